/*
 * Builds a hazard band that stays transparent until a boss starts to generate, and then runs
 * Blink, which fades it in and out over the boss's show delay.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>The warning that blinks before a boss's intro.</summary>
public sealed class EventSpawnBoss : Component
{
    private readonly Picture _image;
    private readonly float _timeShow = VSBoss.ShowDelay;
    private readonly int _countBlink = 3;

    public EventSpawnBoss()
    {
        AttachTo(_image = new Picture(RunArt.HazardBand)
        {
            Name = "BossWarning",
            Place = Place.Center(0, 300, 1080, 260),
            Children = [new Heading(112, RunTexts.Warning) { Place = Place.Fill(Insets.Of(210, 40)) }],
        });
        SetAlpha(0);
    }

    protected override void OnCreate() => Listen(Events.OnStartGenerationBoss, OnStartGenerationBoss);

    private void OnStartGenerationBoss(Boss boss) => StartRoutine(Blink());

    private IEnumerable<Wait> Blink()
    {
        // A blink covers 2 units of alpha, up and down, so three cover 6. Dividing that by
        // _timeShow makes them fill the delay.
        var (alpha, speed) = (0f, 2 * _countBlink / _timeShow);
        for (var blink = 0; blink < _countBlink; blink++)
        {
            while (alpha < 1)
            {
                // alpha may pass 1 here, or 0 on the way down. SetAlpha clamps only what is drawn,
                // and the excess carries into the next leg, so long frames hardly stretch the
                // total.
                SetAlpha(alpha += Clock.Delta * speed);
                yield return Wait.Frame;
            }
            while (alpha > 0)
            {
                SetAlpha(alpha -= Clock.Delta * speed);
                yield return Wait.Frame;
            }
        }
        SetAlpha(0);
    }

    private void SetAlpha(float alpha) => _image.Opacity = Maths.Clamp01(alpha);
}
