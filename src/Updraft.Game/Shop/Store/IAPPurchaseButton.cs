namespace Updraft.Game.Shopping;

/// <summary>Buys its product, or restores purchases. It can be pressed only once the store has its products.</summary>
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
            _button.Clicked += OnClick;
        UpdateInteractable();
        IAPStoreManager.OnInitialized += UpdateInteractable;
    }

    protected override void OnEnable() => UpdateInteractable();

    protected override void OnDestroy() => IAPStoreManager.OnInitialized -= UpdateInteractable;
}
