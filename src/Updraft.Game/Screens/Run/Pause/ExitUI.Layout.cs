/*
 * Builds the quit dialog, closed and without a title, which OnShow fills in.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class ExitUI
{
    public ExitUI()
    {
        // Passes the ends of both clips to the dialog: the opening one lets OnHide work, the
        // closing one hides the panel and resumes the game.
        var events = new ExitAnimUI(this);
        _panel = new Popup(null, 880, 620)
        {
            Active = false,
            Components = [events],
            Content =
            [
                new Paragraph(44, RunTexts.QuitQuestion) { Place = Place.Across(Anchor.Top, -30, 200, margin: 70) },
                new TextButton(Quit, RunTexts.Yes, Palette.Red, OnExit) { Place = Place.At(Anchor.Bottom, -196, 48, 352, 132) },
                new TextButton(Stay, RunTexts.No, Palette.Green, OnHide) { Place = Place.At(Anchor.Bottom, 196, 48, 352, 132) },
            ],
        };
        _title = _panel.Title;
        _animator = _panel.Animate(opened: events.EndShowAnim, closed: events.HidePanel);
        AttachTo(new Widget("QuitDialog") { Children = [_panel] });
    }
}
