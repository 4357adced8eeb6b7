/*
 * Counts upgrades of one item slot: a quest hears the upgrades of other slots too, and its handler
 * keeps only those of its own. The settings for Ship, Bullet and Trail differ only in QuestID and
 * slot.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>Counts the upgrades of one item slot.</summary>
public sealed class QuestUpgradeSlot(QuestSetting setting, Quest.Data data, ItemType slot) : Quest(setting, data)
{
    /// <summary>
    /// Filled before the base constructor runs, so the slot is known when Start subscribes.
    /// </summary>
    private readonly ItemType _slot = slot;
    private Subscription _counting;

    public override void Start() => _counting = UpgradeManager.OnSlotUpgradeE.Subscribe(OnSlotUpgrade);

    public override void Stop() => _counting.Cancel();

    private void OnSlotUpgrade(ItemType slot)
    {
        // For a Ship quest, a Bullet upgrade leaves the progress as it was.
        if (slot == _slot)
            AddProgress();
    }
}

public sealed class QuestUpgradeSlotShipSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.UpgradeSlotShip;

    public override Quest CreateQuest(Quest.Data data) => new QuestUpgradeSlot(this, data, ItemType.Ship);
}

public sealed class QuestUpgradeSlotBulletSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.UpgradeSlotBullet;

    public override Quest CreateQuest(Quest.Data data) => new QuestUpgradeSlot(this, data, ItemType.Bullet);
}

public sealed class QuestUpgradeSlotTrailSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.UpgradeSlotTrail;

    public override Quest CreateQuest(Quest.Data data) => new QuestUpgradeSlot(this, data, ItemType.Trail);
}
