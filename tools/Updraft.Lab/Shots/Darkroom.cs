using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Updraft.Lab;

/// <summary>Lends the one graphics device, in turn, to scripts on other threads. Its window is never shown.</summary>
internal sealed class Darkroom : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game _window = new();
    private readonly BlockingCollection<Task> _jobs = [];

    public Darkroom()
    {
        _ = new GraphicsDeviceManager(_window);
        _window.RunOneFrame();
    }

    /// <summary>Runs a job on the device's thread and waits for it.</summary>
    public byte[] Develop(Func<GraphicsDevice, byte[]> job)
    {
        var task = new Task<byte[]>(() =>
        {
            try
            {
                return job(_window.GraphicsDevice);
            }
            finally
            {
                // The device frees what was disposed on it only as it presents, a frame late; a room that never presented
                // kept every shot's target and atlas pages for as long as it stood.
                var device = _window.GraphicsDevice;
                device.SetRenderTarget(null);
                device.Present();
                device.Present();
            }
        });
        _jobs.Add(task);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Does the work in the background, and its jobs on this thread, which must be the one that made the room.</summary>
    public void Serve(Action work)
    {
        var background = Task.Run(work);
        background.ContinueWith(_ => _jobs.CompleteAdding());
        foreach (var job in _jobs.GetConsumingEnumerable())
            job.RunSynchronously();
        background.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _jobs.Dispose();
        _window.Dispose();
    }
}
