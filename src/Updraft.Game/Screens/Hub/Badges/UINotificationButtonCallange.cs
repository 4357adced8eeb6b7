/*
 * Lights the challenge tab's dot and shake while the tab is open and at least one of two modes has
 * plays left. The answer is worked out in OnEnable alone, so it is renewed when the component is
 * enabled again, not when a play is counted.
 */
using Updraft.Game.Content;
using Updraft.Game.Progression;
using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>Tells that a challenge can still be played today.</summary>
public sealed class UINotificationButtonCallange() : TabNotification(Navigation.Challenge)
{
    private readonly Sprite _icon = HubArt.BossRush;
    private readonly LocalText _bossRushLocal = HubTexts.BossRush;

    protected override void OnEnable()
    {
        // The operators stop early: boss rush is asked about only once the gold cube has no plays
        // left, and nothing is asked while challenges are closed.
        var hasPlays = OpenGameElementsManager.IsOpen(GameElementID.Challenge)
            && (Chack(GameModeID.GoldCube, 0, UIGameModeCard.PlaysPerDay)
                || IsBossRushOpen() && Chack(GameModeID.BossRush, 0, UIGameModeCard.PlaysPerDay));
        Show(dot: hasPlays, exclamation: false, shake: hasPlays);
    }

    /// <summary>
    /// Plays are counted up, so a count equal to the limit means none are left. Both calls pass
    /// level 0, which leaves the count to decide.
    /// </summary>
    private static bool Chack(GameModeID mode, int lvlOpen, int limitPlay) =>
        Data.MaxLevel >= lvlOpen && GameManager.GetDataModeSave(mode).CountPlay < limitPlay;

    private bool IsBossRushOpen() => OpenGameElementsManager.IsOpenAndTryShowPreview(
        GameElementID.ChallengeBossRush, _icon, _bossRushLocal.Value.ToUpperInvariant(), Widget);
}
