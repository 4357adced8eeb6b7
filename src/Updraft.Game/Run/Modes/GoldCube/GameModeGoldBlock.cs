using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Patterns with golden blocks whose combos pay coins, until the score is full.</summary>
public sealed class GameModeGoldBlock(LocalText title, params GameModeElement[] elements) : GameModeBase(elements)
{
    private readonly LocalText _levelLocalized = title;

    public override GameModeID ID => GameModeID.GoldCube;

    public override bool IsBossLife => false;

    public override float HealthIncreaseTime => GameManager.FullTimePlay;

    public override string GetTitle => _levelLocalized.Format(Data.MaxLevel);

    public override string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(GameManager.FullTimePlay);
}
