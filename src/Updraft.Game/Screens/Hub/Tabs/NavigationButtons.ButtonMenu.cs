/*
 * Pairs a tab's widgets with the panel it opens, so that the bar can handle both as one entry;
 * SetSelected and SetOpen keep the parts of a tab in agreement.
 */
namespace Updraft.Game.Screens;

public sealed partial class NavigationButtons
{
    /// <summary>One tab with its panel.</summary>
    public sealed class ButtonMenu(Tab tab, Sprite icon, LocalText? lockedText, Component? panel)
    {
        public Toggle Toggle => tab;

        public Animator Animator => tab.Animator;

        public Picture Fon => tab.Plate;

        /// <summary>Shown while the tab is open. A badge goes in here.</summary>
        public Widget Icon => tab.Icon;

        public Widget Lock => tab.Lock;

        public Label Name => tab.Caption;

        public Component? UIPanel => panel;

        public Animator IconAnimator => tab.IconAnimator;

        public Widget TargetItemAnim => tab.Icon;

        public Sprite SpriteIcon => icon;

        /// <summary>
        /// The main tab passes a null text, but LockUpdate always opens that tab, which disables
        /// its tooltip.
        /// </summary>
        public UITooltipDownHandler Tooltip { get; } = tab.Add(new UITooltipDownHandler(lockedText));

        public void SetSelected(bool selected)
        {
            Toggle.IsOn = selected;
            Animator.SetBool(Tab.SelectedBool, selected);
        }

        public void SetOpen(bool open)
        {
            // The open and locked looks are exact opposites: a locked tab loses its icon, badges
            // and caption, and gains the lock and the tooltip.
            Toggle.Interactable = Icon.Active = Name.Visible = open;
            Lock.Active = Tooltip.Enabled = !open;
        }
    }
}
