using Updraft.Game.Patterns;

namespace Updraft.Game.Bosses;

/// <summary>One of several text grids, or of their mirror images.</summary>
public sealed class BossFonPatterns_Random_Patterns(Template<UniversalPattern> universalPattern, params string[] patterns)
    : BossFonPatternsObj(universalPattern)
{
    private readonly string[] _patterns = patterns;
    private readonly bool _mirrorX = true;
    private readonly bool _mirrorY = true;
    private readonly List<int[,]> _patternsList = [];

    /// <summary>Also upside down.</summary>
    public bool MirrorX { init => _mirrorX = value; }

    /// <summary>Also with left and right exchanged.</summary>
    public bool MirrorY { init => _mirrorY = value; }

    /// <summary>All that can be drawn. A grid that does not parse is left out.</summary>
    public IReadOnlyList<int[,]> Matrices
    {
        get
        {
            if (_patternsList.Count == 0)
                Array.ForEach(_patterns, AddVariants);
            return _patternsList;
        }
    }

    protected override void SetMatrixInPattern(UniversalPattern pattern) =>
        pattern.SetMatrix(Matrices.GetRandom() ?? throw new InvalidOperationException("None of the background grids parses."));

    private void AddVariants(string grid)
    {
        if (!grid.TryParcePattern(out var matrix))
            return;
        _patternsList.Add(matrix);
        if (_mirrorX)
            _patternsList.Add(ArrayMirroredCommon.Mirror(matrix, MirrorType.X));
        if (_mirrorY)
            _patternsList.Add(ArrayMirroredCommon.Mirror(matrix, MirrorType.Y));
    }
}
