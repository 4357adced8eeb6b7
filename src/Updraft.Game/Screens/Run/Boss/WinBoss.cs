using Updraft.Game.Content;
using Updraft.Game.Run;
using Updraft.Game.Services;
using Updraft.Game.Ship;
using Updraft.Game.Shopping;

namespace Updraft.Game.Screens;

/// <summary>The choice of a perk after a boss, which also starts the next stage.</summary>
public sealed partial class WinBoss : CanvasElement
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string BossOk = "BossOk";

    private const float ShowDelay = 0.75f;

    private static WinBoss? _instance;

    private readonly Widget _victory;
    private readonly Label _prompt;
    private readonly Widget _buttonOk;
    private readonly SelectPowerUp_Card[] _button;

    private Ability[]? _bufProperties;
    private int _indexSelectPowerUp;
    private int _countShow;
    private bool _isOpen;
    private bool _isConfirmed;
    private bool _isNeedHide;

    public delegate void ApplyPowerUp(Ability[] variants, Ability selection);

    public static Callbacks<ApplyPowerUp> OnApplyPowerUp { get; } = new();

    /// <summary>The screen holds the game still. It lets go as soon as it starts to fade.</summary>
    public static bool IsShow => _instance?._isOpen ?? false;

    /// <summary>How often the screen has opened in this scene.</summary>
    public static int CountShow => _instance?._countShow ?? 0;

    public override void Subscribe()
    {
        _instance = this;
        Listen(Events.ShowWinBoss, ShowWinBoss);
    }

    public override void Unsubscribe()
    {
        _instance = null;
        CancelSubscriptions();
    }

    public void OnSelectPowerUp(int index)
    {
        if (_bufProperties is null || _isConfirmed)
            return;
        _button[_indexSelectPowerUp].SetSelected(false);
        _indexSelectPowerUp = Math.Clamp(index, 0, _bufProperties.Length - 1);
        _button[_indexSelectPowerUp].SetSelected(true);
        _buttonOk.Active = true;
        UIHelper.OnButtonClick();
    }

    /// <summary>Takes the chosen perk and goes on, once for each showing.</summary>
    public void OnHide()
    {
        if (_isConfirmed)
            return;
        _isConfirmed = true;
        OnActivePowerUp();
        _buttonOk.Active = false;
        UIHelper.OnButtonClick();
        Stages.WinAndNext();

        if (PurchaseAdsOffHandler.ADS_OFF)
            Log.Info("Advertising off!");
        if (!RunAds.TryInterstitial(Advertising.Placement.Level_Win_Boss, "WinBoss", OnAdEnded))
            Close();
    }

    protected override void OnStartShowing()
    {
        (_isOpen, _isConfirmed) = (true, false);
        Freeze.Hold();
        _victory.Active = true;
        FillCards();
        Widget.FadeIn(showTime);
        RunAds.HideBanner();
        _countShow++;
        SoundManager.PlayWin();
    }

    protected override void OnStartHiding()
    {
        _isOpen = false;
        Freeze.Release();
        Widget.FadeOut(hideTime);
        RunAds.ShowBanner();
    }

    protected override void OnUpdate()
    {
        if (!_isNeedHide)
            return;
        _isNeedHide = false;
        Close();
    }

    // This screen is inactive until then, so it cannot run the routine itself.
    private void ShowWinBoss() => PlayerManager.Instance.StartRoutine(ShowLater());

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(ShowDelay);
        if (GameManager.IsGameFinished)
            yield break;

        if (GameManager.CurrentGameMode == GameModeID.Levels && Rate.CheckCanShow())
            Rate.Show(Show);
        else
            Show();
    }

    private void FillCards()
    {
        _bufProperties = SelectPowerUp.GetRandomProperties();

        // With nothing to choose, OK is the only way on.
        _buttonOk.Active = _bufProperties is null;
        _prompt.Source = _bufProperties is null ? RunTexts.BossNoReward : RunTexts.BossReward;
        for (var i = 0; i < _button.Length; i++)
        {
            _button[i].Object.Active = _bufProperties is not null;
            if (_bufProperties is null)
                continue;
            _button[i].SetAbility(_bufProperties[Math.Min(i, _bufProperties.Length - 1)]);
            _button[i].PlayShow();
        }
    }

    private void OnActivePowerUp()
    {
        if (_bufProperties is not { } offer)
            return;
        var chosen = offer[Math.Min(_indexSelectPowerUp, offer.Length - 1)];
        chosen.SetLevel(chosen.Level + 1);
        Events.SelectPowerUpApplyWinBoss.Call(chosen);
        OnApplyPowerUp.All?.Invoke(offer, chosen);
    }

    private void OnAdEnded()
    {
        _isNeedHide = true;
        Events.ApplicationResumed.Call();
    }

    private void Close()
    {
        Hide();
        Events.HideWinBoss.Call();
    }
}
