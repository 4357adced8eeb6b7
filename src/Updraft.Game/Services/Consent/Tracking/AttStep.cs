namespace Ovik;

/// <summary>The system's tracking prompt. A desktop has none, so the step is always skipped.</summary>
public class AttStep : BaseStep
{
    public sealed override bool IsStepReadyToDo(UserConsentContext context) => false;

    public sealed override Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        ConsentLog.Info($"ATT dialog is ignored on {Environment.OSVersion.Platform}");
        return Task.CompletedTask;
    }
}

/// <summary>The tracking prompt with a word of explanation before it.</summary>
public sealed class PrewarmedAttStep : AttStep;
