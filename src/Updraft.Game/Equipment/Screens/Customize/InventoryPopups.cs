namespace Updraft.Game.Equipment;

/// <summary>The panels that the inventory opens over the whole hub. They work while its tab is closed, too.</summary>
public sealed class InventoryPopups
{
    public InventoryPopups()
    {
        MergeAll = new UIMergeAllItem(Card);
        ChestPanel = new UIChestOpen(Card);
        Canvas = ScreenCanvas.Build(CanvasLevel.Popups,
            Statistic.Object, Skins.Object, ChestPanel.Object, MergeResult.Object, MergeAll.Object, Card.Object);
    }

    public UIInventoryItem Card { get; } = new();
    public UIMergeItem MergeResult { get; } = new();
    public UIMergeAllItem MergeAll { get; }

    /// <summary>Opened from the shop, and closed with whichever tab is left.</summary>
    public UIChestOpen ChestPanel { get; }
    public UIStatistic Statistic { get; } = new();
    public UISkinSystem Skins { get; } = new();
    public Canvas Canvas { get; }
}
