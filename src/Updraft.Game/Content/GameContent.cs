using Updraft.Game.Economy;
using Updraft.Game.Run;

namespace Updraft.Game.Content;

/// <summary>Registers all that is authored: layers, scenes and settings.</summary>
public static class GameContent
{
    public static void Register()
    {
        DrawLayers.Define("Default", "Enemy", "Boss", "AttackBlocks", "Bonus", "Projectile", "Player", "UI");
        Scenes.ByIndex[GameScenes.LoadingIndex] = GameScenes.Loading;
        Scenes.ByIndex[GameScenes.MainIndex] = GameScenes.Main;
        ServiceContent.Register();
        Catalog.Register(CurrencySetting.Path, () => Currencies.Setting);
        Tracks.Register();
        PassContent.Register();
        QuestContent.Register();
        BeginnerWeekContent.Register();
        EquipmentContent.Register();

        // What the lower folders ask of the features, which they may not name.
        ShowEffectCanGrade.CanUpgrade = CurrencyManager.CanUpgrade;
        SoundManager.InRun = () => GameManager.IsGameStarted;
    }
}
