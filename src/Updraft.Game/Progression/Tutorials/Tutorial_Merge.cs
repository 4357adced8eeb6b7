/*
 * Guides the first merge from the inventory tab, through the merge panel, to its merge button.
 * Shown keeps the panel that the later steps query. Placing items is a loop: each selection event
 * passes through ChackMerge, which either returns to SelectionItems or goes on to ClickMerge.
 * Clenup has no case and simply ends the walk.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>Leads to the merge panel, has three alike items placed, and merges them.</summary>
public sealed class Tutorial_Merge : TutorialSteps<Tutorial_Merge.Step>
{
    private UIMergePanelItem? _panel;

    public enum Step
    {
        WaitOpenInventory = 0,
        OpenMerge = 1,
        SelectionItems = 2,
        ChackMerge = 3,
        ClickMerge = 4,
        Clenup = 5,
    }

    protected override void OnEnter(Step state)
    {
        switch (state)
        {
            case Step.WaitOpenInventory:
                FocusTab(Navigation.Inventory, TutorialTexts.Merge0, Customize.ID, Step.OpenMerge);
                break;
            case Step.OpenMerge when UIInvetory.Existing is { IsRunning: true } inventory:
                Until(UIMergePanelItem.OnShowE.Subscribe(Shown));
                Focus(inventory.BtnMerge, TutorialTexts.Merge1);
                break;
            case Step.SelectionItems when _panel?.GetCanMergeItems() is [var first, ..] cells:
                Until(UIMergePanelItem.OnSelectionItemE.Subscribe(Placed));
                // One hole for each cell that can be merged, but a single bubble, at the first.
                Focus([.. cells.Select(cell => cell.Rect)], first.Rect, TutorialTexts.Merge2);
                break;
            // Waits for nothing: it moves on within the same call. If a placed item leaves the
            // panel not ready, SelectionItems asks for the mergeable cells afresh and moves the
            // holes to them.
            case Step.ChackMerge:
                Go(_panel?.MergeIsReedy == true ? Step.ClickMerge : Step.SelectionItems);
                break;
            case Step.ClickMerge when _panel is not null:
                Until(Inventory.OnMergeItemE.Subscribe(Merged));
                Focus(_panel.BtnMergeRect, TutorialTexts.Merge3);
                break;
            // Must stay below the guarded cases, as it catches them when the inventory, the panel
            // or the mergeable cells are missing.
            case Step.OpenMerge or Step.SelectionItems or Step.ClickMerge:
                Go(Step.Clenup);
                break;
        }
    }

    private void Shown(UIMergePanelItem panel)
    {
        _panel = panel;
        Go(Step.SelectionItems);
    }

    private void Placed() => Go(Step.ChackMerge);

    private void Merged(Item[] sources, Item result) => Go(Step.Clenup);
}
