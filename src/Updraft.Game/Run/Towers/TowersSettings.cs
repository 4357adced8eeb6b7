namespace Updraft.Game.Run;

/// <summary>A group of towers that fire together with one burst setting.</summary>
public sealed class TowersSettings(TowersSettings.Setting settings) : Component
{
    private readonly Setting _settings = settings;

    public IReadOnlyList<Tower> Towers => _settings.Towers;

    public void ShotPattern()
    {
        foreach (var tower in _settings.Towers)
            tower.Shot(_settings.TowersSetting);
    }

    public sealed record Setting(Tower[] Towers, Tower.Setting TowersSetting);
}
