namespace Updraft.Game.Shopping;

/// <summary>
/// Buys its product, or restores purchases. It is greyed until the store has its products, and pressing it then tells the
/// player that the store cannot be reached.
/// </summary>
public sealed class IAPPurchaseButton : Component
{
    private Button? _button;

    public string productId = "";
    public bool isRestoreButton;

    public string ProductId
    {
        get => productId;
        set => productId = value;
    }

    /// <summary>For the popup that owns the button: it may hold it while a purchase is under way.</summary>
    public void SetInteractable(bool interactable)
    {
        if (_button.Exists())
            _button.Interactable = interactable;
    }

    public void UpdateInteractable()
    {
        if (_button.Exists())
            _button.Interactable = IAPStoreManager.IsInitialized;
    }

    public void OnClick()
    {
        if (!IAPStoreManager.IsInitialized)
        {
            UIErrorNotification.Show(UIErrorNotification.Type.Purchase);
            return;
        }

        if (isRestoreButton)
            IAPStoreManager.Instance.RestorePurchases();
        else
            IAPStoreManager.Instance.Purchase(productId);
    }

    protected override void OnCreate()
    {
        _button = Object as Button;
        if (_button is not null)
        {
            _button.Clicked.Subscribe(OnClick);
            _button.Refused.Subscribe(OnRefused);
        }
        UpdateInteractable();
        Listen(IAPStoreManager.OnInitialized, UpdateInteractable);
    }

    protected override void OnEnable() => UpdateInteractable();

    private void OnRefused()
    {
        if (!IAPStoreManager.IsInitialized)
            UIErrorNotification.Show(UIErrorNotification.Type.Purchase);
    }
}
