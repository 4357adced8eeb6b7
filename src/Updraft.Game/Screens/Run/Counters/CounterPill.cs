namespace Updraft.Game.Screens;

/// <summary>The look that the counters in the top right corner share.</summary>
internal static class CounterPill
{
    /// <summary>The trigger that a counter gets when something lands in it.</summary>
    public const string Bump = "AddStar";

    private const float Width = 200;
    private const float Pitch = 96;

    /// <summary>A hidden pill in a row, counted from the top.</summary>
    public static Pill Build(string name, Sprite? icon, int row) => new Pill(icon)
    {
        Name = name,
        Place = Place.At(Anchor.TopRight, -30, -32 - row * Pitch, Width, 80),
        Active = false,
    }.PoppingIn();

    /// <param name="atPeak">Called when the icon is at its largest.</param>
    public static Animator Animate(Pill pill, Action? atPeak = null) => pill.Icon.Add(new Animator
    {
        Unscaled = true,
        Triggers =
        {
            [Bump] = () => new Timeline()
                .Append(pill.Icon.TweenScale(1.45f, 0.06f))
                .Callback(atPeak)
                .Append(pill.Icon.TweenScale(1, 0.2f).Eased(Ease.OutBack)),
        },
    });
}
