/*
 * Builds the widgets of the popup and the timeline that presents one feature in it. The
 * constructor keeps the features to announce and ties Present to StartTrigger, which
 * StartShowPreview sets just after it has filled in the icon and texts. Present ends by calling
 * AnimationStepOneEnd, which sends the icon away and leads on to the next preview or to closing.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

public sealed partial class UIPreviewElements
{
    /// <summary>
    /// In seconds, counted from the end of the 0.4 s entrance, so the texts are gone 2.4 s after
    /// the start.
    /// </summary>
    private const float ReadingTime = 1.8f;

    /// <param name="features">In the order they are announced.</param>
    public UIPreviewElements(PreviewDataCheck[] features)
        : base(keepAcrossSceneLoads: false)
    {
        (_checkData, _titleDef) = (features, HubTexts.NewFeature);
        // Holds what fades together with the texts. The icon is a sibling and not a child, so it
        // stays visible when this fades out and can still fly to its target.
        var stage = new Widget
        {
            Opacity = 0,
            Children =
            [
                new Sunburst(Palette.Gold) { Place = Place.Sized(1100, 1100) },
                // The hub's own captions would show through the dimming, right behind these: two soft layers are near solid there.
                new Picture(Shapes.Glow) { Place = Place.Center(0, -450, 3000, 1000), Stretches = true, Color = Palette.Dim },
                new Picture(Shapes.Glow) { Place = Place.Center(0, -450, 3000, 1000), Stretches = true, Color = Palette.Dim },
                _title = new Heading(64) { Place = Place.Center(0, 440, 960, 100), Color = Palette.Gold },
                _name = new Heading(96) { Place = Place.Center(0, -370, 960, 130) },
                _desp = new Paragraph(44) { Place = Place.Center(0, -540, 840, 180), Align = Anchor.Top },
            ],
        };
        AttachTo(new Widget("Previews")
        {
            Children =
            [
                _panel = new Widget
                {
                    Active = false,
                    Components = [_animator = new Animator { Triggers = { [StartTrigger] = () => Present(stage) } }],
                    Children =
                    [
                        _fon = new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(0), CatchesPointer = true },
                        new Widget
                        {
                            Place = Place.Center(0, 80, Display.Width, Display.Height),
                            Children = [stage, _iconFrame = new PreviewFrame { Place = Place.Sized(460, 460) }],
                        },
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// The stage's opacity has no starting value of its own: it relies on the 0 set at construction
    /// or left by the previous run.
    /// </summary>
    private Timeline Present(Widget stage) => new Timeline()
        .Append(_iconFrame.TweenScale(1, 0.4f).From(0.2f).Eased(Ease.OutBack))
        .Join(_iconFrame.TweenOpacity(1, 0.15f))
        .Join(stage.TweenOpacity(1, 0.3f))
        .Join(stage.TweenScale(1, 0.4f).From(0.8f).Eased(Ease.OutBack))
        .Interval(ReadingTime)
        .Append(stage.TweenOpacity(0, 0.2f))
        .Callback(AnimationStepOneEnd);
}
