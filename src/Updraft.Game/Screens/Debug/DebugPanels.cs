namespace Updraft.Game.Screens;

/// <summary>
/// The testers' way in: F1 opens the debug panel, F2 the administration panel and F3 the log with the frame rate, the damage
/// read-outs and the hand that shows where the pointer is and whether it is held, for recordings. Each key closes what it opened.
/// </summary>
public sealed class DebugPanels : Singleton<DebugPanels>
{
    private readonly Widget _root;
    private readonly Widget _console;
    private Widget? _debug;
    private Widget? _admin;

    public DebugPanels()
    {
        var log = new Paragraph(26) { Color = Palette.Paper, Align = Anchor.TopLeft, Place = Place.Fill(new Insets(Top: 240)) };
        var frameRate = new Heading(34) { Align = Anchor.Left, Place = Place.At(Anchor.TopLeft, 0, 0, 1000, 50) };
        var damage = new Paragraph(28)
        {
            Color = Palette.Gold,
            Align = Anchor.TopLeft,
            Place = Place.At(Anchor.TopLeft, 0, -56, 1000, 180),
        };
        _console = new Widget("Console")
        {
            Active = false,
            Place = Place.Across(Anchor.Top, -20, 900, margin: 20),
            Children =
            [
                new Sheet(Palette.Ink.WithAlpha(0.75f), radius: 24) { CatchesPointer = false },
                new Widget { Place = Place.Fill(20), Clips = true, Children = [frameRate, damage, log] },
                new UICursor().Object,
            ],
        };
        _console.With(new FPS(frameRate), new DpsCalculation(damage));
        _root = new Widget("DebugPanels") { Children = [_console], Components = [new LogFingerHold(_console)] };
        AttachTo(ScreenCanvas.Build(CanvasLevel.Debug, _root).With(new SceneConsoleLog(log)));
    }

    /// <summary>Only Debug builds and the lab let testers in.</summary>
    public static bool IsAllowed { get; set; } = UpdraftGame.IsDebugBuild;

    public static bool IsDebugShown => Existing?._debug?.IsLive == true;

    public static bool IsAdminShown => Existing?._admin?.IsLive == true;

    public static bool IsLogShown => Existing?._console.IsLive == true;

    protected override void OnUpdate()
    {
        if (!IsAllowed)
            return;
        if (Input.Pressed(Key.F1))
            Flip(ref _debug, "Debug", root => root.Add(new Setting(root, () => root.Active = false)));
        if (Input.Pressed(Key.F2))
            Flip(ref _admin, "Admin", root => AdminPanel.Build(root, () => root.Active = false));
        if (Input.Pressed(Key.F3))
            _console.Active = !_console.Active;

        if (Input.BackReleased)
            CloseFront();
    }

    // The back key closes the panel in front, and reaches nothing behind it.
    private void CloseFront()
    {
        var panels = _root.Children;
        for (var i = panels.Length - 1; i >= 0; i--)
        {
            if (panels[i] != _console && panels[i].IsLive)
            {
                panels[i].Active = false;
                return;
            }
        }
    }

    // The panels are built when first asked for, so a game that is never debugged carries none of them.
    private void Flip(ref Widget? panel, string name, Action<Widget> build)
    {
        if (panel is null)
        {
            panel = _root.AddChild(new Widget(name) { Active = false, Components = [new BackKeyShield()] });
            build(panel);
        }
        panel.Active = !panel.Active;
        if (panel.Active)
            panel.BringToFront();
    }
}
