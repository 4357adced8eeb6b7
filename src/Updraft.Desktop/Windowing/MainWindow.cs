using Microsoft.Xna.Framework.Graphics;
using Updraft.Game;

namespace Updraft.Desktop;

/// <summary>The window, which steps and draws the engine's frames.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const string IconArt = "app-icon";
    private const int SmallestFraction = 6;

    private readonly WarmUp _warmUp;
    private readonly FramePacer _pacer;
    private Renderer? _renderer;
    private bool _isWarm;

    public MainWindow(WarmUp warmUp, FramePacer pacer)
    {
        (_warmUp, _pacer) = (warmUp, pacer);
        var size = DisplayDevice.FitWindow();
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
        };

        // The engine has its own fixed step, and the game its own way to pause.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
    }

    /// <summary>Returns when the window has been closed.</summary>
    public void Open()
    {
        try
        {
            Run();
        }
        catch (Exception exception) when (_renderer is null && exception is NoSuitableGraphicsDeviceException)
        {
            throw new StartupException($"{UpdraftGame.ProductName} needs OpenGL, which this display does not offer.", exception);
        }
    }

    protected override void Initialize()
    {
        Window.Title = UpdraftGame.ProductName;
        Window.AllowUserResizing = true;
        Sdl.SetWindowMinimumSize(Window.Handle, Display.Width / SmallestFraction, Display.Height / SmallestFraction);
        EventWatch.Attach(Window.Handle);
        _renderer = new Renderer(GraphicsDevice);
        base.Initialize();
    }

    protected override void Update(Xna.GameTime time)
    {
        if (!_isWarm && _warmUp.IsDone())
        {
            _isWarm = true;
            WindowIcon.Set(Window.Handle, Drawing.Named(IconArt));
        }

        // The base frees the voices that have finished.
        base.Update(time);
        EventWatch.PasteIfAsked();
        GameLoop.Step((float)time.ElapsedGameTime.TotalSeconds);
        if (App.IsQuitting)
            Exit();
    }

    protected override void Draw(Xna.GameTime time)
    {
        var target = GraphicsDevice.PresentationParameters;
        if (App.IsPaused)
            return;

        // What the frame shows first is drawn before the warm-up parses the rest.
        if (!_isWarm)
            _warmUp.Hold();
        try
        {
            _renderer?.Draw(GameLoop.Draw(), new Letterbox(target.BackBufferWidth, target.BackBufferHeight));
        }
        finally
        {
            _warmUp.Go();
        }
    }

    protected override void EndDraw()
    {
        if (!App.IsPaused)
            base.EndDraw();
        JitProfile.OnFrameShown();

        // Waiting here, just before the events are read, keeps input fresh.
        _pacer.Wait(App.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _warmUp.Dispose();
            _renderer?.Dispose();
            Font.CloseAll();
        }
        base.Dispose(disposing);
    }
}
