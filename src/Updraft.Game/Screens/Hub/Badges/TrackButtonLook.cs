namespace Updraft.Game.Screens;

/// <summary>The look of a hub button in a side column: an icon over a caption, a badge, and a wobble while it is lit.</summary>
public sealed class TrackButtonLook
{
    public TrackButtonLook(string name, Sprite icon, LocalText caption, Rgba color, Action clicked)
    {
        Badge = new Badge { Place = Place.Around(Anchor.TopRight, -4, -4, 48, 48) };
        Button = new SlabButton(name, color, clicked, radius: 32)
        {
            Place = Place.Sized(150, 150),
            Children =
            [
                Icon = new Picture(icon) { Place = Place.Fill(new Insets(22, 22, 12, 40)) },
                Caption = new Heading(28, caption) { Place = Place.Across(Anchor.Bottom, 8, 36, margin: 6) },
                Badge,
            ],
        };
        Animator = Button.Add(new Animator
        {
            Unscaled = true,
            Bools = { [UIButtonAndNotification.LitBool] = (Wobble, null) },
            Triggers = { [Motions.BounceTrigger] = Bounce },
        });
    }

    public SlabButton Button { get; }
    public Picture Icon { get; }
    public Heading Caption { get; }
    public Badge Badge { get; }

    /// <summary>Has the bool "Active" for the badge, and the trigger "Bounce" for an announcement that lands on it.</summary>
    public Animator Animator { get; }

    private Tween Bounce() => new Timeline()
        .Append(Icon.TweenScale(1.35f, 0.08f))
        .Append(Icon.TweenScale(1, 0.25f).Eased(Ease.OutBack));

    private Tween Wobble() => new Timeline()
        .Append(Icon.TweenRotation(10, 0.08f).From(0))
        .Append(Icon.TweenRotation(-10, 0.12f).Looped(3, LoopMode.BackAndForth))
        .Append(Icon.TweenRotation(0, 0.08f))
        .Interval(1.6f)
        .Looped();
}
