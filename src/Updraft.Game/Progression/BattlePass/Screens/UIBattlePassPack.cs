/*
 * Sells three products in one popup and grants them. _Start registers the popup and may offer it
 * by itself, while CallShow opens it on request. Completed purchases are read from PurchaseBuffer
 * in CheckBufferProduct, which shows the result, activates the pass or raises the score through
 * BattlePassSystem, and then deactivates the offer. Failed ones come through OnFailPurchase. The
 * result panel and its success label are shared by the three products, so Delivered sets the text
 * anew for each.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Screens;
using Updraft.Game.Shopping;

namespace Updraft.Game.Progression;

/// <summary>Sells the season's premium track, the plus pass with twenty steps, and ten-step level-ups.</summary>
public sealed class UIBattlePassPack : UIPack
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string BuyPlus = "BuyPlus";

    public const string ID = "battle_pass_";

    /// <summary>Between the popup's own showings after a level.</summary>
    private const int MinutesBetweenShows = 30;

    private const int PlusSteps = 20;
    private const int LevelUpSteps = 10;

    /// <summary>
    /// Set in _Start, so the static members below reach a popup only after it has started.
    /// </summary>
    private static UIBattlePassPack? _instance;

    private readonly OfferPack _pack_plus;
    private readonly OfferPack _pack_level_up;
    private readonly Picture _iconShip;
    private readonly UIItem[] _rewardsSlot;
    private readonly RewardObj[] _rewards;
    private readonly ShopCurrencyResult _result = new();
    /// <summary>
    /// The success label inside _result, not a label of its own.
    /// </summary>
    private readonly Label _despBuyRelult;
    private readonly Sprite _iconBuyPass = PassArt.PassReady;
    private readonly Sprite _iconBuyPassPlus = PassArt.PassPlus;
    /// <summary>
    /// The first use of BattlePassSystem runs its static constructor, which loads the setting that
    /// this icon comes from.
    /// </summary>
    private readonly Sprite _iconLevelUp = BattlePassSystem.IconPoint;
    /// <summary>
    /// Null when the popup has no widget of the countdown's name.
    /// </summary>
    private readonly Widget? _countdown;

    /// <summary>
    /// The art is built here and passed on, because the base constructor needs its widgets while
    /// this class keeps its ship and cells. One cell is made for each reward.
    /// </summary>
    public UIBattlePassPack(OfferPack pack, OfferPack plus, OfferPack levelUp, RewardObj[] rewards)
        : this(pack, plus, levelUp, rewards, new PackArt(rewards.Length, plus.ID_PACK))
    {
    }

    private UIBattlePassPack(OfferPack pack, OfferPack plus, OfferPack levelUp, RewardObj[] rewards, PackArt art)
        : base(pack, PassTexts.PackTitle, Palette.Gold, art.Widgets)
    {
        (_pack_plus, _pack_level_up, _rewards, _iconShip, _rewardsSlot) = (plus, levelUp, rewards, art.Ship, art.Cells);

        // The level-up is bought from the shop too, with this popup closed: its result must show on its own.
        Object.AddChild(_result.Object);
        _despBuyRelult = _result.SuccessText;

        // The window opens the popup whether or not the offer runs; without it there is no time to count down.
        _countdown = Object.FindAllInChildren<Widget>(includeInactive: true).Find(widget => widget.Name == CountdownName);
    }

    /// <summary>
    /// Raised on hiding, with the reason that the popup was shown for.
    /// </summary>
    public static Signal<Events.PopupShowReason> OnHideUIPackE { get; } = new();

    public static bool IsShow => _instance.Exists() && _instance.IsOpen;

    /// <summary>Half an hour since the popup last closed.</summary>
    public new bool ChackedTime => LastTimeClose.AddMinutes(MinutesBetweenShows) - Calendar.Now <= TimeSpan.Zero;

    public static void CallShow(Events.PopupShowReason typeShow) => _instance.OrNull()?.OnShow(typeShow);

    /// <summary>Every pass product belongs to the one season there is.</summary>
    public static BattlePassID GetID(string iapID) => BattlePassID.battle_pass;

    /// <summary>
    /// The instance is registered before the early return, so CallShow can still open the popup
    /// when it must not offer itself, as with an owned pass.
    /// </summary>
    protected override void _Start()
    {
        _instance = this;
        if (!OpenGameElementsManager.IsOpen(GameElementID.BattlePass) || BattlePassSystem.IsPrem)
            return;
        // An offer that can start is activated; one that already runs only asks the popup queue
        // for a turn. Both wait for the half hour: closed at 12:00, the popup may come by itself
        // from 12:30.
        if (Pack.CanActive && ChackedTime)
            OnActivatePack(Events.PopupShowReason.auto_after_level);
        else if (Pack.IsActive && ChackedTime)
            PopupOrderService.RequestShow(Pack_ID, QueuePriority, Events.PopupShowReason.auto_after_level, isHub: true);
    }

    /// <summary>
    /// The static instance is left as it is; IsShow and CallShow reach it through Exists and
    /// OrNull.
    /// </summary>
    protected override void _Destroy() { }

    protected override void OnFailPurchase(StoreProduct? product)
    {
        // A failure without a product, or for a product that is none of these three, changes
        // nothing here.
        if (IconOf(product?.Id) is not { } icon)
            return;
        _result_popup = Events.PopupResult.Fail_buy;
        _result.ShowFail(icon);
        // Frees the button, so that the player can try again after a failure.
        UnlockButton();
    }

    // The three products all arrive through the buffer, so that none is taken without its grant.
    protected override bool TryHandlePurchaseFromEvent(StoreProduct? product) => false;

    /// <summary>
    /// Each loop runs once for each completed entry, so two waiting level-ups lift the score by
    /// twenty steps in all. The order within a loop is to show the result, grant the purchase and
    /// then deactivate the offer.
    /// </summary>
    protected override void CheckBufferProduct()
    {
        if (PurchaseBuffer.CountBufferProduct <= 0)
            return;
        foreach (var _ in PurchaseBuffer.FindAllCompleteProduct(Pack_ID))
        {
            Delivered(_iconBuyPass, PassTexts.BoughtPass);
            BattlePassSystem.ActivatePrem(GetID(Pack_ID));
            OnDeactivePack();
        }

        foreach (var _ in PurchaseBuffer.FindAllCompleteProduct(_pack_plus.ID_PACK))
        {
            Delivered(_iconBuyPassPlus, PassTexts.BoughtPlus);
            // The pass comes before the steps, so while its season runs, listeners of the new
            // score already find the premium track owned.
            BattlePassSystem.ActivatePrem(GetID(_pack_plus.ID_PACK));
            LiftSteps(PlusSteps, Events.CurrencySpending.Purchace_BP_Plus);
            OnDeactivePack();
        }

        foreach (var _ in PurchaseBuffer.FindAllCompleteProduct(_pack_level_up.ID_PACK))
        {
            Delivered(_iconLevelUp, PassTexts.BoughtLevelUp);
            // A level-up raises only the score; it does not unlock the premium track.
            LiftSteps(LevelUpSteps, Events.CurrencySpending.Purchace_BP_LevelUp);
            OnDeactivePack();
        }
    }

    /// <summary>
    /// Nothing is granted here, because CheckBufferProduct does it for each product.
    /// </summary>
    protected override void ApplyPack() { }

    protected override void Show()
    {
        _countdown?.Active = Pack.IsActive;
        // Read at each showing, so the ship follows the current season. There may be no icon, as
        // when no season has been set.
        _iconShip.Sprite = BattlePassSystem.GetIconSkin;
        for (var i = 0; i < _rewards.Length && i < _rewardsSlot.Length; i++)
            _rewards[i].Info(_rewardsSlot[i]);
    }

    protected override void Hide() => OnHideUIPackE?.Invoke(_show_reason);

    protected override void ActivatePack() { }

    protected override void DeactivePack() { }

    /// <summary>
    /// Raises the score to exactly the threshold of the last bought step. From a score of 0 the
    /// next step is 1, so ten steps aim at step 10, which costs 1140, and the gain is 1140. From
    /// 150 the next step is 2 and the target is step 11 at 1280, so the gain is 1130: points
    /// already collected towards the next step count as part of the purchase.
    /// </summary>
    private static void LiftSteps(int steps, Events.CurrencySpending spending)
    {
        var next = BattlePassSystem.CalcIndexNextReward();
        var gain = BattlePassSystem.CalcScoreReward(next + steps - 1) - BattlePassSystem.Score;
        BattlePassSystem.AddScore(gain, spending, Events.CurrencyCategory.BP);
    }

    /// <summary>
    /// Also serves as the test of whether a product belongs to this popup: null means that it does
    /// not.
    /// </summary>
    private Sprite? IconOf(string? id) =>
        id == Pack_ID ? _iconBuyPass : id == _pack_plus.ID_PACK ? _iconBuyPassPlus : id == _pack_level_up.ID_PACK ? _iconLevelUp : null;

    private void Delivered(Sprite icon, LocalText description)
    {
        _result_popup = Events.PopupResult.Buy;
        // Replaced before the panel is shown, or it would carry the text of the product bought
        // before.
        _despBuyRelult.Source = description;
        _result.Show(icon, CurrencyType.Soft, -1, true);
    }

    /// <summary>The season's ship, what the premium track brings, and the plus pass beside the main purchase.</summary>
    private sealed class PackArt
    {
        public PackArt(int rewards, string plusProduct)
        {
            // The cells come first, because the widget list below takes their objects. The button
            // and the price label are made ahead for the same reason: TextProductPrice needs both,
            // and the label is also a child of the slab.
            Cells = [.. Enumerable.Range(0, rewards).Select(_ => new UIItem())];
            var plusButton = new IAPPurchaseButton { ProductId = plusProduct };
            var plusPrice = new Heading(34) { Name = "PlusPrice", Place = Place.Across(Anchor.Bottom, 8, 44, margin: 10), Color = Palette.Gold };
            Widgets =
            [
                new Sunburst(Palette.Violet, 0.4f) { Place = Place.Around(Anchor.Top, 0, -170, 420, 420) },
                Ship = new Picture { Name = "PackShip", Place = Place.Around(Anchor.Top, 0, -170, 300, 300) },
                new Paragraph(38, PassTexts.PackDesp) { Place = Place.Across(Anchor.Top, -320, 110, margin: 40) },
                new Widget("PremiumRewards")
                {
                    Place = Place.Across(Anchor.Top, -440, UIItem.Size.Y),
                    Arrangement = new Row { Spacing = 20 },
                    Children = [.. Cells.Select(cell => cell.Object)],
                },
                new SlabButton(BuyPlus, Palette.Violet, plusButton.OnClick, radius: 28)
                {
                    Place = Place.Around(Anchor.Top, 0, -712, 560, 110),
                    Components = [plusButton, new TextProductPrice(plusButton, plusPrice)],
                    Children = [new Heading(38, PassTexts.Plus) { Place = Place.Across(Anchor.Top, -6, 50, margin: 10) }, plusPrice],
                },
            ];
        }

        /// <summary>
        /// Assigned inside the widget list, so it is set only once Widgets has been built.
        /// </summary>
        public Picture Ship { get; }

        public UIItem[] Cells { get; }

        public SceneObject[] Widgets { get; }
    }
}
