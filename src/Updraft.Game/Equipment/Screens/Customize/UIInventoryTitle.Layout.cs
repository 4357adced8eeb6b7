/*
 * Places the shelf's title and the chest offer's button in one header, with two title positions
 * for Apply to choose from.
 */
using Updraft.Game.Content;
using Updraft.Game.Shopping;

namespace Updraft.Game.Equipment;

public sealed partial class UIInventoryTitle
{
    private const float Top = -30;
    private const float Height = 96;
    private const float Gap = 12;

    /// <summary>
    /// Used while no offer runs, when the title may start near the left edge.
    /// </summary>
    private static readonly Place Alone = Place.At(Anchor.TopLeft, 52, Top, 330, Height);

    // Between the offer's button and the merge buttons, which start 430 from the left.
    private static readonly Place BesideOffer =
        Place.At(Anchor.TopLeft, 40 + UIPackButton.CompactWidth + Gap, Top, 430 - 40 - UIPackButton.CompactWidth - 2 * Gap, Height);

    public UIInventoryTitle()
    {
        _title = new Heading(48, InventoryTexts.Title) { Name = InventoryTitle, Place = Alone, Align = Anchor.Left };
        var header = new Widget("InventoryHeader") { Place = Place.Fill(), Children = [_title] };
        // The component is added to the header and not to its button, since Apply switches that
        // button off.
        _buttonChestOffer = header.Add(new UIChestsPackButton(OfferContent.ChestsPack, compact: true));
        _buttonChestOffer.Button.Place = Place.At(Anchor.TopLeft, 40, Top, UIPackButton.CompactWidth, UIPackButton.CompactHeight);
        header.AddChild(_buttonChestOffer.Button);
        AttachTo(header);
    }
}
