namespace Updraft.Game.Screens;

/// <summary>The popup that links to the terms and the privacy policy, and records that the player accepts them.</summary>
public sealed partial class PrivacyPolicy : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string OpenTerms = "OpenTerms";
    public const string OpenPrivacy = "OpenPrivacy";
    public const string AcceptTerms = "AcceptTerms";

    public const string ID = "terms_of_use";

    private static PrivacyPolicy? _instance;

    private readonly Widget _panel;
    private readonly string _URLTermsOfService;
    private readonly string _URLPrivacyPolicy;

    private Action<bool>? _callback;

    public static Signal OnShowEvent { get; } = new();
    public static Signal OnHideEvent { get; } = new();

    public static bool IsShow { get; private set; }
    public static string URLTermsOfService => Current._URLTermsOfService;
    public static string URLPrivacyPolicy => Current._URLPrivacyPolicy;

    private static PrivacyPolicy Current =>
        _instance.OrNull() ?? throw new InvalidOperationException("The scene has no terms popup.");

    /// <param name="callback">Told whether the player accepted. A later call takes the popup over, and tells it true.</param>
    public static void Show(Action<bool>? callback) => Current.Open(callback);

    public void OnTermsOfService() => OpenLink(_URLTermsOfService);

    public void OnPrivacyPolicy() => OpenLink(_URLPrivacyPolicy);

    public void OnAccept()
    {
        PrivacyPolicyData.IsAccepted = true;
        Answer(true);
        UIHelper.OnButtonClick();
        Hide();
        Events.PopUp.Call(ID, Events.PopupShowReason.Launch, Events.PopupResult.Accept);
    }

    protected override void OnCreate() => (_instance, IsShow) = (this, false);

    private static void OpenLink(string link)
    {
        Outside.Links.Open(link);
        UIHelper.OnButtonClick();
    }

    private void Open(Action<bool>? callback)
    {
        var wasOpen = IsShow;
        if (wasOpen)
            Answer(true);
        _callback = callback;
        IsShow = _panel.Active = true;
        OnShowEvent.Invoke();
        if (!wasOpen)
            Events.PopUp.Call(ID, Events.PopupShowReason.Launch, Events.PopupResult.Show);
    }

    private void Hide()
    {
        IsShow = _panel.Active = false;
        Answer(false);
        OnHideEvent?.Invoke();
    }

    private void Answer(bool isAccepted)
    {
        (var callback, _callback) = (_callback, null);
        callback?.Invoke(isAccepted);
    }
}
