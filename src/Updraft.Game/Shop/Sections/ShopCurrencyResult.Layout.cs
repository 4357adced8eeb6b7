namespace Updraft.Game.Shopping;

public sealed partial class ShopCurrencyResult
{
    public ShopCurrencyResult()
    {
        Heading successTitle, failTitle;
        Halo successLight, failLight;
        Picture failMark;
        Widget amount;
        _panel = new Popup(null, 820, 820)
        {
            Name = "PurchaseResult",
            Active = false,
            Unfolds = true,
            Content =
            [
                successLight = new Halo(Palette.Gold, strength: 0.45f) { Place = Place.Around(Anchor.Top, 0, -190, 460, 360) },
                failLight = new Halo(Palette.Red, strength: 0.35f) { Place = Place.Around(Anchor.Top, 0, -190, 460, 360) },
                _icon = new Picture { Place = Place.Around(Anchor.Top, 0, -190, 260, 260) },
                failMark = new Picture(Shapes.Disc)
                {
                    Place = Place.Around(Anchor.Top, 110, -290, 96, 96),
                    Color = Palette.Red,
                    Children = [new Picture(Icons.Cross) { Place = Place.Fill(22), Color = Palette.Paper }],
                },
                amount = new Widget
                {
                    Place = Place.Across(Anchor.Top, -340, 90),
                    Arrangement = new Row { Spacing = 16 },
                    Children =
                    [
                        _coin = new Picture { Place = Place.Sized(72, 72) },
                        _count = new Heading(64) { Place = Place.Sized(0, 84), FitsWidth = true },
                    ],
                },
                new TextButton("PurchaseResultOk", Texts.Ok, Palette.Action, Hide) { Place = Place.At(Anchor.Bottom, 0, 44, 440, 132) },
            ],
        };
        _panel.Title.Active = false;
        _panel.Panel.AddChild(successTitle = new Heading(60, ShopTexts.Success) { Place = _panel.Title.Place });
        _panel.Panel.AddChild(failTitle = new Heading(60, ShopTexts.Failure) { Place = _panel.Title.Place, Color = Palette.Red });
        (_on, _off) = ([successTitle, successLight, amount], [failTitle, failLight, failMark]);
        AttachTo(new Widget("PurchaseResultHolder").Holding(_panel));
    }
}
