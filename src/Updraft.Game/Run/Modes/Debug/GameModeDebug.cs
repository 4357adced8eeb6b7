using System.Globalization;
using System.Text;
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>A test bed for patterns and hit points: patterns without end, no bosses, no goal and no progress.</summary>
public sealed class GameModeDebug(params GameModeElement[] elements) : GameModeBase(elements)
{
    public const string Title = "DEBUG LEVEL 4 {0}";

    private static readonly CompositeFormat TitleFormat = CompositeFormat.Parse(Title);

    public override GameModeID ID => GameModeID.DEBUG;

    public override bool IsBossLife => false;

    public override float HealthIncreaseTime => GameManager.FullTimePlay;

    public override string GetTitle => string.Format(CultureInfo.InvariantCulture, TitleFormat, Data.MaxLevel);

    public override string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(GameManager.FullTimePlay);
}
