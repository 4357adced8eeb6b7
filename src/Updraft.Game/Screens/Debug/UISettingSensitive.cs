using Updraft.Game.Content;
using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

/// <summary>How far the ship goes for the pointer's travel, as a share more or less than the ship's own.</summary>
public sealed class UISettingSensitive : Component, Setting.ISettingUI
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string SensitivitySlider = "SensitivitySlider";

    private readonly Slider _slider = DebugKit.Slider(SensitivitySlider, max: 200, min: -90, origin: 0);
    private readonly Label _text = DebugKit.Caption();
    private float _baseValue;

    public UISettingSensitive()
    {
        _slider.Changed.Subscribe(ChangeSlider);
        AttachTo(DebugKit.Row("Sensitivity", _text, _slider));
    }

    public void OnReset() { }

    public void ChangeSlider(float v)
    {
        if (_baseValue <= 0)
            return;
        _text.Text = v > 0 ? DebugTexts.SensitivityUp.Format(v) : DebugTexts.Sensitivity.Format(v);
        Scenes.Find<Touchpad>()?.Sensitivity = (v / 100 + 1) * _baseValue;
    }

    protected override void OnCreate()
    {
        _baseValue = 1;
        _slider.Value = ((Scenes.Find<Touchpad>()?.Sensitivity ?? 1) - 1) * 100;
        ChangeSlider(_slider.Value);
    }
}
