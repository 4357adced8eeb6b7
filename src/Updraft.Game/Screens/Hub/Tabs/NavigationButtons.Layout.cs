namespace Updraft.Game.Screens;

public sealed partial class NavigationButtons
{
    /// <param name="panels">Each is a widget that fills the screen, or a component on one.</param>
    public NavigationButtons(IReadOnlyDictionary<Navigation, SceneElement> panels)
        : base(keepAcrossSceneLoads: false)
    {
        (_nameTalent, _nameChalleng) = (TabTexts.Talents, TabTexts.Trials);
        var group = new ToggleSet();
        _toggles =
        [
            Entry(Navigation.Shop, Icons.Chest, TabTexts.Shop, TabTexts.NeedsChest),
            Entry(Navigation.Inventory, Icons.Shield with { Tint = Palette.Cyan }, TabTexts.Gear, TabTexts.NeedsChest),
            Entry(Navigation.Main, ShipArt.Ship with { Tint = Palette.Cyan }, TabTexts.Battle, whyLocked: null),
            Entry(Navigation.Talant, Currencies.Setting.SkillPoint, _nameTalent, TabTexts.NeedsStars),
            Entry(Navigation.Challenge, Icons.Star, _nameChalleng, Texts.Locked),
        ];
        AttachTo(_root = new TabBar([.. _toggles.Select(entry => entry.Toggle)]));

        ButtonMenu Entry(Navigation navigation, Sprite icon, LocalText caption, LocalText? whyLocked)
        {
            var tab = new Tab($"Tab{navigation}", icon, caption, group, isOn: navigation == Navigation.Main);
            tab.Changed += OnChangeToogle;
            return new ButtonMenu(tab, icon, panels.GetValueOrDefault(navigation), whyLocked);
        }
    }

    /// <summary>Puts a red dot on a tab, with the component that switches it.</summary>
    public NavigationButtons WithBadge(Navigation navigation, Func<Badge, Component> switchOf)
    {
        var tab = _toggles[(int)navigation].Toggle;
        tab.Add(switchOf(tab.Icon.AddChild(new Badge { Active = false })));
        return this;
    }
}
