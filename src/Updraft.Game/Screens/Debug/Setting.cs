using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Shopping;

namespace Updraft.Game.Screens;

/// <summary>
/// The testers' switches, which last until the game ends and are never saved; and the debug panel that sets them and
/// changes the player's state.
/// </summary>
public sealed partial class Setting : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string DebugList = "DebugList";
    public const string ResetAll = "ResetAll";
    public const string ResetTalents = "ResetTalents";
    public const string AdDebugger = "AdDebugger";
    public const string CollidersOffToggle = "CollidersOffToggle";

    private readonly SceneObject[] _objs;
    private readonly Action _close;
    private ISettingUI[]? _settings;

    public enum PerkType
    {
        Normal = 0,
        UpSpeed = 1,

        /// <summary>The perk choice opens again until six perks are taken.</summary>
        SixOnce = 2,
    }

    /// <summary>A widget of the panel, bound to one value.</summary>
    public interface ISettingUI
    {
        /// <summary>Shows the current value, without writing it back.</summary>
        void OnReset();
    }

    public static bool NoADS { get; set; }
    public static bool OnUIProgressBar { get; set; } = true;
    public static bool OnUIScore { get; set; } = true;

    /// <summary>Items give no starting levels of the basic weapons and perks.</summary>
    public static bool OffActoveSkill { get; set; }

    public static bool OffCrit { get; set; }

    /// <summary>No tutorial starts, for testers who come to a screen for something else.</summary>
    public static bool OffTutorials { get; set; }
    public static PerkType PerkTypeSelect { get; set; }

    public void ElementReset()
    {
        foreach (var setting in _settings ?? [])
            setting.OnReset();
    }

    /// <summary>Starts as on a first launch, in a scene loaded afresh.</summary>
    public void OnReset()
    {
        (NoADS, OnUIProgressBar, OnUIScore, PerkTypeSelect) = (false, true, true, PerkType.Normal);
        Data.ClearData();
        Customize.ResetData();
        ElementReset();

        // The tracks hold their records in memory, and would write them back over the fresh save.
        EveryDayReward.Reload();
        TrophyRoadSystem.Reload();
        QuestSystem.Reload();
        BattlePassSystem.Reload();
        WeekNewPlayerSystem.Reload();
        SkinSystem.Reload();
        OpenGameElementsManager.Reload();
        PoolManager.ReturnedToPoolAll();
        Inventory.Initialize();
        SkillsService.Initialize();
        Scenes.Reload();
    }

    /// <summary>The panel steps aside, so that the ad service's own screen can be read.</summary>
    public void OnShowMediationDebugger()
    {
        _close();
        Outside.Ads.ShowDebugScreen();
    }

    public void OnResetADs() => PurchaseSystem.ClearPurchase();

    public void OnResetTalant()
    {
        Preferences.Delete(SkillsSaver.ID);
        Data.DeleteData(SkillsService.ID_SAVE);
        SkillsService.Initialize();
        ElementReset();
    }

    public void OnResetShip()
    {
        Customize.ResetDataShip();
        ElementReset();
    }

    public void OnResetBullet()
    {
        Customize.ResetDataBullet();
        ElementReset();
    }

    public void OnDropSlots()
    {
        Data.SetLevelSlot(ItemType.Bullet, 0);
        Data.SetLevelSlot(ItemType.Trail, 0);
        Data.SetLevelSlot(ItemType.Ship, 0);
    }

    protected override void OnEnable()
    {
        _settings ??= Array.ConvertAll(_objs, obj => obj.Get<ISettingUI>()!);
        ElementReset();
    }
}
