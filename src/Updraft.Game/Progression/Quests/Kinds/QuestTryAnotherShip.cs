using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>Counts each run that starts with another item in a slot than the run before it.</summary>
public sealed class QuestTryAnotherShip(QuestSetting setting, Quest.Data data, ItemType itemType) : Quest(setting, data)
{
    // An initialiser, so that the slot is known before the base constructor starts the quest.
    private readonly ItemType _itemType = itemType;
    private Item? _itemStart;
    private Subscription _counting;

    public override void Start()
    {
        _itemStart = Inventory.GetSelectedItem(_itemType);
        _counting = Events.GameStarted.Subscribe(OnGameStarted);
    }

    public override void Stop() => _counting.Cancel();

    private void OnGameStarted()
    {
        var current = Inventory.GetSelectedItem(_itemType);
        var changed = current != _itemStart;
        _itemStart = current;
        if (changed)
            AddProgress();
    }
}

public sealed class QuestTryAnotherShipSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.TryAnotherShip;

    public override Quest CreateQuest(Quest.Data data) => new QuestTryAnotherShip(this, data, ItemType.Ship);
}

public sealed class QuestTryAnotherBulletSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.TryAnotherBullet;

    public override Quest CreateQuest(Quest.Data data) => new QuestTryAnotherShip(this, data, ItemType.Bullet);
}

public sealed class QuestTryAnotherTrailSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.TryAnotherTrail;

    public override Quest CreateQuest(Quest.Data data) => new QuestTryAnotherShip(this, data, ItemType.Trail);
}
