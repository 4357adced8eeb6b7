using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Screens;

/// <summary>The hub's tab bar. It slides between the panels, and locks the tabs whose feature is closed.</summary>
public sealed partial class NavigationButtons : Singleton<NavigationButtons>, ISingletonAvtoCreateDisable
{
    /// <summary>A tab's panel keeps this much of the screen's foot clear.</summary>
    public const float Height = TabBar.BarHeight;

    public const float HiddenY = -200;

    private const float SlideTime = 0.2f;
    private const float DuckTime = 0.1f;

    /// <summary>Every layer of the world but the sky's: the blocks, the ship, its shots and their effects.</summary>
    private static readonly ulong FieldPlay = ~(1UL << SortingLayers.DefaultID);

    private readonly Widget _root;
    private readonly LocalText _nameTalent;
    private readonly LocalText _nameChalleng;
    private readonly ButtonMenu[] _toggles;
    private int _currentUIPanelIndex = (int)Navigation.Main;

    public ButtonMenu this[Navigation tab] => _toggles[(int)tab];

    /// <summary>The name of a tab's widget, which the tests and the bot click it by.</summary>
    public static string TabName(Navigation tab) => $"{tab}Tab";

    /// <summary>Chooses a tab as a tap would, even a locked one.</summary>
    public static void OnSelected(Navigation tab) => Instance.Selected(tab);

    public static void Show() => Instance.Duck(0);

    public static void Hide() => Instance.Duck(HiddenY);

    public static void BouceIcon(int index) => Instance._toggles[index].IconAnimator.SetTrigger(Motions.BounceTrigger);

    public static void SetShakeIcon(int index, bool shake) => Instance._toggles[index].IconAnimator.SetBool(Tab.ShakeBool, shake);

    public static Widget GetTargetItemAnim(int index) => Instance._toggles[index].TargetItemAnim;

    public static Picture GetImageFonButton(int index) => Instance._toggles[index].Fon;

    /// <summary>The tab's panel is the one shown. Choosing it again would raise nothing.</summary>
    public bool IsSelected(Navigation tab) => _currentUIPanelIndex == (int)tab;

    public void OnChangeToogle(bool isOn)
    {
        if (isOn)
            SelectToggle();
    }

    protected override void OnStart()
    {
        ShowSelection();
        LockUpdate();
    }

    protected override void OnEnable()
    {
        Listen(Inventory.OnAddItemE, OnAddItem);
        Listen(Chests.AddChestE, OnAddChest);
        Listen(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);

        // Whatever starts a run, it is not played unseen.
        Listen(Events.GameStarted, ShowFieldPlay);
    }

    private static void Anim(Widget? entering, Widget? leaving, float distance, Action? hidden)
    {
        // A slide that still runs ends first, so that its panel is told.
        entering?.KillTweens(complete: true);
        leaving?.KillTweens(complete: true);
        entering?.Offset = entering.Offset.WithX(-distance);
        entering?.TweenOffsetX(0, SlideTime).Unscaled();
        leaving?.TweenOffsetX(distance, SlideTime).Unscaled().OnComplete(hidden);
    }

    private void OnAddItem(Item item) => LockUpdate();

    // The first chest opens the shop and the inventory, and a reward in the hub may bring it.
    private void OnAddChest(Events.CurrencySpending spending, ChestType type, int count) => LockUpdate();

    private void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        // Talent points open the talents, and rewards in the hub bring them.
        if (currency is CurrencyType.ShipScheme or CurrencyType.BulletScheme or CurrencyType.TrailScheme or CurrencyType.SkillPoint)
            LockUpdate();
    }

    private void LockUpdate()
    {
        // A tab that opens in the hub is announced before it can be used.
        OpenWithPreview(this[Navigation.Talant], GameElementID.Talent, _nameTalent);
        OpenWithPreview(this[Navigation.Inventory], GameElementID.Inventary, HubTexts.InventoryTab);
        OpenWithPreview(this[Navigation.Shop], GameElementID.Shop, HubTexts.ShopTab);
        OpenWithPreview(this[Navigation.Challenge], GameElementID.Challenge, _nameChalleng);
        this[Navigation.Main].SetOpen(true);

        static void OpenWithPreview(ButtonMenu tab, GameElementID feature, LocalText name) => tab.SetOpen(
            OpenGameElementsManager.IsOpenAndTryShowPreview(
                feature, tab.SpriteIcon, name.Value.ToUpperInvariant(), tab.TargetItemAnim));
    }

    private void Selected(Navigation tab)
    {
        for (var i = 0; i < _toggles.Length; i++)
            _toggles[i].SetSelected(i == (int)tab);
        SelectToggle();
    }

    private void ShowSelection()
    {
        foreach (var tab in _toggles)
            tab.SetSelected(tab.Toggle.IsOn);
    }

    private void SelectToggle()
    {
        ShowSelection();
        var index = Array.FindLastIndex(_toggles, tab => tab.Toggle.IsOn);
        if (index == _currentUIPanelIndex)
            return;

        var (entering, leaving) = (_toggles[index].UIPanel, _toggles[_currentUIPanelIndex].UIPanel);
        var distance = index < _currentUIPanelIndex ? Display.Width : -Display.Width;
        // A panel that is still sliding out must hear of that before it is shown again, or it would come back blank.
        entering?.Widget.KillTweens(complete: true);
        (entering as IPanelUINavigation)?.Show();

        // The other tabs fill the screen, and the idle play would show through the gaps of the band above them: the field's
        // play goes once such a tab has slid in, and comes back as the battle tab starts to.
        var isBattle = index == (int)Navigation.Main;
        Action? hidden = leaving is IPanelUINavigation panel ? panel.HideAllElements : null;
        if (!isBattle)
            hidden += HideFieldPlay;
        Anim(entering?.Widget, leaving?.Widget, distance, hidden);
        if (isBattle)
            ShowFieldPlay();
        _currentUIPanelIndex = index;
        UIHelper.OnButtonClick();
    }

    private static void HideFieldPlay() => Camera.Main?.HiddenLayers |= FieldPlay;

    private static void ShowFieldPlay() => Camera.Main?.HiddenLayers &= ~FieldPlay;

    private void Duck(float y)
    {
        _root.KillTweens();
        _root.TweenOffsetY(y, DuckTime);
    }
}
