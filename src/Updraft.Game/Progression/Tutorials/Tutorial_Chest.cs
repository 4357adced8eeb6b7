/*
 * Walks the player from the shop tab to the wooden chest's open button. Go enters each step
 * through OnEnter, which subscribes to the event that leads on and puts the focus on one control.
 * Clenup has no case: Go has already dropped the focus, bubble and listener before OnEnter runs.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Screens;
using Updraft.Game.Shopping;

namespace Updraft.Game.Progression;

/// <summary>Leads to the shop and opens the first wooden chest.</summary>
public sealed class Tutorial_Chest : TutorialSteps<Tutorial_Chest.Step>
{
    public enum Step
    {
        OpenShop = 0,
        OpenChest = 1,
        Clenup = 2,
    }

    /// <summary>The open button of the first wooden chest card in the shop's chest section.</summary>
    public static Widget? FindOpenButton(Shop? shop) => shop?.GetElement(0).FindAllInChildren<ShopChestPanel>(includeInactive: true)
        .Find(panel => panel.ChestType == ChestType.Wood)?.ImgBtnOpenChest;

    protected override void OnEnter(Step state)
    {
        switch (state)
        {
            case Step.OpenShop:
                // Set only while another tab is selected: with the shop already showing, FocusTab
                // goes straight to OpenChest.
                if (NavigationButtons.Existing?.IsSelected(Navigation.Shop) == false)
                    Shop.OnlyChestPanel = true;
                FocusTab(Navigation.Shop, TutorialTexts.Chests1, Shop.ID, Step.OpenChest);
                break;
            case Step.OpenChest when FindOpenButton(Shop.Existing) is { } open:
                Until(UIChestOpen.OnShowE.Subscribe(Opened));
                Focus(open, TutorialTexts.Chests2);
                break;
            // Reached when there is no shop or no wooden card, so the walk ends instead of waiting
            // for a press that cannot come.
            case Step.OpenChest:
                Go(Step.Clenup);
                break;
        }
    }

    private void Opened() => Go(Step.Clenup);
}
