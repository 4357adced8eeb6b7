namespace Updraft.Game.Screens;

/// <summary>A button of a fold-out list. Unless it does otherwise, it starts shrunk away and pops in and out.</summary>
public abstract class SettingsButton : Base
{
    private const float PopTime = 0.2f;

    public virtual void Start() => SetScale(0);

    public virtual void Show()
    {
        KillSequences();
        Sequence(Scale(1, PopTime).Eased(Ease.OutBack));
    }

    public virtual void Hide()
    {
        KillSequences();

        // The ease swells before it shrinks, which a button that never came out must not do.
        if (GetScaleX() != 0)
            Sequence(Scale(0, PopTime).Eased(Ease.InBack));
    }

    protected sealed override void OnStart() => Start();
}
