namespace Updraft.Game.Theme;

/// <summary>A titled panel over a dimmed screen, which the pointer cannot get past. It starts folded away.</summary>
public sealed class Popup : Widget, IPanelPupapAnimation
{
    /// <summary>Folds the popup of <see cref="Animate"/> away.</summary>
    public const string HideTrigger = "Hide";

    private const float TitleHeight = 150;

    public Popup(LocalText? title, float width, float height)
        : base("Popup")
    {
        Fon = AddChild(new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(0), CatchesPointer = true });
        Panel = AddChild(new Slab(Palette.Raised, radius: 56)
        {
            Place = Place.Sized(width, height),
            Scale = Vector2.Zero,
            Content =
            [
                Title = new Heading(60, title) { Place = Place.Across(Anchor.Top, -12, TitleHeight - 12, margin: 60) },
                Body = new Sheet(Palette.Panel) { Place = Place.Fill(new Insets(20, 20, TitleHeight, 20)) },
            ],
        });
    }

    public Picture Fon { get; }
    public Widget Panel { get; }
    public Heading Title { get; }
    public Widget Body { get; }

    /// <summary>Children of the <see cref="Body"/>.</summary>
    public ReadOnlySpan<SceneObject> Content
    {
        init => Body.Holding(value);
    }

    /// <summary>For a popup that closes without a clip: it unfolds on every activation, in real time.</summary>
    public bool Unfolds
    {
        init
        {
            if (value)
                Add(new Animator { Unscaled = true, Entry = Unfold });
        }
    }

    /// <summary>A close button, placed for a <see cref="Panel"/>.</summary>
    public static IconButton Cross(string name, Action clicked) =>
        new(name, Icons.Cross, Palette.Red, clicked) { Place = Place.Around(Anchor.TopRight, -16, -10, 96, 104) };

    /// <summary>Puts a close button on the panel's top right corner.</summary>
    public Popup WithCross(string name, Action clicked)
    {
        Panel.AddChild(Cross(name, clicked));
        return this;
    }

    /// <summary>
    /// Adds the clips of a popup that unfolds when it is activated and folds on the trigger "Hide", in real time.
    /// </summary>
    public Animator Animate(Action opened, Action closed) => Add(new Animator
    {
        Unscaled = true,
        Entry = () => UIHelper.PlayPupapShowUI(this, opened),
        Triggers = { [HideTrigger] = () => UIHelper.PlayPupapHideUI(this, closed) },
    });

    private Timeline Unfold()
    {
        (Panel.Scale, Fon.Color) = (Vector2.Zero, Fon.Color.WithAlpha(0));
        return UIHelper.PlayPupapShowUI(this);
    }
}
