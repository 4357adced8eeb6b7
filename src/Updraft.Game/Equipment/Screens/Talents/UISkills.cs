using Updraft.Game.Economy;
using Updraft.Game.Screens;

namespace Updraft.Game.Equipment;

/// <param name="talent_value">The new level; for a weapon's power, its total bonus times 100.</param>
public delegate void SkillUpgrageDelegate(Events.CurrencySpending talent_id, SkillGroup categoty, double price, int talent_value);

/// <summary>The hub's talents tab, where skill points buy a roll that raises one talent.</summary>
public sealed partial class UISkills : Base, IPanelUINavigation
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Roll = "Roll";

    public const string ID = "Talents";

    private static UISkills? _instance;

    private readonly Widget _panel;
    private readonly Template<UISkillItem> _tileTemplate;
    private readonly Widget _content;
    private readonly SlabButton _buttonSpin;
    private readonly Rgba _buttonOn;
    private readonly Rgba _buttonOff;
    private readonly Label _coin;
    private readonly Label _price;
    private readonly SceneObject _eventPoint;
    private readonly ScrollBar _slider;
    private readonly UISkillOpenItem _openItem;
    private readonly List<UISkillItem> _skillItems = [];

    public static Signal<UISkills> OpenUI { get; } = new();
    public static Signal<UISkills> HideUI { get; } = new();

    /// <summary>A talent has been raised and paid for. The spin that reveals it is still to come.</summary>
    public static Callbacks<SkillUpgrageDelegate> SkillUpgradeE { get; } = new();

    /// <summary>Tuned on the administration panel; the price of a roll does not read it.</summary>
    public static double Price_step_talant { get; set; } = 100;

    /// <summary>Tuned on the administration panel; the price of a roll does not read it.</summary>
    public static int Count_talants_level { get; set; } = 5;

    public static bool IsShow => _instance.Exists() && _instance._panel.Active;

    public Widget BtnSpinRect => _buttonSpin;

    /// <summary>The price of the next roll, in skill points.</summary>
    public static int GetPrice() => GetPrice(SkillsService.CountOpenTalent);

    /// <summary>2 at first, then 4 more each time; that step itself grows by 1 every four rolls.</summary>
    public static int GetPrice(int rollsDone)
    {
        var (block, rest) = Math.DivRem(rollsDone, 4);
        var start = block <= 0 ? 2 : 20 * block + 2 * (block - 1) * (block - 2) - 2;
        return start + rest * (block + 4);
    }

    public static double GetCurrentPrice() => GetPrice();

    public void Show() => OnShow();

    public void HideAllElements() => OnHideAll();

    public void OnShow()
    {
        _panel.Active = true;
        UpdateData();
        Events.OpenWindow.Call(ID);
        OpenUI?.Invoke(this);
    }

    public void OnHideAll()
    {
        _openItem.Object.Active = false;
        OnHide();
    }

    /// <summary>A spin that is cut short has raised its talent already, so nothing is lost.</summary>
    public void OnHide()
    {
        StopRoutines();
        (_isAnimation, _talentSelection) = (false, null);
        _panel.Active = false;
        HideUI?.Invoke(this);
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnEnable() => Listen(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);

    protected override void OnDisable()
    {
        base.OnDisable();
    }

    // During a spin the tiles would give its result away.
    private void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (currency == CurrencyType.SkillPoint && !_isAnimation && _panel.Active)
            UpdateData();
    }

    private void UpdateData()
    {
        var talents = SkillsService.GetTalents();
        for (var i = 0; i < talents.Length; i++)
        {
            if (i == _skillItems.Count)
                _skillItems.Add(NewTile());
            _skillItems[i].SetSkill(talents[i]);
        }

        var (price, points) = (GetPrice(), Data.SkillsPoint);
        var canPay = points >= price;
        _coin.Text = NumberFormatter.ToKMB(points);
        _coin.Color = canPay ? Palette.Text : Palette.Refusal;
        _price.Text = NumberFormatter.ToKMB(price);
        _buttonSpin.Color = canPay ? _buttonOn : _buttonOff;
        _eventPoint.Active = canPay;
    }

    private UISkillItem NewTile()
    {
        var tile = _tileTemplate.Spawn(_content);
        tile.SetClickAction(() =>
        {
            if (tile is not { IsHide: false, Item: { } talent } || _isAnimation)
                return;
            _openItem.Show();
            _openItem.SetItemCurrentPower(talent);
            UIHelper.OnButtonClick();
        });
        return tile;
    }
}
