/*
 * Draws the stage's progress on the shared ProgressPath, with marks worked out from the times in
 * GameModeLevels_PowerUp. PlaceMarks resets the bar at the start, after a boss and on StartMove;
 * _Update then fills it, and OnPerkTaken moves on to the next mark. _currentPerk indexes both
 * _perksDist and GetPerkRect, so the two must keep the same order.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Screens;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>Fills the stage's bar, marks where the perks come, and waits at each mark until its perk is taken.</summary>
public sealed class GameModeLevels_ProgressBar(GameModeLevels_PowerUp powerUp) : GameModeElement
{
    private const float PastMark = 0.02f;
    private const float StageDistance = 19;

    private readonly GameModeLevels_PowerUp _powerUp = powerUp;
    private readonly List<float> _perksDist = [];
    private readonly Subscriptions _listening = new();
    private int _currentPerk;

    private static ProgressPath Path => ProgressPath.Instance;

    /// <summary>Places the marks by the distance climbed instead of by time.</summary>
    public void StartMove()
    {
        var speed = PlayerManager.player.GetVelocity;
        // Speed turns seconds into distance, and two block sizes widen the step. The marks start
        // over, those already taken included.
        PlaceMarks(_powerUp.NextTimeShow * speed, _powerUp.Interval * speed + 2 * BlockGenerator.BaseBlockSize, StageDistance);
    }

    protected override void _Start()
    {
        _listening.Add(Events.SelectPowerUpApply, OnPerkTaken);
        _listening.Add(Events.OnStartGenerationBoss, OnBossAnnounced);
        Events.OnBossDead += OnBossDead;
        PlaceMarks(_powerUp.StartInterval, _powerUp.Interval, GameModeLevel_GeneratorStage.TIME_STAGE);
    }

    protected override void _Stop()
    {
        _listening.CancelAll();
        Events.OnBossDead -= OnBossDead;
    }

    protected override void _Update()
    {
        // A mark at 0.25 holds the bar at 0.27 until its perk is taken; with no marks left it can
        // fill to 1.
        var limit = _currentPerk < _perksDist.Count ? _perksDist[_currentPerk] + PastMark : 1;
        Path.SetValue(Math.Min(GameManager.GetProgressStage, limit));
    }

    private void PlaceMarks(float first, float step, float length)
    {
        Path.SetActiveBar(true);
        Path.SetValue(0);
        Path.HideALlPeck();
        _perksDist.Clear();
        _currentPerk = 0;
        // Stops at the stage's end or when the mark objects run out, whichever is first; a mark
        // exactly at the end is left out.
        for (var at = first; at < length && _perksDist.Count < Path.GetPerkRect.Length; at += step)
        {
            var mark = Path.GetPerkRect[_perksDist.Count];
            mark.AnchorMin = mark.AnchorMax = mark.AnchorMin.WithX(at / length);
            mark.Active = true;
            _perksDist.Add(at / length);
        }
    }

    private void OnPerkTaken(Ability perk, bool bonus)
    {
        // Bonus perks do not use up a mark, and perks beyond the last mark are ignored.
        if (!bonus && _currentPerk < _perksDist.Count)
            Path.GetPerkRect[_currentPerk++].Active = false;
    }

    private void OnBossAnnounced(Boss boss) => Path.SetActiveBar(false);

    private void OnBossDead(Boss boss) =>
        PlaceMarks(_powerUp.Interval, _powerUp.Interval, GameModeLevel_GeneratorStage.TIME_STAGE);
}
