using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>The banner that tells how a fight or a run ended. It drops in on every activation.</summary>
internal sealed class TitleRibbon : Picture
{
    public TitleRibbon(LocalText title, Rgba color, float y)
        : base(RunArt.Ribbon)
    {
        (Color, Place) = (color, Place.Center(0, y, 960, 200));
        Children = [Caption = new Heading(100, title) { Place = Place.Center(0, 21, 700, 140) }.On(color)];
        Components = [new Animator { Unscaled = true, Entry = () => this.TweenScale(1, 0.4f).From(0.3f).Eased(Ease.OutBack) }];
    }

    public Heading Caption { get; }
}
