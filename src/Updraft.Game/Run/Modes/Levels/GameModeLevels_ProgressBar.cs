namespace Updraft.Game.Run;

/// <summary>Fills the stage's bar, marks where the perks come, and waits at each mark until its perk is taken.</summary>
public sealed class GameModeLevels_ProgressBar(GameModeLevels_PowerUp powerUp) : GameModeElement
{
    private const float PastMark = 0.02f;
    private const float StageDistance = 19;

    private readonly GameModeLevels_PowerUp _powerUp = powerUp;
    private readonly List<float> _perksDist = [];
    private ProgressPath? _path;
    private int _currentPerk;

    /// <summary>Places the marks by the distance climbed instead of by time.</summary>
    public void StartMove()
    {
        var speed = PlayerManager.player.GetVelocity;
        PlaceMarks(_powerUp.NextTimeShow * speed, _powerUp.Interval * speed + 2 * BlockGenerator.BaseBlockSize, StageDistance);
    }

    protected override void _Start()
    {
        _path = Scenes.FindAll<ProgressPath>(includeInactive: true).FirstOrDefault();
        Events.SelectPowerUpApply += OnPerkTaken;
        Events.OnStartGenerationBoss += OnBossAnnounced;
        Events.OnBossDead += OnBossDead;
        PlaceMarks(_powerUp.StartInterval, _powerUp.Interval, GameModeLevel_GeneratorStage.TIME_STAGE);
    }

    protected override void _Stop()
    {
        Events.SelectPowerUpApply -= OnPerkTaken;
        Events.OnStartGenerationBoss -= OnBossAnnounced;
        Events.OnBossDead -= OnBossDead;
    }

    protected override void _Update()
    {
        var limit = _currentPerk < _perksDist.Count ? _perksDist[_currentPerk] + PastMark : 1;
        _path?.SetValue(Math.Min(GameManager.GetProgressStage, limit));
    }

    private void PlaceMarks(float first, float step, float length)
    {
        if (_path is null)
            return;
        _path.SetActiveBar(true);
        _path.SetValue(0);
        _path.HideALlPeck();
        _perksDist.Clear();
        _currentPerk = 0;
        for (var at = first; at < length && _perksDist.Count < _path.GetPerkRect.Count; at += step)
        {
            _path.ShowPerk(_perksDist.Count, at / length);
            _perksDist.Add(at / length);
        }
    }

    private void OnPerkTaken(Ability perk, bool bonus)
    {
        if (!bonus && _currentPerk < _perksDist.Count)
            _path?.GetPerkRect[_currentPerk++].Active = false;
    }

    private void OnBossAnnounced(Boss boss) => _path?.SetActiveBar(false);

    private void OnBossDead(Boss boss) =>
        PlaceMarks(_powerUp.Interval, _powerUp.Interval, GameModeLevel_GeneratorStage.TIME_STAGE);
}
