using Updraft.Game.Progression;

namespace Updraft.Game.Ship;

/// <summary>One perk on offer, as it would be after the pick.</summary>
public sealed partial class SelectPowerUp_Card : Component
{
    private const float ShowTime = 0.1f;

    /// <summary>What the card shows.</summary>
    public Ability? Offered { get; private set; }

    public void SetAbility(Ability ability)
    {
        Offered = ability;
        (Fon.Sprite, Icon.Sprite) = (ability.Fon, ability.Icon);
        var level = ability.Level + 1;
        Name.Compose(() => ability.Name);
        Desp.Compose(() => ability.Desp(level));
        SetSelected(false);
        ShowNew(ability);
        Stars.ShowStars(ability);
    }

    public void SetSelected(bool selected) => Selected.Active = selected;

    /// <summary>A weapon is new during the level that opens it, until it is taken.</summary>
    public void ShowNew(Ability ability) =>
        NewObj.Active = !ability.IsTaken && OpenGameElementsManager.OpenLevel(ability.Open_ID) == Data.CurrentLevel;

    public void PlayShow()
    {
        Rect.KillTweens();
        Rect.Scale = Vector2.Zero;
        Rect.TweenScale(1, ShowTime).Eased(Ease.OutQuad).Unscaled();
    }
}
