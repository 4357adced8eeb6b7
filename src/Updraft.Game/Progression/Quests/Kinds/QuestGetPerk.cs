/*
 * Counts picks of one AbilityType from two sources, the SelectPowerUp and WinBoss events, through
 * one shared handler. Start puts both subscriptions in one group, so Stop ends them together when
 * the target is reached or the quest is dropped. The settings differ only in QuestID and ability,
 * and the two names need not agree: BLAST counts Explosion and BOUNCE counts Ricochet.
 */
using Updraft.Game.Screens;
using Updraft.Game.Ship;

namespace Updraft.Game.Progression;

/// <summary>Counts the perks of one type that the player picks, in a run or after a boss.</summary>
public sealed class QuestGetPerk(QuestSetting setting, Quest.Data data, AbilityType perk) : Quest(setting, data)
{
    private readonly AbilityType _perk = perk;
    /// <summary>
    /// Must be created by an initialiser: the base constructor can call Start, which adds to this
    /// group, before a constructor body would run.
    /// </summary>
    private readonly Subscriptions _counting = new();

    public override void Start()
    {
        _counting.Add(SelectPowerUp.OnApplyPowerUp, OnApplyPowerUp);
        _counting.Add(WinBoss.OnApplyPowerUp, OnApplyPowerUp);
    }

    public override void Stop() => _counting.CancelAll();

    private void OnApplyPowerUp(Ability[] variants, Ability selection)
    {
        // Only the picked ability is compared; the variants offered beside it do not count.
        if (selection.Type == _perk)
            AddProgress();
    }
}

public sealed class QuestGetPerkSIDESetting : QuestSetting
{
    public override QuestID QuestID => QuestID.GetPerkSIDE;

    public override Quest CreateQuest(Quest.Data data) => new QuestGetPerk(this, data, AbilityType.Side);
}

public sealed class QuestGetPerkLASERSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.GetPerkLASER;

    public override Quest CreateQuest(Quest.Data data) => new QuestGetPerk(this, data, AbilityType.Laser);
}

public sealed class QuestGetPerkALLIESSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.GetPerkALLIES;

    public override Quest CreateQuest(Quest.Data data) => new QuestGetPerk(this, data, AbilityType.Allies);
}

public sealed class QuestGetPerkFRONTSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.GetPerkFRONT;

    public override Quest CreateQuest(Quest.Data data) => new QuestGetPerk(this, data, AbilityType.Front);
}

public sealed class QuestGetPerkBLASTSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.GetPerkBLAST;

    public override Quest CreateQuest(Quest.Data data) => new QuestGetPerk(this, data, AbilityType.Explosion);
}

public sealed class QuestGetPerkBOUNCESetting : QuestSetting
{
    public override QuestID QuestID => QuestID.GetPerkBOUNCE;

    public override Quest CreateQuest(Quest.Data data) => new QuestGetPerk(this, data, AbilityType.Ricochet);
}
