using Updraft.Game.Content;

namespace Updraft.Game.Framework;

public sealed partial class UIBufferLoading
{
    /// <param name="time">The shortest time that the bar takes to fill, in seconds, however quick the work.</param>
    public UIBufferLoading(float time)
    {
        _time = time;
        AttachTo(new Widget("Loading")
        {
            Children =
            [
                new KeyArt(),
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
