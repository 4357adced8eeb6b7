/*
 * Builds the pause popup once and hands it to the rest of the class through _panel, _animator and
 * _buttons. The popup starts inactive, and OnShow activates it. Its animation reports back through
 * a UIPanelAnimHandler built around this screen, and the perk list reports its height so that the
 * panel can grow to fit.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class UIPause
{
    private const float PanelWidth = 960;

    /// <summary>The height of all but the perks, which take as many rows as they need.</summary>
    private const float FrameHeight = 720;

    public UIPause()
        : base(keepAcrossSceneLoads: false)
    {
        var perks = new UIAbilityActive { Widget = { Place = Place.Fill(new Insets(24, 24, 96, 454)) } };
        _buttons =
        [
            new TextButton(Resume, RunTexts.Resume, Palette.Green, OnHide, fontSize: 60)
            {
                Place = Place.At(Anchor.Bottom, 0, 262, 600, 152),
            },
            new TextButton(Leave, RunTexts.Leave, Palette.Red, OnExitGame, fontSize: 42)
            {
                Place = Place.At(Anchor.Bottom, 0, 110, 420, 116),
            },
        ];
        var events = new UIPanelAnimHandler(this);
        _panel = new Popup(RunTexts.Paused, PanelWidth, FrameHeight)
        {
            Active = false,
            Components = [events],
            Content =
            [
                new Heading(36, RunTexts.Perks) { Place = Place.Across(Anchor.Top, -26, 50), Color = Palette.Muted },
                perks.Object,
                .. _buttons,
                new Paragraph(30, RunTexts.LeaveNote) { Place = Place.Across(Anchor.Bottom, 24, 70, 30), Color = Palette.Muted },
            ],
        };
        // Computed from the constant and not added to the current height, so repeated fills don't
        // pile up: perks 200 high always give 920.
        perks.Filled.Subscribe(height => _panel.Panel.Height = FrameHeight + height);
        // OnHide does nothing until AnimEndShow has run, so the panel can't be resumed from before
        // the opened callback arrives.
        _animator = _panel.Animate(opened: events.EndShowAnim, closed: events.HidePanel);
        AttachTo(new Widget("PauseScreen") { Children = [_panel] });
    }
}
