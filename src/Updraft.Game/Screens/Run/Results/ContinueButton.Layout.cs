/*
 * Builds the continue offer as two layers: a status text on a sheet, and over it the green button
 * with its video sign and countdown ring. The other half of the class switches between them by
 * toggling _continue and writing _textLoading. The ring is left to Finish, which fills it and
 * kills its tweens.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class ContinueButton
{
    public ContinueButton(Finish finishUI)
    {
        // Finish passes itself from inside its own constructor, before its widgets exist, so the
        // reference may be stored here but not used yet.
        _finishUI = finishUI;
        var button = new SlabButton(Continue, Palette.Green, OnContinue, radius: 36) { Glows = true };
        button.Slab.Face.Holding(
            new Picture(Shapes.Disc)
            {
                Place = Place.At(Anchor.Left, 22, 0, 100, 100),
                Color = Palette.Shadow,
                Children =
                [
                    Countdown = new Picture(Shapes.Disc) { FillMode = FillMode.Radial, Fill = 0 },
                    new Picture(Shapes.Disc) { Place = Place.Fill(9), Color = Palette.Panel },
                    new Picture(Icons.Video) { Place = Place.Fill(22) },
                ],
            },
            new Heading(54, RunTexts.Continue) { Place = Place.Fill(new Insets(Left: 136, Right: 28)) });

        // The button covers the status and its socket whenever it is there.
        AttachTo(new Widget("ContinueOffer")
        {
            Children =
            [
                new Sheet(Palette.Panel, radius: 36) { Place = Place.Fill(new Insets(4, 4, 14, 4)) },
                _textLoading = new Heading(40) { Place = Place.Fill(new Insets(24, 24, 10, 0)), Color = Palette.Muted },
                _continue = button,
            ],
        });
    }

    /// <summary>The ring around the video sign.</summary>
    public Picture Countdown { get; }
}
