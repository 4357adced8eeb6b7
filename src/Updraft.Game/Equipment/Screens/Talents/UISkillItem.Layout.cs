/*
 * Builds a talent tile as one button, with the icon, name and marks, and a cover that hides them
 * until the talent is open. SetSkill later fills these pieces and chooses which are active. The
 * click handler reads _clickAction at the time of the click, so the action can be set after the
 * tile is built.
 */
namespace Updraft.Game.Equipment;

public sealed partial class UISkillItem
{
    /// <summary>
    /// Also the cell size of the talents grid and the row size in ScrollTo, so a change here moves
    /// both.
    /// </summary>
    public const float Side = 240;

    public UISkillItem()
    {
        var icon = new Picture { Place = Place.Around(Anchor.Top, 0, -88, 120, 120) };
        // Gets the same sprite as the icon in SetSkill, but is drawn dark on the cover.
        var silhouette = new Picture { Place = Place.Sized(140, 140), Color = Palette.Ink.WithAlpha(0.8f) };
        var power = new Sticker(null, Palette.Action) { Place = Place.Around(Anchor.TopRight, -60, -10, 132, 56) };
        (_icons, _power) = ([icon, silhouette], power.Word);

        AttachTo(_button = new Button("Talent", () => _clickAction?.Invoke())
        {
            Place = Place.Sized(Side, Side),
            Children =
            [
                _selected = Highlight.Frame(Palette.Gold),
                _fon = new Picture { Stretches = true },
                icon,
                _name = new Heading(26) { Place = Place.Across(Anchor.Bottom, 24, 68, margin: 12), Wraps = true },
                _properties = Highlight.Tick(),
                _propertiesPowerUp = power,
                _hide = new Slab(Palette.Raised)
                {
                    Content =
                    [
                        silhouette,
                        new Picture(Icons.Lock) { Place = Place.At(Anchor.BottomRight, -16, 14, 52, 52), Color = Palette.Faint },
                    ],
                },
            ],
        }.Squeezing());
    }
}
