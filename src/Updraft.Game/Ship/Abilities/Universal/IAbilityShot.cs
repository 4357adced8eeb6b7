namespace Updraft.Game.Ship;

/// <summary>What an add-on logic can hear of its weapon.</summary>
public interface IAbilityShot
{
    Signal<Ability> ActivateE { get; }
    Signal<Ability> DeactivateE { get; }
    Signal<AbilityShotData> PreShotEvent { get; }
}

/// <summary>A volley about to be fired. Listeners may raise its damage, or the number of parallel volleys.</summary>
public sealed class AbilityShotData(double damage, int countShot)
{
    public ParameterImproved Damage { get; } = new(damage);
    public ParameterImproved CountShot { get; } = new(countShot);

    /// <summary>Starts another volley, with no terms from the last one.</summary>
    public void Renew(double damage, int countShot)
    {
        Damage.Renew(damage);
        CountShot.Renew(countShot);
    }
}
