/*
 * Moves one stored number up or down by one and shows the result in a caption. The stepper's two
 * buttons call Back and Next, which meet in Step: it reads the value, clamps the sum, writes it
 * and refreshes the caption through OnReset. No copy of the value is kept here, so a change made
 * elsewhere counts at the next step.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>A level that steps by one between two limits.</summary>
public abstract class SettingStepper : Component, Setting.ISettingUI
{
    private readonly Label _text;
    /// <summary>
    /// Both ends are allowed values. Lowest must not exceed Highest, or Math.Clamp throws.
    /// </summary>
    private readonly (int Lowest, int Highest) _limite;

    protected SettingStepper(string name, (int Lowest, int Highest) limite)
    {
        (_limite, _text) = (limite, DebugKit.Caption());
        AttachTo(DebugKit.Row(name, _text, DebugKit.Stepper(name, Back, Next), controlWidth: 216));
    }

    public void Next() => Step(+1);

    public void Back() => Step(-1);

    public void OnReset() => _text.Text = TextOf(Read());

    protected abstract int Read();

    protected abstract void Write(int value);

    protected abstract string TextOf(int value);

    private void Step(int by)
    {
        // The sum is clamped, not the stored value: with limits 0 and 200, a stored 250 goes to
        // 200 on Back as well as on Next. At a limit the same number is still written.
        Write(Math.Clamp(Read() + by, _limite.Lowest, _limite.Highest));
        OnReset();
    }
}

/// <summary>
/// A step from highest level 50 while the current level is 12 sets both to 51, or both to 49.
/// </summary>
public sealed class UISettingLevel() : SettingStepper("Level", (1, 999))
{
    protected override int Read() => Data.MaxLevel;

    // At a limit too: the current level follows the highest.
    protected override void Write(int value) => (Data.MaxLevel, Data.CurrentLevel) = (value, value);

    protected override string TextOf(int value) => DebugTexts.Level.Format(value);
}

public sealed class UISettingPower() : SettingStepper("Power", (0, 200))
{
    protected override int Read() => Data.UpgradePower;

    protected override void Write(int value) => Data.UpgradePower = value;

    protected override string TextOf(int value) => DebugTexts.Power.Format(value);
}

public sealed class UISettingSpeed() : SettingStepper("Speed", (0, 200))
{
    protected override int Read() => Data.UpgradeSpeed;

    protected override void Write(int value) => Data.UpgradeSpeed = value;

    protected override string TextOf(int value) => DebugTexts.Speed.Format(value);
}
