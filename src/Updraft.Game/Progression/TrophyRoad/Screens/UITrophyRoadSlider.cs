using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>The road's bar, filled up to the score, and the score in figures.</summary>
public sealed class UITrophyRoadSlider(Slider slider, Label value) : Component
{
    private readonly Slider _slider = slider;
    private readonly Label _value = value;

    public void SetValue(float value, float percent)
    {
        (_slider.Min, _slider.Max, _slider.Value) = (0, 1, percent);
        _value.Text = NumberFormatter.ToKMB(value);
    }
}
