/*
 * Sets up the device's vibration and runs it for given milliseconds.
 */
namespace Updraft.Game.Platform;

public interface IVibrator
{
    void Initialize();

    void Vibrate(int milliseconds);
}
