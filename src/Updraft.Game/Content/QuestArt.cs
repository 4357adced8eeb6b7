/*
 * Chooses the picture for a kind of quest through a single switch, which QuestContent calls while
 * it builds its quests. Related kinds share a picture, such as starting and clearing the Gold
 * Cube. Where a shared icon needs a colour, the with expression tints a copy, so the icon stays as
 * it is for the other screens that show it.
 */
using Updraft.Game.Progression;

namespace Updraft.Game.Content;

/// <summary>The pictures of the quests.</summary>
public static class QuestArt
{
    /// <summary>
    /// Also the fallback of the switch in Of: a kind without a case gets this picture rather than
    /// an exception. A new kind therefore works at once, but shows the general quest picture until
    /// it is given a case.
    /// </summary>
    public static readonly Sprite Icon = new("hub/quests");

    /// <summary>What a collected quest is worth on the bar of boxes.</summary>
    public static readonly Sprite Point = new("hub/quest-point");

    /// <summary>The picture of a kind: what its player does, drawn as the game shows it elsewhere.</summary>
    public static Sprite Of(QuestID kind) => kind switch
    {
        QuestID.DestroyPattern => new("field/block") { Tint = Palette.Green },
        QuestID.DestroyBoss => new("bosses/kraken-portrait"),
        QuestID.EarnCurrencySoft or QuestID.EarnCurrencySoftSlace => Currencies.Setting.SoftIcon,
        QuestID.OpenChestWood or QuestID.OpenAnyChest => Icons.Chest,
        QuestID.UpgradeFireRate => Icons.FireRate with { Tint = Palette.Cyan },
        QuestID.UpgradeFirePower => Icons.FirePower with { Tint = Palette.Gold },
        QuestID.ClearAnyCallange or QuestID.StartAnyCallenge => HubArt.Challenge,
        QuestID.ClearLevel => new("run/trophy"),
        QuestID.StartGameLevels or QuestID.TryAnotherShip => HubArt.Battle,
        QuestID.ClearGoldenCube or QuestID.StartGameGoldenCube => HubArt.GoldCube,
        QuestID.ClearBossRush or QuestID.StartGameBossRush => HubArt.BossRush,
        QuestID.TryAnotherBullet or QuestID.UpgradeSlotBullet => new("currency/scheme-bullet"),
        QuestID.TryAnotherTrail or QuestID.UpgradeSlotTrail => new("currency/scheme-trail"),
        QuestID.UpgradeSlotShip => new("currency/scheme-ship"),
        QuestID.GetPerkSIDE => new("perks/side"),
        QuestID.GetPerkLASER => new("perks/laser"),
        QuestID.GetPerkALLIES => new("perks/allies"),
        QuestID.GetPerkFRONT => new("perks/front"),
        QuestID.GetPerkBLAST => new("perks/explosion"),
        QuestID.GetPerkBOUNCE => new("perks/bounce"),
        QuestID.TrophyRoadLevelUp => new("currency/trophy"),
        QuestID.BattlePassLevelUp => new("currency/pass-point"),
        QuestID.SpinTalant => HubArt.Talents,
        _ => Icon,
    };
}
