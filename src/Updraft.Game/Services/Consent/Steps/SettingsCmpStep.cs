/*
 * Reuses CmpStep.Collect to show the first layer on request, and turns away a call made while
 * another is still waiting for its answer.
 */
namespace Ovik;

/// <summary>Shows the consent platform's first layer outside the start flow, one at a time.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    /// <summary>
    /// Static, so the guard holds across instances of this step.
    /// </summary>
    private static bool _isShowing;

    public override bool IsStepReadyToDo(UserConsentContext context) => context.CmpConsents.Count > 0;

    public override async Task DoStep(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (_isShowing)
        {
            ConsentLog.Info("Another instance of settings is showing, or preparing to show!");
            return;
        }

        _isShowing = true;
        try
        {
            ConsentLog.Info("Show CMP not from start flow!");
            await CmpStep.Collect(context);
        }
        finally
        {
            // Reset on failure too, or the layer could not be opened again until a restart.
            _isShowing = false;
        }
    }
}
