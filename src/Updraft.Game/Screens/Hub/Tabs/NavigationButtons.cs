namespace Updraft.Game.Screens;

/// <summary>The hub's tab bar. It slides the panels in and out, and locks the tabs whose feature is not open yet.</summary>
public sealed partial class NavigationButtons : Singleton<NavigationButtons>, ISingletonAvtoCreateDisable
{
    private const float SlideTime = 0.2f;
    private const float BarTime = 0.1f;

    /// <summary>Far enough to take the raised tab out of sight too.</summary>
    private const float HiddenY = -240;

    private readonly Widget _root;
    private readonly LocalText _nameTalent;
    private readonly LocalText _nameChalleng;
    private readonly ButtonMenu[] _toggles;
    private int _currentUIPanelIndex = (int)Navigation.Main;

    /// <summary>Selects a tab as if it had been clicked.</summary>
    public static void OnSelected(Navigation navigation) => Instance._toggles[(int)navigation].Toggle.IsOn = true;

    public static void BouceIcon(int index) => Instance._toggles[index].IconAnimator.SetTrigger("Bounce");

    public static void SetShakeIcon(int index, bool shake) => Instance._toggles[index].IconAnimator.SetBool("Shake", shake);

    /// <summary>Where things that fly to this tab land.</summary>
    public static Widget GetTargetItemAnim(int index) => Instance._toggles[index].TargetItemAnim;

    public static Picture GetImageFonButton(int index) => Instance._toggles[index].Toggle.Plate;

    public static void Show() => Instance.MoveBar(0);

    public static void Hide() => Instance.MoveBar(HiddenY);

    public void OnChangeToogle(bool isOn)
    {
        if (isOn)
            SelectToggle();
    }

    protected override void OnStart() => LockUpdate();

    protected override void OnEnable()
    {
        Inventory.OnAddItemE += OnItemAdded;
        CurrencyManager.OnCurrencyChangedE += OnCurrencyChanged;
    }

    protected override void OnDisable()
    {
        Inventory.OnAddItemE -= OnItemAdded;
        CurrencyManager.OnCurrencyChangedE -= OnCurrencyChanged;
    }

    private void OnItemAdded(Item item) => LockUpdate();

    private void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (currency is CurrencyType.ShipScheme or CurrencyType.BulletScheme or CurrencyType.TrailScheme)
            LockUpdate();
    }

    private void LockUpdate()
    {
        OpenWithPreview(Navigation.Talant, GameElementID.Talent, _nameTalent);
        _toggles[(int)Navigation.Inventory].SetOpen(OpenGameElementsManager.IsOpen(GameElementID.Inventary));
        _toggles[(int)Navigation.Shop].SetOpen(OpenGameElementsManager.IsOpen(GameElementID.Shop));
        OpenWithPreview(Navigation.Challenge, GameElementID.Challenge, _nameChalleng);
        _toggles[(int)Navigation.Main].SetOpen(true);
    }

    private void OpenWithPreview(Navigation navigation, GameElementID feature, LocalText name)
    {
        var tab = _toggles[(int)navigation];
        tab.SetOpen(
            OpenGameElementsManager.IsOpenAndTryShowPreview(feature, tab.SpriteIcon, name.Value.ToUpperInvariant(), tab.TargetItemAnim));
    }

    private void SelectToggle()
    {
        var index = Array.FindLastIndex(_toggles, tab => tab.Toggle.IsOn);
        if (index == _currentUIPanelIndex)
            return;
        var (leaving, coming) = (_toggles[_currentUIPanelIndex].UIPanel, _toggles[index].UIPanel);
        float distance = index < _currentUIPanelIndex ? Display.Width : -Display.Width;
        _currentUIPanelIndex = index;

        // A panel that is still sliding out must finish first, or it would be hidden just after it was shown.
        coming?.Object.KillTweens(complete: true);
        leaving?.Object.KillTweens(complete: true);
        (coming as IPanelUINavigation)?.Show();
        if (coming?.Object is Widget next)
        {
            next.Offset = next.Offset.WithX(-distance);
            next.TweenOffsetX(0, SlideTime).Unscaled();
        }
        if (leaving?.Object is Widget last)
            last.TweenOffsetX(distance, SlideTime).Unscaled().OnComplete(() => (leaving as IPanelUINavigation)?.HideAllElements());
        UIHelper.OnButtonClick();
    }

    private void MoveBar(float y)
    {
        _root.KillTweens();
        _root.TweenOffsetY(y, BarTime).Unscaled();
    }
}
