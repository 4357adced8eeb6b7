namespace Updraft.Harness;

// Between runs, as a careful new player spends what a run brought: all through the hub's tabs, never a purchase or an ad.
public sealed partial class Bot
{
    /// <summary>How long a chest's batch takes to roll out, and a talent's wheel to stop.</summary>
    private const float ChestTime = 6;
    private const float SpinTime = 3.5f;

    /// <summary>Buys upgrades, opens the chests, wears the rarer items, merges, rolls talents, and goes back to the main tab.</summary>
    public void SpendBetweenRuns()
    {
        UntilClickable(Menu.Start);
        BuyUpgrades();
        if (OpenTab(Navigation.Shop, GameElementID.Shop))
            OpenChests();
        if (OpenTab(Navigation.Inventory, GameElementID.Inventary))
            WearAndMerge();
        if (OpenTab(Navigation.Talant, GameElementID.Talent))
            RollTalents();
        OpenTab(Navigation.Main, null);
        UntilClickable(Menu.Start);
    }

    private bool OpenTab(Navigation tab, GameElementID? feature)
    {
        if (feature is { } id && !OpenGameElementsManager.IsOpen(id))
            return false;
        if (!TryClick(NavigationButtons.TabName(tab)))
            return false;
        game.Wait(1);
        FollowTutorialHere();
        return NavigationButtons.Existing?.IsSelected(tab) == true;
    }

    private void OpenChests()
    {
        foreach (var type in Enum.GetValues<ChestType>())
        {
            for (var tries = 0; Chests.Count(type) > 0 && tries < 20 && TryClick(ShopChestPanel.OpenName(type)); tries++)
            {
                game.Wait(ChestTime);
                FollowTutorialHere();
                if (!TryClick(UIChestOpen.TakeItems))
                    TryClick(UIChestOpen.CloseChests);
                game.Wait(1);
                FollowTutorialHere();
            }
        }
    }

    /// <summary>Puts on, in each slot, the rarest item that is seen, then merges all that can be merged.</summary>
    private void WearAndMerge()
    {
        foreach (var type in Enum.GetValues<ItemType>())
        {
            var worn = Inventory.GetSelectedItems().Find(item => item.ItemType == type);
            var cells = Scenes.FindAll<UIItem>().FindAll(cell => cell.Item is { } item && item.ItemType == type && !item.IsSelected
                && item.Rareness > (worn?.Rareness ?? RarenessItem.None) && game.IsSeen(cell.Rect));
            if (cells.MaxBy(cell => cell.Item!.Rareness) is not { } best || !CanReach(best.Rect))
                continue;
            game.Click(best.Rect);
            game.Wait(1);
            TryClick(UIInventoryItem.Use);
            game.Wait(1);
            FollowTutorialHere();
        }
        if (TryClick(UIInvetory.MergeAll))
        {
            game.Wait(2);
            TryClick(UIMergeAllItem.CloseMerged);
            game.Wait(1);
            FollowTutorialHere();
        }
    }

    private void RollTalents()
    {
        for (var tries = 0; UISkills.GetPrice() <= Data.SkillsPoint && tries < 10 && TryClick(UISkills.Roll); tries++)
        {
            game.Wait(SpinTime);
            TryClick(UISkillOpenItem.CloseTalent);
            game.Wait(1);
            FollowTutorialHere();
        }
    }

    /// <summary>Clicks the named button if a player could: on the screen, and not under anything.</summary>
    private bool TryClick(string name)
    {
        FollowTutorialHere();
        if (CloseOffer())
            game.Wait(1);
        if (Scenes.FindAll<Widget>().Find(widget => widget.Name == name && game.IsSeen(widget) && CanReach(widget)) is not { } found)
            return false;
        game.Click(found);
        game.Wait(ReadingTime);
        return true;
    }

    /// <summary>Presses what a tutorial points at, but stays on the tab it has opened.</summary>
    private void FollowTutorialHere()
    {
        for (var steps = 0; UIFocus.IsBlocking && steps < 10; steps++)
        {
            if (UIFocus.Targets.FirstOrDefault(target => target.IsLive) is { } target)
                game.Click(target.ScreenBox.Center);
            game.Wait(ReadingTime);
        }
    }

    private static bool CanReach(Widget widget) =>
        !UIFocus.IsBlocking && Canvas.WidgetAt(widget.ScreenBox.Center)?.IsWithin(widget) == true;
}
