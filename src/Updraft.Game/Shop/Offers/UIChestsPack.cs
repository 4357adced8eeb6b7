/*
 * Starts the chest offer when the player has merged and has no chests left, a state checked each
 * time a merge panel or the chest opening closes. Both handlers go through Activate, which does
 * nothing when the scene has no copy of the popup.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

/// <summary>Sells ten gold chests to a player who has merged and has run out of chests.</summary>
public sealed class UIChestsPack(OfferPack pack) : OfferPopup<UIChestsPack>(pack, OfferTexts.ChestsTitle, Palette.Gold, ChestService.GetIcon(ChestType.Gold),
    new Picture(ChestService.GetIcon(ChestType.Gold)) { Place = Place.Around(Anchor.Top, 0, -230, 440, 440) },
    new Heading(88) { Text = "x" + Count, Color = Palette.Gold, Place = Place.Around(Anchor.Top, 190, -520, 220, 110) },
    new Paragraph(40, OfferTexts.ChestsDesp) { Place = Place.Across(Anchor.Top, -620, 120, margin: 50) })
{
    public const string ID = "chest_offer_";
    // Serves both the number on the popup and the chests granted, so the two agree.
    public const int Count = 10;


    /// <summary>The merges done when the popup started.</summary>
    public int CountMerge { get; private set; }

    public static void Activate(Events.PopupShowReason reason) => Instance?.OnActivatePack(reason);

    protected override void StartPack()
    {
        // The baseline for OnMergeClosed: with 5 merges here, closing a merge panel at 5 does
        // nothing, while at 6 it can start the offer.
        CountMerge = Inventory.CountMerge;
        Listen(UIMergePanelItem.OnHideE, OnMergeClosed);
        Listen(UIMergeAllItem.OnHideE, OnMergeClosed);
        Listen(UIChestOpen.OnHideE, OnChestClosed);
    }

    protected override void _Destroy() { }

    protected override void ApplyPack() => Chests.Add(Events.CurrencySpending.Chest_offer, ChestType.Gold, Count);

    protected override void Show() { }

    protected override void Hide() { }

    private void OnChestClosed()
    {
        // Here one merge at any time is enough, even if it was made before the popup started.
        if (Pack.CanActive && Inventory.CountMerge > 0 && Chests.CountAll == 0)
            Activate(Events.PopupShowReason.auto_after_open);
    }

    private void OnMergeClosed()
    {
        if (Pack.CanActive && Inventory.CountMerge > CountMerge && Chests.CountAll == 0)
            Activate(Events.PopupShowReason.auto_after_merge);
    }
}
