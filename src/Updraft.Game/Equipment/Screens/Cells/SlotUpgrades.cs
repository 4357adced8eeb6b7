using Updraft.Game.Progression;

namespace Updraft.Game.Equipment;

internal static class SlotUpgrades
{
    /// <summary>The state of a button that buys slot levels.</summary>
    public static ButtonState StateOf(bool isAffordable) =>
        !OpenGameElementsManager.IsOpen(GameElementID.InventorySlotUpgrade) ? ButtonState.Lock
        : isAffordable ? ButtonState.Active
        : ButtonState.Deactive;
}
