/*
 * Builds a tab's badge, with both marks hidden, and lets subclasses light it. A subclass works out
 * its own conditions and passes them to Show, which sets the two marks and the shaking of the
 * tab's icon together. Nothing is remembered between calls, so each call must give all three
 * states.
 */
namespace Updraft.Game.Screens;

/// <summary>The badge of a hub tab: a dot for something to do, an exclamation mark for something new.</summary>
public abstract class TabNotification : Component
{
    private readonly Navigation _tab;
    private readonly Widget _event;
    private readonly Widget _exclamation;

    protected TabNotification(Navigation tab)
    {
        _tab = tab;
        AttachTo(new Widget($"{tab}Badge")
        {
            Place = Place.Around(Anchor.TopRight, 8, -6, 44, 44),
            Children =
            [
                _event = new Picture(Shapes.Disc) { Name = $"{tab}Dot", Place = Place.Fill(7), Color = Palette.Red },
                _exclamation = new Badge { Name = $"{tab}Alert", Place = Place.Fill() },
            ],
        });
        // Must follow AttachTo, whose argument assigns both fields while the tree is built.
        _event.Active = _exclamation.Active = false;
    }

    protected void Show(bool dot, bool exclamation, bool shake)
    {
        (_event.Active, _exclamation.Active) = (dot, exclamation);
        // The navigation bar finds its icon by the enum's number.
        NavigationButtons.SetShakeIcon((int)_tab, shake);
    }
}
