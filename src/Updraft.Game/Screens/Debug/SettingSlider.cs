/*
 * Ties a slider and its caption to one balance, which a subclass supplies through Read, Write and
 * TextOf. OnReset carries the stored balance to the slider and the caption. OnChange goes the
 * other way, from a moved slider to Write, the caption and an event. The _isRefreshing flag keeps
 * the first path from setting off the second.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;

namespace Updraft.Game.Screens;

/// <summary>A balance on a slider. It writes only while its panel is shown, and never when it is refreshed.</summary>
public abstract class SettingSlider : Component, Setting.ISettingUI
{
    private readonly Label _text;
    private readonly Slider _slider;
    private readonly Widget _rootSetting;
    private float _value;
    private bool _isRefreshing;

    protected SettingSlider(string name, Widget rootSetting, float max)
    {
        (_rootSetting, _text) = (rootSetting, DebugKit.Caption());
        _slider = DebugKit.Slider(name + "Slider", max);
        _slider.Changed.Subscribe(OnChange);
        AttachTo(DebugKit.Row(name, _text, _slider));
    }

    /// <summary>
    /// The caption is made from the balance and not from the slider, so 25,000,000 coins are
    /// captioned as such while the slider stands at its end, 10,000,000.
    /// </summary>
    public void OnReset()
    {
        // The slider clamps a balance beyond its end, and must not save the clamped one.
        _isRefreshing = true;
        _slider.Value = (float)Read();
        _isRefreshing = false;
        _text.Text = TextOf(Read());
    }

    protected abstract double Read();

    protected abstract void Write(int value);

    protected abstract string TextOf(double value);

    private void OnChange(float value)
    {
        if (_isRefreshing || !_rootSetting.IsLive)
            return;
        // Balances take whole numbers: a slider at 1234.9 writes 1234. _value keeps the fraction,
        // and each TextOf floors it again, so the caption agrees with what was written.
        Write((int)MathF.Floor(value));
        _value = value;
        _text.Text = TextOf(_value);
        Events.UpgradeSucceedAdmin.Call();
    }
}

/// <summary>
/// The maximum is below 2^24 (16,777,216), so the slider's float can hold each whole coin count up
/// to it exactly.
/// </summary>
public sealed class UISettingCoin(Widget rootSetting) : SettingSlider("Coins", rootSetting, max: 10_000_000)
{
    protected override double Read() => Data.Coins;

    protected override void Write(int value) => Data.Coins = value;

    protected override string TextOf(double value) => DebugTexts.Coins.Value + NumberFormatter.ToKMB(Math.Floor(value));
}

public sealed class UISettingSkill(Widget rootSetting) : SettingSlider("SkillPoints", rootSetting, max: 10_000)
{
    protected override double Read() => Data.SkillsPoint;

    protected override void Write(int value) => Data.SkillsPoint = value;

    protected override string TextOf(double value) => DebugTexts.SkillPoint.Format(Math.Floor(value));
}
