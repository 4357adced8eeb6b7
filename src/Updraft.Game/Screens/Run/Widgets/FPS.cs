namespace Updraft.Game.Screens;

/// <summary>A read-out of the frame rate: its least, mean and greatest value over each short interval.</summary>
public sealed class FPS(Label text) : Component
{
    private const float FullRate = 60;

    private readonly Label _text = text;
    private readonly float _timeDelayStart = 1;
    private readonly float _interval = 0.2f;
    private readonly Gradient _gradient = new((0.4f, Palette.Red), (0.75f, Palette.Gold), (1, Palette.Green));

    private float min = float.MaxValue;
    private float max;
    private float summ;
    private float count;
    private float _timeStart;
    private float _timeLastUpdate;

    // Real time, like the clock it is compared with: game time falls behind with every pause.
    protected override void OnCreate() => _timeStart = Clock.RealTime;

    protected override void OnUpdate()
    {
        if (Clock.RealTime - _timeStart < _timeDelayStart)
            return;

        var rate = 1 / Clock.RealDelta;
        if (!float.IsFinite(rate))
        {
            (_text.Color, _text.Text) = (Palette.Refusal, "-error-");
            return;
        }

        (min, max, summ, count) = (Math.Min(min, rate), Math.Max(max, rate), summ + rate, count + 1);
        if (Clock.RealTime - _timeLastUpdate <= _interval)
            return;

        var avg = summ / count;
        _text.Color = _gradient.Evaluate(avg / FullRate);
        _text.Text = $"(min:{min:F0} avg:{avg:F0} max:{max:F0}) ";
        (_timeLastUpdate, min, max, summ, count) = (Clock.RealTime, float.MaxValue, 0, 0, 0);
    }
}
