/*
 * Creates the game's long-lived services, each on a scene object of its own, and returns them for
 * the caller to place. Helpers that belong to a service, such as the ads-off purchase handler, are
 * chained onto the same object by With.
 */
using Updraft.Game.Run;
using Updraft.Game.Services;
using Updraft.Game.Shopping;

namespace Updraft.Game.Content;

/// <summary>The services that the first scene brings, and that stay until the game ends.</summary>
public static class PersistentServices
{
    /// <summary>
    /// Each call makes a whole new set, so it should run only once in a game.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        Place(new PoolManager { Pools = Pools.All }),
        Place(new SoundManager
        {
            Ball = Sounds.Shot,
            Hit = Sounds.BlockHit,
            BlockCrash = Sounds.BlockCrash,
            PlayerCrash = Sounds.ShipCrash,
            UIClick = Sounds.Click,
            Win = Sounds.Win,
            Lose = Sounds.Lose,
        }),
        Place(new VibrationManager()),
        Place(new ColorManager()),
        Place(new BonudDroper(new BonudDroper.DropChance(0.012f, new BonusDestroyWave(FieldArt.WaveBonus)))),
        Place(new GlobalController()),
        Place(new InternetChecker()),
        Place(new PurchaseBuffer()).With(new PurchaseAdsOffHandler()),
        Place(new IAPStoreManager()),
        .. AnalyticsContent.Build(),
        Place(new Advertising()).With(new AdvertisingDownloadQueue()),
    ];

    /// <summary>
    /// The name comes from the actual class, so the pool manager's object is called PoolManager.
    /// </summary>
    private static SceneObject Place(Component service) => new SceneObject(service.GetType().Name).With(service);
}
