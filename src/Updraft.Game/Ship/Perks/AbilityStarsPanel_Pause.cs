/*
 * Lights one yellow star for each level reached, without blinking, or a single red star for a
 * weapon at its last level.
 */
namespace Updraft.Game.Ship;

/// <summary>The levels that a perk has reached.</summary>
public sealed class AbilityStarsPanel_Pause(float starSize = 30) : AbilityStarsPanel(starSize, Anchor.Center)
{
    public override void ShowStars(Ability ability)
    {
        HideAllStars();
        if (IsFinalForm(ability, ability.Level))
        {
            Stars[0].ShowRed();
            return;
        }

        // With ExcludeLevel 0 and Level 2, stars 0 to 2 light up.
        for (var i = ability.ExcludeLevel; i < EndOfRow(ability) && i <= ability.Level; i++)
            Stars[i].ShowYellow();
    }
}
