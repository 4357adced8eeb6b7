using Updraft.Game.Equipment;

namespace Updraft.Game.Services;

/// <summary>Each skin obtained. Its "skin_id" is the new skin, not the one worn.</summary>
public sealed class AnalyticsModuleSkins : AnalyticsModule
{
    protected override void OnInitialization() => Listening.Add(SkinSystem.OnOpenSkinE, OnOpenSkin);

    private static void OnOpenSkin(SkinShip.ID skin, Events.CurrencySpending spending, Events.CurrencyCategory category) =>
        AnalyticsCollect.AddReport("get_skin", Parameters(("skin_id", SkinShip.TextOf(skin))));
}
