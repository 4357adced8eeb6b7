namespace Updraft.Game.Platform;

/// <summary>The sandbox store's own purchase sheet. It says plainly that no money is taken.</summary>
public sealed class StoreSheet : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string StoreBuy = "StoreBuy";
    public const string StoreCancel = "StoreCancel";

    private readonly Action<bool> _closed;
    private bool _isClosed;

    /// <param name="closed">Called once, with whether the player accepted.</param>
    public StoreSheet(StoreProduct product, Action<bool> closed)
    {
        (_closed, Product) = (closed, product);
        AttachTo(TopCanvas.Modal("StoreSheet",
            new Popup(StoreTexts.SheetTitle, 900, 1060)
            {
                Unfolds = true,
                Content =
                [
                    new Sticker(StoreTexts.Sandbox, Palette.Gold) { Place = Place.At(Anchor.Top, 0, -40, 360, 72) },
                    new Heading(48) { Name = "StoreTitle", Text = StoreTitles.Of(product.Id), Place = Place.Across(Anchor.Top, -140, 64, margin: 40) },
                    new Heading(96) { Name = "StorePrice", Text = product.PriceText, Place = Place.Across(Anchor.Top, -220, 120, margin: 40) },
                    new Paragraph(38, StoreTexts.NoMoney) { Place = Place.Across(Anchor.Top, -360, 130, margin: 60) },
                    new TextButton(StoreBuy, StoreTexts.Buy, Palette.Green, () => Close(true), fontSize: 56)
                    {
                        Place = Place.At(Anchor.Bottom, 0, 190, 560, 132),
                        Glows = true,
                    },
                    new TextButton(StoreCancel, StoreTexts.Cancel, Palette.Raised, () => Close(false), fontSize: 44)
                    {
                        Place = Place.At(Anchor.Bottom, 0, 40, 420, 112),
                    },
                ],
            }));
    }

    public StoreProduct Product { get; }

    private void Close(bool accepted)
    {
        if (_isClosed)
            return;
        _isClosed = true;
        UIHelper.OnButtonClick();
        _closed(accepted);
    }
}
