using Updraft.Game.Economy;

namespace Updraft.Game.Shopping;

/// <summary>Tells how a purchase of the shop ended: what arrived, or that it failed.</summary>
public sealed partial class ShopCurrencyResult : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string PurchaseResult = "PurchaseResult";
    public const string PurchaseResultOk = "PurchaseResultOk";

    private readonly Popup _panel;
    private readonly Picture _icon;
    private readonly SceneObject[] _on;
    private readonly SceneObject[] _off;
    private readonly Picture _coin;
    private readonly Label _count;
    private readonly Label _successText;

    // An offer's purchase names no amount: the row stays hidden until one does.
    private readonly Widget _amount;

    public bool isShow => _panel.Active;

    public bool IsSuccess { get; private set; }

    /// <summary>The line under a success, for a seller that says what its purchase brought.</summary>
    public Label SuccessText => _successText;

    /// <param name="count">Negative leaves the amount and its currency as they were.</param>
    public void Show(Sprite? icon, CurrencyType currency, double count, bool success)
    {
        if (icon is not null)
            _icon.Sprite = icon;
        foreach (var on in _on)
            on.Active = success;
        foreach (var off in _off)
            off.Active = !success;
        if (count >= 0)
        {
            _count.Text = NumberFormatter.ToMenuKMB(count);
            _coin.Sprite = CurrencyManager.GetIcon(currency);
        }
        _amount.Active = success && _count.Text.Length > 0;
        _panel.Panel.Place = Place.Sized(Width, _amount.Active ? Height : HeightWithoutAmount);
        IsSuccess = success;
        _panel.Active = true;
    }

    public void ShowFail(Sprite? icon) => Show(icon, CurrencyType.Soft, -1, false);

    public void Hide()
    {
        _panel.Active = false;
        UIHelper.OnButtonClick();
    }

    protected override void OnDisable() => _panel.Active = false;
}
