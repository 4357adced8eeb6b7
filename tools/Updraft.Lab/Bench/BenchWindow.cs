using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Lab;

/// <summary>
/// A shown window without vertical sync, whose thread runs jobs that other threads hand it, and presents them. It closes
/// when the work is done.
/// </summary>
internal sealed class BenchWindow : Microsoft.Xna.Framework.Game
{
    public const int Width = Display.Width / 2;
    public const int Height = Display.Height / 2;

    private readonly BlockingCollection<Task> _jobs = [];
    private Action? _work;
    private Task? _background;

    public BenchWindow() => _ = new GraphicsDeviceManager(this)
    {
        PreferredBackBufferWidth = Width,
        PreferredBackBufferHeight = Height,
        SynchronizeWithVerticalRetrace = false,
        PreferredDepthStencilFormat = DepthFormat.None,
    };

    /// <summary>Runs a job on the window's thread and waits for it.</summary>
    public double[] Develop(Func<GraphicsDevice, double[]> job)
    {
        var task = new Task<double[]>(() => job(GraphicsDevice));
        _jobs.Add(task);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Shows the window, does the work in the background and its jobs here, and returns when both are over.</summary>
    public void Serve(Action work)
    {
        _work = work;
        Run();
        _background?.GetAwaiter().GetResult();
    }

    // The first update comes once the window is on the screen.
    protected override void Update(GameTime gameTime)
    {
        if (_background is not null)
            return;
        _background = Task.Run(_work!);
        _background.ContinueWith(_ => _jobs.CompleteAdding());
        foreach (var job in _jobs.GetConsumingEnumerable())
            job.RunSynchronously();
        Exit();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _jobs.Dispose();
        base.Dispose(disposing);
    }
}
