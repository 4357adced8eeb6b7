using Updraft.Game.Equipment;

namespace Updraft.Game.Services;

/// <summary>
/// A funnel counted once in a player's life: the first chest opened after a level has ended since the first chest, and the
/// second equip. Its steps outlive restarts.
/// </summary>
public sealed class AnalyticsModuleInventorySecond : AnalyticsModule
{
    public const string OpenSecondKey = "open_second";
    public const string UseSecondKey = "use_second";

    private const int NoChest = 0;
    private const int FirstChest = 1;
    private const int LevelEnded = 2;
    private const int Sent = 3;

    /// <summary>0 no chest yet, 1 a chest opened, 2 a level ended after it, 3 sent.</summary>
    public static int OpenSecoundStage
    {
        get => Preferences.GetInt(OpenSecondKey);
        private set => Preferences.SetInt(OpenSecondKey, value);
    }

    public static bool UseSecoundComplite
    {
        get => Preferences.GetInt(UseSecondKey) == 1;
        private set => Preferences.SetInt(UseSecondKey, value ? 1 : 0);
    }

    protected override void OnInitialization()
    {
        if (OpenSecoundStage == Sent && UseSecoundComplite)
        {
            Log.Info("End inventory analytucs");
            return;
        }
        Listening.Add(Chests.OpenChestE, OnOpenChest);
        Listening.Add(Events.GameLevelFinished, OnLevelEnd);
        Listening.Add(Events.GameReplay, OnLevelEnd);
        Listening.Add(Events.GameLevelLeave, OnLevelEnd);
        Listening.Add(Inventory.OnChangeSelectionItemE, OnChangeSelection);
    }

    private static void OnOpenChest(ChestType type, Item item)
    {
        switch (OpenSecoundStage)
        {
            case NoChest:
                OpenSecoundStage = FirstChest;
                break;
            case LevelEnded:
                AnalyticsCollect.AddReport("bullet_chest_opened_secound", Parameters());
                OpenSecoundStage = Sent;
                break;
        }
    }

    private static void OnLevelEnd()
    {
        if (OpenSecoundStage == FirstChest)
            OpenSecoundStage = LevelEnded;
    }

    private static void OnChangeSelection(Item item)
    {
        if (UseSecoundComplite || Inventory.CountUseItem <= 1)
            return;
        AnalyticsCollect.AddReport("bullet_putted_on_second", Parameters());
        UseSecoundComplite = true;
    }
}
