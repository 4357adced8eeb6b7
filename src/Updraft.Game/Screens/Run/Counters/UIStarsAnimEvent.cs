namespace Updraft.Game.Screens;

/// <summary>Relays the peak of the star counter's bump, where its number changes.</summary>
public sealed class UIStarsAnimEvent(UIStars stars) : Component
{
    private readonly UIStars _uIStars = stars;

    public void AddStarsCount() => _uIStars.ShowCount();
}
