/*
 * Builds the widgets of one ladder step: the free side on the left, the premium side on the right
 * and the number marker between them. The constructor only places them; UpdateData in the other
 * half of the class decides which covers and buttons are active and what the cells show.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed partial class UIBattlePassLine
{
    /// <summary>
    /// The height of the band that one step takes.
    /// </summary>
    public const float Height = 250;
    /// <summary>
    /// The distance of each side from the middle: the free side uses it negated, the premium side
    /// as it is.
    /// </summary>
    public const float SideX = 300;

    private readonly Widget _root;
    private readonly UIItem _free;
    private readonly UIItem _prem;
    private readonly UIHexFrame _point;
    private readonly Widget _checkFree;
    private readonly Widget _checkPrem;
    private readonly Widget _lockPrem;
    private readonly Widget _claimFree;
    private readonly Widget _claimPrem;

    public UIBattlePassLine()
    {
        _free = new UIItem(Place.Around(Anchor.Top, -SideX, -112, UIItem.Size.X, UIItem.Size.Y));
        _prem = new UIItem(Place.Around(Anchor.Top, SideX, -112, UIItem.Size.X, UIItem.Size.Y));
        _point = new UIHexFrame(Place.Around(Anchor.Center, 0, 0, UIHexFrame.Size.X, UIHexFrame.Size.Y), UIHexFrame.Pass);
        // The covers and buttons are assigned to their fields while the child list is built, so
        // those fields are set only once this expression has run.
        _root = new Widget("Step")
        {
            Place = new Place(new Vector2(0, 1), new Vector2(1, 1), Anchor.Top, Vector2.Zero, new Vector2(0, Height)),
            Children =
            [
                _free.Object,
                _prem.Object,
                _lockPrem = Cover(SideX, Palette.Ink.WithAlpha(0.62f), Icons.Lock, Palette.Muted),
                _checkFree = Cover(-SideX, Palette.Ink.WithAlpha(0.5f), Icons.Check, Palette.Green),
                _checkPrem = Cover(SideX, Palette.Ink.WithAlpha(0.5f), Icons.Check, Palette.Green),
                _point.Object,
                _claimFree = ClaimButton(-SideX, OnClaimFree),
                _claimPrem = ClaimButton(SideX, OnClaimPrem),
            ],
        };
        AttachTo(_root);
    }

    /// <summary>
    /// The premium lock and the premium check share one spot, and UpdateData switches each by its
    /// own condition.
    /// </summary>
    private static Widget Cover(float x, Rgba shade, Sprite mark, Rgba markColor) => new Sheet(shade, radius: 32)
    {
        Place = Place.Around(Anchor.Top, x, -108, Cell.Side, Cell.Side),
        Children = [new Picture(mark) { Place = Place.Sized(84, 84), Color = markColor }],
    };

    /// <summary>
    /// The name "Claim" holds only until UpdateData replaces it with a numbered one, such as
    /// ClaimFree1.
    /// </summary>
    private static TextButton ClaimButton(float x, Action clicked) => new("Claim", PassTexts.Claim, Palette.Green, clicked, fontSize: 34)
    {
        Place = Place.Around(Anchor.Bottom, x, 34, 190, 76),
    };
}
