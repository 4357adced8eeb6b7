using Updraft.Game.Progression;
using Updraft.Game.Screens;
using Updraft.Game.Services;

namespace Updraft.Game.Ship;

/// <summary>The choice of three perks. The game stands still until one is picked.</summary>
public sealed partial class SelectPowerUp : CanvasElement
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string FreeReroll = "FreeReroll";

    private const int OfferSize = 3;
    private const int PicksInARow = 6;
    private const float FadeTime = 0.2f;

    private static SelectPowerUp? _instance;

    /// <summary>The bonus flags of the offers that were asked for while another was open.</summary>
    private readonly Queue<bool> _waitingOffers = new();

    private Ability[] _bufProperties = [];
    private bool _isBonusShow;
    private int _countShow;
    private int _countAdReroll;
    private int _countFreeReroll;

    /// <summary>The offer, and what was picked from it.</summary>
    public static Signal<Ability[], Ability> OnApplyPowerUp { get; } = new();

    public static bool IsShow { get; private set; }

    /// <summary>How many perks have been picked here in this run.</summary>
    public static int CountShow => _instance?._countShow ?? 0;

    /// <summary>Opens an offer, if there is anything to offer. While one is open, the new one waits for the pick.</summary>
    public static void ShowPanel(bool bonus)
    {
        _instance?._waitingOffers.Enqueue(bonus);
        _instance?.OpenNextOffer();
    }

    public static void AddFreeReroll(int count) => _instance?._countFreeReroll += count;

    /// <summary>Three perks that can still rise, with repeats only if there are fewer. Null if there is none.</summary>
    public static Ability[]? GetRandomProperties()
    {
        var candidates = PlayerManager.player.GetAbilityCanGrade()
            .FindAll(ability => CountShow >= ability.StartShow && OpenGameElementsManager.IsOpen(ability.Open_ID));
        if (candidates.Count == 0)
            return null;

        var offer = new Ability[OfferSize];
        for (var i = 0; i < offer.Length; i++)
        {
            offer[i] = candidates.Count > 0 ? candidates[Dice.Play.Range(0, candidates.Count)] : offer[Dice.Play.Range(0, i)];
            candidates.Remove(offer[i]);
        }
        return offer;
    }

    /// <summary>For testers: raises one perk of a fresh offer.</summary>
    public static void ActiveRandomPower()
    {
        if (GetRandomProperties()?.GetRandom() is not { } ability)
            return;
        ability.SetLevel(ability.Level + 1);
        Log.Info("Active Random Power!");
    }

    public override void Subscribe()
    {
        _instance = this;
        Listen(Events.GameStarted, StartGame);
    }

    public override void Unsubscribe() => CancelSubscriptions();

    public void OnActivePowerUp(int index)
    {
        if (!IsShow)
            return;

        // A listener may open the next offer, which replaces this one.
        var (offer, isBonus) = (_bufProperties, _isBonusShow);
        var chosen = offer[Math.Clamp(index, 0, offer.Length - 1)];
        _countShow++;
        chosen.SetLevel(chosen.Level + 1);
        _card.ElementAtOrDefault(index)?.SetSelected(true);
        Hide();

        if (Setting.PerkTypeSelect == Setting.PerkType.SixOnce && _countShow < PicksInARow)
            ShowPanel(isBonus);
        else
            Events.SelectPowerUpApply.Call(chosen, isBonus);
        UIHelper.OnButtonClick();
        OnApplyPowerUp.Invoke(offer, chosen);
        OpenNextOffer();
    }

    public void OnFreeReroll()
    {
        if (IsShow && _countFreeReroll > 0 && Deal())
            _countFreeReroll--;
        UpdateRerollButtons();
        UIHelper.OnButtonClick();
    }

    public void OnAdsReroll()
    {
        if (IsShow && _countAdReroll > 0)
            _buttonAdsReroll.OnShowRewarded(Advertising.Placement.Perk_reroll, OnRerollAdEnded);
    }

    protected override void OnStartShowing()
    {
        IsShow = true;
        (_group.Opacity, _group.IgnoresPointer) = (0, false);
        FadeTo(1);
        Clock.Scale = 0;
        Events.ApplicationPaused.Call();
    }

    protected override void OnStartHiding()
    {
        IsShow = false;
        FadeTo(0);

        // A press on a fading card would be held while steering, and its release would pick from the next offer.
        _group.IgnoresPointer = true;
        Events.ApplicationResumed.Call();
        Clock.Scale = 1;
    }

    protected override void OnDestroy() => (_instance, IsShow, Clock.Scale) = (null, false, 1);

    private void StartGame() => _countShow = _countAdReroll = _countFreeReroll = 0;

    private void OpenNextOffer()
    {
        while (!IsShow && _waitingOffers.TryDequeue(out _isBonusShow))
        {
            if (!Deal())
                continue;
            UpdateRerollButtons();
            Show();
        }
    }

    private bool Deal()
    {
        if (GetRandomProperties() is not { } offer)
            return false;
        _bufProperties = offer;
        foreach (var (card, ability) in _card.Zip(offer))
        {
            card.SetAbility(ability);
            card.PlayShow();
        }
        return true;
    }

    private void OnRerollAdEnded(bool isEarned)
    {
        if (isEarned && IsShow && Deal())
            _countAdReroll--;
        UpdateRerollButtons();
    }

    private void UpdateRerollButtons()
    {
        _buttonFreeReroll.Active = _countFreeReroll > 0;
        _buttonAdsReroll.Object.Active = _countFreeReroll <= 0 && _countAdReroll > 0;
        _textFreeReroll.Compose(() => _freeRerollLocalized.Value.ToUpperInvariant());
        var left = _countAdReroll;
        _textAdsReroll.Compose(() => $"{_rerollLocalized} ({left}/3)");
    }

    private void FadeTo(float opacity)
    {
        _group.KillTweens();
        _group.TweenOpacity(opacity, FadeTime).Unscaled();
    }
}
