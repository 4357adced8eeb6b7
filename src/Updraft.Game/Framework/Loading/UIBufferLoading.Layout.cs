namespace Updraft.Game.Framework;

public sealed partial class UIBufferLoading
{
    /// <param name="time">The shortest time that the bar takes to fill, in seconds, however quick the work.</param>
    /// <param name="art">What shows above the bar.</param>
    /// <param name="ready">Whether the ads have started, which the bar waits for.</param>
    /// <param name="mainScene">The scene that the bar opens when it is done.</param>
    public UIBufferLoading(float time, Widget art, Func<bool> ready, int mainScene)
    {
        (_time, _ready, _idMainScene) = (time, ready, mainScene);
        AttachTo(new Widget("Loading")
        {
            Children =
            [
                art,
                new Heading(40, Texts.Loading)
                {
                    Place = Place.Across(Anchor.Bottom, 232, 56, margin: 120),
                    Color = Palette.Muted,
                },
                _slider = new ProgressBar(Palette.Cyan) { Place = Place.At(Anchor.Bottom, 0, 160, 760, 52) },
            ],
        });
    }
}
