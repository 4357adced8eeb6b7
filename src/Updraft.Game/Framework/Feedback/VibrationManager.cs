/*
 * Turns named cues into vibrations of fixed length. Each cue passes through Vibrate, which reads
 * the player's setting at that moment, while the two request events only write that setting. A
 * change therefore takes effect from the next cue, with no state kept here.
 */
namespace Updraft.Game.Framework;

/// <summary>Short vibrations, if the player has them on.</summary>
public sealed class VibrationManager : Singleton<VibrationManager>
{
    private const int LightMilliseconds = 30;
    private const int MediumMilliseconds = 45;
    private const int GameOverMilliseconds = 200;

    public static bool IsEnabled() => Data.VibrationEnabled;

    public static void VibrateLight() => Vibrate(LightMilliseconds);

    public static void VibrateMedium() => Vibrate(MediumMilliseconds);

    /// <summary>The cue for the coming and the death of a boss, which have no vibration.</summary>
    public static void VibrateHeavy() { }

    public static void VibrateGameOver() => Vibrate(GameOverMilliseconds);

    protected override void InitializationSingleton()
    {
        // Runs whatever the setting is, so that a player who enables vibration later needs no
        // further setup.
        Outside.Vibrator.Initialize();
        Listen(Events.RequestEnableVibration, OnRequestEnableVibration);
        Listen(Events.RequestDisableVibration, OnRequestDisableVibration);
    }

    /// <summary>
    /// Does nothing while the setting is off, so callers need not check it.
    /// </summary>
    private static void Vibrate(int milliseconds)
    {
        if (IsEnabled())
            Outside.Vibrator.Vibrate(milliseconds);
    }

    private static void OnRequestEnableVibration() => Data.VibrationEnabled = true;

    private static void OnRequestDisableVibration() => Data.VibrationEnabled = false;
}
