/*
 * Leads from the talents tab to the roll button and ends at the first upgrade event. Both ways
 * into Spin go through Shown, which stores the screen before Go, as Spin's guard reads it at once.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>Leads to the talents tab and rolls the first talent.</summary>
public sealed class Tutorial_Talent : TutorialSteps<Tutorial_Talent.Step>
{
    private UISkills? _screen;

    public enum Step
    {
        OpenShop = 0,
        Spin = 1,
        Clenup = 2,
    }

    protected override void OnEnter(Step state)
    {
        switch (state)
        {
            // An open screen would not raise OpenUI for this step, so Shown is called directly.
            // This case has to precede the unguarded one, which would otherwise take every
            // OpenShop.
            case Step.OpenShop when UISkills.IsShow:
                Shown(Scenes.Find<UISkills>()!);
                break;
            case Step.OpenShop:
                Until(UISkills.OpenUI.Subscribe(Shown));
                Focus(NavigationButtons.GetImageFonButton((int)Navigation.Talant), TutorialTexts.Talents1);
                break;
            case Step.Spin when _screen is not null:
                Until(UISkills.SkillUpgradeE.Subscribe(Rolled));
                Focus(_screen.BtnSpinRect, TutorialTexts.Talents2);
                break;
            case Step.Spin:
                Go(Step.Clenup);
                break;
        }
    }

    private void Shown(UISkills screen)
    {
        _screen = screen;
        Go(Step.Spin);
    }

    private void Rolled(Events.CurrencySpending talent, SkillGroup group, double price, int value) => Go(Step.Clenup);
}
