/*
 * Builds the five tabs and the bar that holds them. Each tab reports its changes to
 * OnChangeToogle, and Main starts as the selected one, in agreement with the initial
 * _currentUIPanelIndex.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class NavigationButtons
{
    public NavigationButtons(IReadOnlyDictionary<Navigation, Component> panels)
        : base(keepAcrossSceneLoads: false)
    {
        (_nameTalent, _nameChalleng) = (HubTexts.TalentsTab, HubTexts.ChallengeTab);
        var group = new ToggleSet();
        var tabs = new List<Tab>();
        // The order must follow the values of Navigation, because the indexer and the panel index
        // use them as positions: Shop is 0 and Challenge is 4.
        _toggles =
        [
            Entry(Navigation.Shop, HubArt.Shop, HubTexts.ShopTab, HubTexts.ShopLocked),
            Entry(Navigation.Inventory, HubArt.Inventory, HubTexts.InventoryTab, HubTexts.InventoryLocked),
            Entry(Navigation.Main, HubArt.Battle, HubTexts.MainTab, null),
            Entry(Navigation.Talant, HubArt.Talents, _nameTalent, HubTexts.TalentsLocked),
            Entry(Navigation.Challenge, HubArt.Challenge, _nameChalleng, HubTexts.ChallengeLocked),
        ];
        // Entry fills the list of tabs as a side effect, so the bar can be made only after the
        // entries.
        AttachTo(_root = new TabBar([.. tabs]) { Name = "TabBar" });

        ButtonMenu Entry(Navigation id, Sprite icon, LocalText caption, LocalText? lockedText)
        {
            var tab = new Tab(TabName(id), icon, caption, group, isOn: id == Navigation.Main);
            tab.Changed.Subscribe(OnChangeToogle);
            tabs.Add(tab);
            return new ButtonMenu(tab, icon, lockedText, panels.GetValueOrDefault(id));
        }
    }
}
