using Updraft.Game.Patterns;

namespace Updraft.Game.Bosses;

/// <summary>Sends a boss's background patterns, and clears away what is left of them after the boss.</summary>
public sealed class BossFonPatterns_Factory : BossElement
{
    private const float ClearDelay = 4;

    private readonly List<PatternBlock> _patterns = [];

    public void Shot(BossFonPatternsObj patterns) => _patterns.Add(patterns.Shot());

    public override void Dispose()
    {
        foreach (var pattern in _patterns)
        {
            if (pattern.Exists())
                pattern.Object.Destroy(ClearDelay);
        }
        _patterns.Clear();
    }

    protected override void OnDestroy() => Dispose();
}
