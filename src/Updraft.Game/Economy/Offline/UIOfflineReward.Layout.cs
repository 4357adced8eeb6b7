/*
 * Builds the widgets of the offline income popup once, in the constructor, and keeps those that
 * change later in fields. Show, in the other half of the class, then only switches them on or off:
 * the claim buttons when there is something to take, or else the OK button with the "nothing yet"
 * text. The row for the rewards starts empty, and Show fills it through NewCell.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Services;

namespace Updraft.Game.Economy;

public sealed partial class UIOfflineReward
{
    private readonly Popup _panel;
    private readonly Widget _buttonsClaim;
    private readonly Widget _buttonOk;
    private readonly Widget _infoNotItem;
    private readonly Widget _buttonNormal;
    private readonly Widget _buttonNotAwailable;
    private readonly Widget _buttonLoading;
    private readonly Widget _content;

    public UIOfflineReward()
        : base(new Popup(OfflineTexts.Title, 940, 1120))
    {
        _panel = MainObj;
        // The back key, the cross and the OK button all end in Hide, which reports Close unless a
        // take has stored another result.
        MainObj.Add(new BackKeyListener(Hide));
        MainObj.WithCross("CloseOffline", Hide);

        // This one button has three looks, and SetTripleLook picks the one to show. The normal
        // look also serves as state: IsTripleNormal reads it to decide whether a tap counts.
        var triple = new AdButton(TakeTriple, OfflineTexts.TakeTriple, Palette.Gold, OnTake3Coin, fontSize: 52)
        {
            Place = Place.At(Anchor.Top, 0, 0, 600, 140),
            Glows = true,
        };
        (_buttonNormal, _buttonLoading, _buttonNotAwailable) = (triple.NormalLook, triple.LoadingLook, triple.ErrorLook);

        _content = new Widget("Income")
        {
            Place = Place.Across(Anchor.Top, -370, UIItem.Size.Y),
            Arrangement = new Row { Spacing = 32, Align = Anchor.Center },
        };
        MainObj.Body.Holding(
            new Sunburst(Palette.Gold) { Place = Place.Around(Anchor.Top, 0, -150, 420, 420) },
            new Picture(HubArt.OfflineIncome) { Place = Place.Around(Anchor.Top, 0, -150, 200, 200) },
            new Paragraph(40, OfflineTexts.Hint) { Place = Place.Across(Anchor.Top, -230, 100, margin: 60) },
            _content,
            _infoNotItem = new Paragraph(42, OfflineTexts.NothingYet)
            {
                Name = "NothingYet",
                Place = Place.Across(Anchor.Top, -380, 200, margin: 70),
            },
            _buttonsClaim = new Widget("Claim")
            {
                Place = Place.Across(Anchor.Bottom, 40, 300),
                Children =
                [
                    triple,
                    new TextButton(Take, OfflineTexts.Take, Palette.Green, OnTakeCoin)
                    {
                        Place = Place.At(Anchor.Bottom, 0, 0, 440, 120),
                    },
                ],
            },
            _buttonOk = new TextButton(OkOffline, Texts.Ok, Palette.Green, Hide)
            {
                Place = Place.At(Anchor.Bottom, 0, 40, 440, 132),
            });
    }

    /// <summary>
    /// The caller keeps the cell in _items, because Show removes surplus cells through that list.
    /// </summary>
    private UIItem NewCell()
    {
        var cell = new UIItem();
        _content.AddChild(cell.Object);
        return cell;
    }
}
