/*
 * Shows one giveaway slot and turns a press into a claim. Show stores the owner, the reward and
 * the free flag, and picks which control is visible. Both buttons lead to OnBoy, which calls the
 * owner's Buy at once for a free slot, or after an earned ad otherwise. Buy then calls Show on the
 * cards again, so the card is repainted from the owner's state.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Services;

namespace Updraft.Game.Shopping;

/// <summary>One giveaway: free, for an ad, or already taken.</summary>
public sealed class ShopFrameDelayRewardsForAdsItem : Component
{
    public const float Height = 360;

    private readonly SceneObject _objFree;
    private readonly SceneObject _objAds;
    private readonly SceneObject _objCollect;
    private readonly SceneObject _objNotification;
    private readonly UIButtonAdsRewarded _adsRewardButton;
    private readonly UIItem _rewardUIItem;
    private ShopFrameDelayRewardsForAds? _main;
    private Reward? _reward;
    private bool _isFree;

    public ShopFrameDelayRewardsForAdsItem(int slot)
    {
        ID = slot;
        _rewardUIItem = new UIItem(Place.Around(Anchor.Top, 0, -130, UIItem.Size.X, UIItem.Size.Y));
        var button = Place.Across(Anchor.Bottom, 24, 100, margin: 24);
        // OnBoy starts the ad itself through _adsRewardButton, once it has checked that the slot
        // is still open.
        var ads = new RewardedButton($"GiftAd{slot}", ShopTexts.Free, Palette.Action, OnBoy, autoShow: false, 38)
        {
            Place = button,
        };
        _adsRewardButton = ads.Ads;
        var free = new SlabButton($"GiftFree{slot}", Palette.Green, OnBoy, radius: 28) { Place = button };
        free.Slab.Face.AddChild(new Heading(42, ShopTexts.Free) { Place = Place.Fill() });
        AttachTo(new Slab(Palette.Raised, radius: 40)
        {
            Name = $"GiftCard{slot}",
            Content =
            [
                _rewardUIItem.Object,
                _objAds = ads,
                _objFree = free,
                _objCollect = ShopSection.DoneMark(ShopTexts.Collected),
                _objNotification = new Badge(),
            ],
        });
    }

    public int ID { get; }

    public bool IsCollected => _objCollect.Active;

    public void Show(ShopFrameDelayRewardsForAds main, Reward reward, bool free, bool collected)
    {
        (_main, _reward, _isFree) = (main, reward, free);
        // Exactly one of the next three is active: collected shows the mark, otherwise free
        // decides between the free button and the ad button.
        _objFree.Active = free && !collected;
        _objAds.Active = !free && !collected;
        _objCollect.Active = collected;
        _objNotification.Active = !collected;
        _adsRewardButton.GetButton.Interactable = !collected;
        reward.Info(_rewardUIItem);
    }

    public void OnBoy()
    {
        if (_main is not { } main || _reward is not { } reward || main.IsCollected(ID))
            return;
        UIHelper.OnButtonClick();
        if (_isFree)
            main.Buy(ID, reward);
        else
            _adsRewardButton.OnShowRewarded(Advertising.Placement.Menu_Free_Pack_Currency, earned =>
            {
                // main and reward were captured at the press, so a repaint while the ad runs does
                // not change what is granted. An ad that earns nothing leaves the slot open.
                if (earned)
                    main.Buy(ID, reward);
            });
    }
}
