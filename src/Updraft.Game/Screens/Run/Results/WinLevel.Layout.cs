using Updraft.Game.Content;
using Updraft.Game.Services;

namespace Updraft.Game.Screens;

public sealed partial class WinLevel
{
    // Midway between the title and the doubling button.
    private const float LoneRewardsY = -75;

    public WinLevel()
        : base("WinScreen", isLose: false)
    {
        var doubling = new RewardedButton(Double, RunTexts.Double, Palette.Green, OnShowRewardX2, autoShow: true, fontSize: 56)
        {
            Place = Place.Center(0, -520, 680, 160),
            Glows = true,
        };
        doubling.AddChild(new Sticker(null, Palette.Red) { Word = { Text = "×2", FontSize = 44 }, Width = 110 });
        _buttonX2 = doubling.Ads;

        Backdrop.Holding(
            new Sunburst(Palette.Gold, strength: 0.5f) { Place = Place.Center(0, 620, 1400, 1400) },
            Confetti(Palette.Gold),
            Confetti(Palette.Cyan),
            Confetti(Palette.Red));
        Object.Holding(
            new Picture(RunArt.Trophy) { Place = Place.Center(0, 660, 400, 400) }.PoppingIn(),
            new TitleRibbon(RunTexts.Victory, Palette.Gold, y: 370),
            doubling.PoppingIn(),
            new TextButton(WinOk, Texts.Ok, Palette.Action, OnButtonOk, fontSize: 56)
            {
                Place = Place.Center(0, -730, 520, 148),
            }.PoppingIn());
    }

    private static Particles Confetti(Rgba color) => new(Shapes.Shard)
    {
        LocalPosition = new Vector2(0, 620),
        Color = color,
        PlaysOnEnable = true,
        Unscaled = true,
        Burst = 22,
        Rate = 3,
        Speed = (400, 1100),
        Drag = 1.6f,
        Gravity = new Vector2(0, -420),
        Lifetime = (1.8f, 3),
        Size = (22, 44),
        Angle = (0, 90),
        Spin = (-300, 300),
        SizeOverLife = Curve.Smooth((0.7f, 1), (1, 0)),
    };
}
