using Updraft.Game.Shopping;

namespace Updraft.Game.Equipment;

/// <summary>
/// The gear shelf's title, which makes room for the chest offer's button while that offer runs and takes the row back after.
/// </summary>
public sealed partial class UIInventoryTitle : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string InventoryTitle = "InventoryTitle";

    private readonly Heading _title;
    private readonly UIPackButton _buttonChestOffer;

    protected override void OnEnable()
    {
        Listen(UIChestsPack.OnActivePackE, OnActivePack);
        Listen(UIChestsPack.OnDeactivePackE, OnDeactivePack);
        Apply(_buttonChestOffer.IsActivePack);
    }

    private void OnActivePack() => Apply(true);

    private void OnDeactivePack() => Apply(false);

    private void Apply(bool isOfferActive)
    {
        _title.Align = isOfferActive ? Anchor.Center : Anchor.Left;
        _title.Place = isOfferActive ? BesideOffer : Alone;
        _buttonChestOffer.Button.Active = isOfferActive;
    }
}
