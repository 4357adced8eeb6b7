using Updraft.Game.Ship;

namespace Updraft.Game.Run;

public static class PerkOffer
{
    /// <summary>Opens the perk panel after a delay of game time, once no result screen is up.</summary>
    public static IEnumerable<Wait> ShowAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        while (GameManager.IsGameFinished)
            yield return Wait.Frame;
        SelectPowerUp.ShowPanel(false);
    }
}
