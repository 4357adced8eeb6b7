/*
 * Takes the player from the inventory tab to an item marked as new, then to the use button on its
 * card. The event handlers drive it: Shown keeps the card that opened and Equipped ends the walk.
 * Clenup has no case, since Go clears the last step before entering it.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>Leads to the inventory and puts on a new item.</summary>
public sealed class Tutorial_Inventory : TutorialSteps<Tutorial_Inventory.Step>
{
    private UIInventoryItem? _card;

    public enum Step
    {
        OpenInventory = 0,
        SelectItem = 1,
        UseItem = 2,
        Clenup = 3,
    }

    protected override void OnEnter(Step state)
    {
        switch (state)
        {
            case Step.OpenInventory:
                FocusTab(Navigation.Inventory, TutorialTexts.Inventory1, Customize.ID, Step.SelectItem);
                break;
            // The list pattern demands at least one marked cell, so the random pick below always
            // has something to choose from.
            case Step.SelectItem when UIInvetory.Existing?.FindItems(cell => cell.IsNotificationOn) is [_, ..] fresh:
                Until(UIInventoryItem.OnShowE.Subscribe(Shown));
                Focus(fresh[Dice.Play.Range(0, fresh.Count)].Rect, TutorialTexts.Inventory2);
                break;
            case Step.UseItem when _card is not null:
                Until(Inventory.OnChangeSelectionItemE.Subscribe(Equipped));
                Focus(_card.BtnUse, TutorialTexts.Inventory3);
                break;
            case Step.SelectItem or Step.UseItem:
                Go(Step.Clenup);
                break;
        }
    }

    private void Shown(UIInventoryItem card)
    {
        // Stored before Go, because Go enters UseItem within the same call and that step's guard
        // reads the field.
        _card = card;
        Go(Step.UseItem);
    }

    private void Equipped(Item item) => Go(Step.Clenup);
}
