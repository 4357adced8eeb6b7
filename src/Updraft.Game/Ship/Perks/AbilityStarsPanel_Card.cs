namespace Updraft.Game.Ship;

/// <summary>The levels of a perk on offer. The one that the pick would give blinks.</summary>
public sealed class AbilityStarsPanel_Card() : AbilityStarsPanel(starSize: 56, Anchor.Left)
{
    public override void ShowStars(Ability ability)
    {
        HideAllStars();
        var offered = ability.Level + 1;
        if (IsFinalForm(ability, offered))
        {
            Stars[0].ShowRed();
            Stars[0].PlayAnim();
            return;
        }

        for (var i = ability.ExcludeLevel; i < EndOfRow(ability); i++)
        {
            Stars[i].ShowEmpty();
            if (i <= offered)
                Stars[i].ShowYellow();
            if (i == offered)
                Stars[i].PlayAnim();
        }
    }
}
