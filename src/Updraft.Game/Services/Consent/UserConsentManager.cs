namespace Ovik;

/// <summary>Asks for the player's consent before any ad is requested, and lets them see and change it later.</summary>
public sealed class UserConsentManager
{
    public static readonly Version ManagerVersion = new(5, 6, 1);

    private static UserConsentManager? _instance;

    private readonly UserConsentSettings _settings;
    private readonly UserConsentLocalization _localization;
    private readonly GdprStep _gdprStep;
    private readonly CmpStep _cmpStep;

    /// <exception cref="InvalidOperationException">The settings or one of their two necessary steps are missing.</exception>
    public UserConsentManager(UserConsentSettings? settings)
    {
        const string MissingStep = "Can't find GDPR or CMP step in User Consent Settings! They are necessary!";

        _settings = settings ?? throw Failure("Can't find User Consent Settings among the assets!");
        _localization = Catalog.Load<UserConsentLocalization>(UserConsentLocalization.Path);
        _localization.SelectDeviceLanguage();
        _gdprStep = settings.Steps.OfType<GdprStep>().FirstOrDefault() ?? throw Failure(MissingStep);
        _cmpStep = settings.Steps.OfType<CmpStep>().FirstOrDefault() ?? throw Failure(MissingStep);
        ConsentLog.Info($"{ManagerVersion.ToString(3)} version initialized!");
        ConsentLog.Info($"Consent platform id: {settings.ConsentPlatformId}");

        static InvalidOperationException Failure(string message) => new(ConsentLog.Prefix + message);
    }

    public static UserConsentManager Instance => _instance ??= new(Catalog.Find<UserConsentSettings>(UserConsentSettings.Path));

    public UserConsentContext Context { get; } = new(ManagerVersion);

    /// <summary>The player has accepted the consent window.</summary>
    public bool GdprConsent => Context.GdprConsent;

    /// <summary>The player has given the consent platform answers that they may want to change.</summary>
    public bool NeedShowCmpButton => HasConsents && Context.CmpEverShown;

    public bool CmpIsReadyButNotShown => HasConsents && !Context.CmpInitializationError && !Context.CmpEverShown;

    private bool HasConsents => Context.ConsentPlatformReadyStatus is { Consents.Count: > 0 };

    /// <param name="callback">Called once, also when steps fail: the launch waits for it.</param>
    public async void StartFlow(Action? callback)
    {
        await TryStep(_settings.InitStep, isOptional: false);
        foreach (var step in _settings.Steps)
            await TryStep(step, isOptional: true);
        ConsentLog.Info("Ovik flow finished!");
        callback?.Invoke();
    }

    /// <summary>Completes when the window is accepted. Opened from the settings it only informs, and stores nothing.</summary>
    public Task ShowGdprWindow(bool fromSettings, string languageCode = "") =>
        _gdprStep.ShowWindow(_settings, _localization, Context, fromSettings, languageCode);

    public Task ShowCmpFromSettings() => _settings.SettingsCmpStep.DoStep(_settings, _localization, Context);

    public Task TryShowCmpIfNeverShown()
    {
        ConsentLog.Info(CmpIsReadyButNotShown ? "CMP was not shown and is ready." : "CMP was shown, not ready or not necessary.");
        return CmpIsReadyButNotShown ? ShowCmpFromSettings() : Task.CompletedTask;
    }

    public void RemoveConsent()
    {
        Context.GdprConsent = false;
        _cmpStep.RemoveConsent(Context);
    }

    private async Task TryStep(BaseStep step, bool isOptional)
    {
        try
        {
            if (!isOptional || step.IsStepReadyToDo(Context))
                await step.DoStep(_settings, _localization, Context);
            else
                ConsentLog.Info($"{step.GetType().Name} is skipped!");
        }
        catch (Exception exception)
        {
            ConsentLog.Error($"{step.GetType().Name} failed: {exception}");
        }
    }
}
