using System.Text.Json.Serialization;
using Updraft.Game.Equipment;
using Updraft.Game.Patterns;
using Updraft.Game.Progression;
using Updraft.Game.Screens;
using Updraft.Game.Services;
using Updraft.Game.Shopping;

namespace Updraft.Game;

/// <summary>
/// Everything that the game keeps or reads as JSON. Its metadata is written when the game is built, so that the start does not
/// find it by reflection. A record missing here still works, more slowly, and fails a test.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(LocalStore.Ledger), TypeInfoPropertyName = "StoreLedger")]
[JsonSerializable(typeof(LocalNotifications.Book), TypeInfoPropertyName = "NotificationBook")]
[JsonSerializable(typeof(SkillsSaver.Data), TypeInfoPropertyName = "OldTalents")]
[JsonSerializable(typeof(SkillsService.SaveData), TypeInfoPropertyName = "Talents")]
[JsonSerializable(typeof(ItemSaver.Data), TypeInfoPropertyName = "OldItems")]
[JsonSerializable(typeof(InventorySaveData), TypeInfoPropertyName = "Items")]
[JsonSerializable(typeof(AnalyticsModuleLevelSaveData.DataSave), TypeInfoPropertyName = "LevelReport")]
[JsonSerializable(typeof(OpenGameElementsManager.DataSave), TypeInfoPropertyName = "Unlocks")]
[JsonSerializable(typeof(PurchaseSystem.DataSave), TypeInfoPropertyName = "Purchases")]
[JsonSerializable(typeof(ShopFrameDelayRewardsForAds.DataSave), TypeInfoPropertyName = "Giveaways")]
[JsonSerializable(typeof(ShopFrameDelayRewards.DataSave), TypeInfoPropertyName = "Deals")]
[JsonSerializable(typeof(ShopDataSaver.Data), TypeInfoPropertyName = "OldShop")]
[JsonSerializable(typeof(Upgrade.Data), TypeInfoPropertyName = "Upgrades")]
[JsonSerializable(typeof(PendingRunRewards.Record), TypeInfoPropertyName = "PendingRunRewards")]
[JsonSerializable(typeof(BalanceDataConfig), TypeInfoPropertyName = "Balance")]
[JsonSerializable(typeof(IAPStoreManager.IAPProductCatalogJson), TypeInfoPropertyName = "Catalog")]
[JsonSerializable(typeof(LabyrinthConfig.LabConfig), TypeInfoPropertyName = "Labyrinths")]
[JsonSerializable(typeof(BlockMultiplierHP.Config), TypeInfoPropertyName = "HitPoints")]
[JsonSerializable(typeof(KorvexConfig.Config), TypeInfoPropertyName = "Korvex")]
[JsonSerializable(typeof(Dictionary<string, object?>), TypeInfoPropertyName = "Conversion")]
// Types of the same name within them need names of their own.
[JsonSerializable(typeof(LocalStore.Ledger.Entry), TypeInfoPropertyName = "StoreOrder")]
[JsonSerializable(typeof(List<LocalStore.Ledger.Entry>), TypeInfoPropertyName = "StoreOrders")]
[JsonSerializable(typeof(LocalNotifications.Book.Entry), TypeInfoPropertyName = "Notification")]
[JsonSerializable(typeof(List<LocalNotifications.Book.Entry>), TypeInfoPropertyName = "Notifications")]
[JsonSerializable(typeof(SkillsSaver.Item), TypeInfoPropertyName = "OldTalent")]
[JsonSerializable(typeof(SkillsSaver.Item[]), TypeInfoPropertyName = "OldTalentArray")]
[JsonSerializable(typeof(SkillsService.SaveData.Item), TypeInfoPropertyName = "Talent")]
[JsonSerializable(typeof(List<SkillsService.SaveData.Item>), TypeInfoPropertyName = "TalentList")]
[JsonSerializable(typeof(ItemSaver.Item), TypeInfoPropertyName = "OldItem")]
[JsonSerializable(typeof(List<ItemSaver.Item>), TypeInfoPropertyName = "OldItemList")]
[JsonSerializable(typeof(InventorySaveData.Item), TypeInfoPropertyName = "Item")]
[JsonSerializable(typeof(List<InventorySaveData.Item>), TypeInfoPropertyName = "ItemList")]
[JsonSerializable(typeof(OpenGameElementsManager.DataSave.Item), TypeInfoPropertyName = "Unlock")]
[JsonSerializable(typeof(List<OpenGameElementsManager.DataSave.Item>), TypeInfoPropertyName = "UnlockList")]
[JsonSerializable(typeof(PendingRunRewards.Entry), TypeInfoPropertyName = "PendingRunReward")]
[JsonSerializable(typeof(List<PendingRunRewards.Entry>), TypeInfoPropertyName = "PendingRunRewardList")]
internal sealed partial class JsonRecords : JsonSerializerContext;
