using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Progression;
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>The skins that the player owns and the one that is worn. Each beyond the first adds to the ship's power.</summary>
public static partial class SkinSystem
{
    public const string Folder = "Skins/Ships";

    private const int PercentPerSkin = 10;

    private static bool _isInit;
    private static DataSave _data = new();
    private static Template<SkinShip>[] _skins = [];
    private static SkillMultiplierPower? _skill;

    static SkinSystem() => Guard.Run(Init);

    /// <summary>A skin has been granted, removed or selected.</summary>
    public static Signal OnChangeDataE { get; } = new();

    public static Signal<SkinShip.ID> OnChangeSelectSkinE { get; } = new();
    public static Signal<SkinShip.ID, Events.CurrencySpending, Events.CurrencyCategory> OnOpenSkinE { get; } = new();

    /// <summary>The plain ship counts too.</summary>
    public static int CountOpenSkin => _data.SkinsOpen.Count;

    public static void Init()
    {
        if (_isInit)
            return;
        _skins = [.. Catalog.LoadAll<Template<SkinShip>>(Folder).OrderBy(skin => skin.Prototype.id)];
        var saved = Data.GetSaveSkinSystem();
        (_data, _isInit) = (saved ?? new DataSave(), true);
        if (saved is null)
            Data.SetDataSkinSystem(_data);
    }

    public static void Reload()
    {
        DeactivateSkill();
        _isInit = false;
        Init();
    }

    public static SkinShip.ID GetCurrentSkinID() => _data.ShinShip_ID;

    public static bool IsOpenSkin(SkinShip.ID id) => _data.SkinsOpen.Contains(id);

    /// <summary>The prototypes, by id: for reading only.</summary>
    public static SkinShip[] GetAllSkin() => Array.ConvertAll(_skins, skin => skin.Prototype);

    /// <summary>The prototype of the skin that is worn: for reading only.</summary>
    public static SkinShip? GetCurrentSkinShip() => GetCurrentTemplate()?.Prototype;

    public static Template<SkinShip>? GetCurrentTemplate() => TemplateOf(_data.ShinShip_ID);

    public static Sprite? GetActiveIcon(SkinShip.ID id) => TemplateOf(id)?.Prototype.Icon;

    public static string? GetDesp(SkinShip.ID id) => TemplateOf(id)?.Prototype.TooltipText;

    /// <summary>Grants a skin, unless the player has it.</summary>
    public static bool OpenSkin(SkinShip.ID id, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (IsOpenSkin(id))
            return false;
        _data.SkinsOpen.Add(id);
        Data.SetDataSkinSystem(_data);
        OnChangeDataE?.Invoke();
        OnOpenSkinE?.Invoke(id, spending, category);
        return true;
    }

    /// <summary>Takes a skin away. If it is worn, it stays on.</summary>
    public static bool CloseSkin(SkinShip.ID id)
    {
        if (!_data.SkinsOpen.Remove(id))
            return false;
        Data.SetDataSkinSystem(_data);
        OnChangeDataE?.Invoke();
        return true;
    }

    /// <summary>Puts a skin on, if the player has it.</summary>
    public static bool SelectedSkin(SkinShip.ID id)
    {
        if (!IsOpenSkin(id))
            return false;
        _data.ShinShip_ID = id;
        Data.SetDataSkinSystem(_data);
        OnChangeSelectSkinE?.Invoke(id);
        OnChangeDataE?.Invoke();
        return true;
    }

    /// <summary>What a player is given in place of a skin that they have already.</summary>
    public static Reward GetAlternative(SkinShip.ID id) => new RewardCurrency(CurrencyType.Hard, scale: true,
        id is SkinShip.ID.Blue_prem or SkinShip.ID.Red_prem or SkinShip.ID.Red2_prem ? 1000 : 500);

    public static void ActivateSkill() => (_skill ??= new SkillMultiplierPower(PercentPerSkin, null)).SetLevel(CountOpenSkin - 1);

    public static void DeactivateSkill() => _skill?.SetLevel(0);

    public static string GetSkillDesp() =>
        $"+{NumberFormatter.ToKMB((CountOpenSkin - 1) * PercentPerSkin)}% {SkillTexts.AllDamage.Value}";

    public static Template<SkinShip>? TemplateOf(SkinShip.ID id) => Array.Find(_skins, skin => skin.Prototype.id == id);
}
