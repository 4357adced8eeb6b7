/*
 * Covers what is drawn above the scenes: the tooltip bubble and the error popup. The tests launch
 * the game or stage a target beside a new UITooltips, then go through showing, hiding and
 * clicking. Opening and closing take time, so the waits decide which state a call meets: opening,
 * open or closing. UITooltips and UIErrorNotification are driven through static members, so a test
 * must have them staged or launched before it calls Show.
 */
using System.Runtime.CompilerServices;

namespace Updraft.Tests.Framework;

public class OverlayTests
{
    [Fact]
    public void Pressing_a_balance_explains_it_until_the_next_press() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Wait(0.5f);

        game.Click("Soft");
        game.Wait(0.5f);
        Assert.Contains(CurrencyManager.GetDesp(CurrencyType.Soft), game.Texts);

        game.Click(Display.Bounds.Center);
        game.Wait(0.2f);
        Assert.False(UITooltips.IsShow);
    });

    /// <summary>
    /// Positions count from the bottom left. A pivot y of 1 hangs the bubble below its target, and
    /// 0 sets it above, as for the low target at 200. The pivot x moves towards the side where the
    /// target stands, 0.1 at the left and 0.9 at the right.
    /// </summary>
    [Theory]
    [InlineData(100, 1800, 0.1f, 1)]
    [InlineData(540, 960, 0.5f, 1)]
    [InlineData(980, 200, 0.9f, 0)]
    public void The_bubble_stays_on_the_screen_and_clear_of_its_target(float x, float y, float pivotX, float pivotY) =>
        Scenario.Run(game =>
    {
        var target = new Widget { Place = Place.Around(Anchor.BottomLeft, x, y, 100, 100) };
        game.Stage(new Canvas { Children = [target] }, new UITooltips().Object);
        Clock.Scale = 0;

        UITooltips.Show(target, () => "A text that is long enough to need a second line in the bubble.", avtoHide: false);
        game.Wait(0.2f);

        var bubble = game.Find(UITooltips.Tooltip);
        Near.Equal(new Vector2(pivotX, pivotY), bubble.Pivot);
        // The bubble equals its own intersection with the display when no part of it sticks out.
        Assert.Equal(bubble.ScreenBox, bubble.ScreenBox.Intersect(Display.Bounds));
        Assert.False(bubble.ScreenBox.Overlaps(target.ScreenBox));
    });

    [Fact]
    public void A_closed_bubble_lets_its_target_go_with_the_scene() => Scenario.Run(game =>
    {
        var target = ShowAndClose(game);
        // Staging nothing removes the old scene, so a target that is still alive after the
        // collections must be held by the tooltip code or something else that outlives the scene.
        game.Stage();
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(target.IsAlive);
    });

    [Fact]
    public void Showing_again_leaves_an_open_bubble_alone_and_reopens_a_closing_one() => Scenario.Run(game =>
    {
        var target = new Widget { Place = Place.Sized(100, 100) };
        game.Stage(new Canvas { Children = [target] }, new UITooltips().Object);
        UITooltips.Show(target, () => "Hint", avtoHide: false);
        game.Wait(0.2f);

        UITooltips.Show(target, () => "Hint", avtoHide: false);
        // No time passes after the second Show, so a full scale proves that the opening was not
        // started again.
        Assert.Equal(Vector2.One, game.Find(UITooltips.Tooltip).Scale);

        UITooltips.Hide();
        // One frame lets the closing begin, so that the next Show meets a bubble that is neither
        // open nor gone.
        game.Step();
        UITooltips.Show(target, () => "Hint", avtoHide: false);
        game.Wait(0.5f);
        Assert.Contains("Hint", game.Texts);

        game.Stage();
        game.Wait(0.2f);
        Assert.False(UITooltips.IsShow);
    });

    [Fact]
    public void The_error_popup_covers_the_screen_and_closes_only_once_it_has_opened() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Wait(0.5f);
        Clock.Scale = 0;

        UIErrorNotification.Show(UIErrorNotification.Type.Network);
        // Comes while the popup is still opening and must be ignored: the network text is still
        // there a second later. The same press closes it once it is open.
        game.Back();
        Assert.False(GlobalController.NeedBack);
        game.Wait(1);
        Assert.Contains(Texts.NetworkError.Value, game.Texts);
        // The balance lies under the popup, so the click cannot reach it. The same click at the
        // end of the test succeeds, which shows that the cover is gone.
        Assert.Throws<ScenarioException>(() => game.Click("Soft"));

        game.Back();
        game.Until(() => !UIErrorNotification.IsShow, timeout: 1);

        UIErrorNotification.Show(UIErrorNotification.Type.Purchase);
        game.Wait(1);
        Assert.Contains(Texts.PurchaseError.Value, game.Texts);
        game.Click("OK");
        game.Until(() => !UIErrorNotification.IsShow, timeout: 1);
        game.Click("Soft");
    });

    // Apart, so that no local of the test holds the target.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShowAndClose(GameDriver game)
    {
        var target = new Widget { Place = Place.Sized(100, 100) };
        game.Stage(new Canvas { Children = [target] }, new UITooltips().Object);
        UITooltips.Show(target, () => "Hint", avtoHide: false);
        game.Wait(0.2f);
        UITooltips.Hide();
        game.Wait(0.2f);
        return new WeakReference(target);
    }
}
