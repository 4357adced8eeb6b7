namespace Updraft.Game.Screens;

public sealed partial class NavigationButtons
{
    /// <summary>One tab, with its panel.</summary>
    private sealed class ButtonMenu
    {
        private const float ShakeAngle = 12;
        private const float ShakePause = 1.4f;

        public ButtonMenu(Tab toggle, Sprite icon, SceneElement? panel, LocalText? whyLocked)
        {
            (Toggle, SpriteIcon, UIPanel) = (toggle, icon, panel);
            Tooltip = toggle.Add(new UITooltipDownHandler(whyLocked));
            IconAnimator = toggle.Add(new Animator
            {
                Unscaled = true,
                Triggers = { ["Bounce"] = Bounce },
                Bools = { ["Shake"] = (Shake, null) },
            });
        }

        public Tab Toggle { get; }
        public Sprite SpriteIcon { get; }
        public SceneElement? UIPanel { get; }
        public Animator IconAnimator { get; }
        public UITooltipDownHandler Tooltip { get; }
        public Widget TargetItemAnim => Toggle.Icon;

        public void SetOpen(bool isOpen) => (Toggle.Interactable, Tooltip.Enabled) = (isOpen, !isOpen);

        private Tween Bounce() => Toggle.Icon.TweenScale(Toggle.IconScale, 0.25f).From(1.5f).Eased(Ease.OutBack);

        private Timeline Shake() => new Timeline()
            .Interval(ShakePause)
            .Append(Toggle.Icon.TweenRotation(ShakeAngle, 0.06f).From(0))
            .Append(Toggle.Icon.TweenRotation(-ShakeAngle, 0.1f).Looped(3, LoopMode.BackAndForth))
            .Append(Toggle.Icon.TweenRotation(0, 0.06f))
            .Looped();
    }
}
