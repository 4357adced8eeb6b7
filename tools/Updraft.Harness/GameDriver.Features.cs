namespace Updraft.Harness;

public sealed partial class GameDriver
{
    /// <summary>
    /// Opens the features that players never reach, as a player who has taken today's daily reward and whose pass offer has
    /// run its course, so that neither popup waits in the hub. Call it before the launch.
    /// </summary>
    public void OpenClosedFeatures()
    {
        OpenGameElementsManager.OpenClosedFeatures = true;
        Data.SetDataEveryDayReward(new EveryDayReward.DataSave
        {
            DateDayLastReward = (int)(Now.Ticks / TimeSpan.TicksPerDay),
            RewardSettingID = EveryDayReward.StandardWeek,
        });
        (OfferContent.BattlePass.IsActive, OfferContent.BattlePass.IsActive) = (true, false);
    }

    /// <summary>Takes the daily reward that the first hub of a new day shows, and closes the list of what it paid.</summary>
    public void TakeDailyReward()
    {
        Until(() => UIEveryDayReward.IsShow, timeout: 5);

        // A click on a popup that still unfolds would miss its button.
        Wait(1);
        ClickAndWait(UIEveryDayReward.CollectDaily);
        ClickAndWait(UIRewardsResult.CloseRewards);
    }
}
