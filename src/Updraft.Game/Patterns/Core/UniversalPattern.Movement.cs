using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Patterns;

public partial class UniversalPattern
{
    private static readonly Curve EvenPace = Curve.Constant(1);

    private readonly Curve _moveCurveSpeed = EvenPace;
    private readonly float _baseTimeMove = 1;

    /// <summary>A factor on a block's speed, over its progress along a leg. It must stay above 0.</summary>
    public Curve MoveCurveSpeed { init => _moveCurveSpeed = value; }

    public float BaseTimeMove { init => _baseTimeMove = value; }

    /// <summary>Seconds for one leg of a path, however long the leg is.</summary>
    public float CurrentTimeMove { get; set; } = 1;

    // Above 0, these replace the base time.
    protected virtual float TimeMoveEasy => 0;

    protected virtual float TimeMoveMedium => 0;

    protected virtual float TimeMoveHard => 0;

    /// <summary>The path of each cell, in cells from its own place. After the last point it returns to the first.</summary>
    protected virtual Vector2[]?[,]? MoveDirect => null;

    /// <summary>After how many legs each block stops; 0 is never.</summary>
    protected virtual int[,]? MoveLimit => null;

    /// <summary>How near the ship must be to the pattern before each leg starts, in world units.</summary>
    protected virtual float[]?[,]? MoveDistanceTrigger => null;

    public void SetMoveTime(float seconds) => CurrentTimeMove = seconds;

    /// <summary>Gives the blocks their paths. Each matrix has the shape of the one they were built from.</summary>
    public void SetMoveMatrix(
        Vector2[]?[,] matrixMove, int[,]? limiteMove = null, float[]?[,]? triggers = null, float[,]? delay = null)
    {
        foreach (var (index, (row, column)) in CurrentMatrixPattern.BlockCells().Index())
        {
            if (matrixMove[row, column] is not { Length: >= 2 } path)
                continue;
            var cell = CellPosition(row, column);
            BlocksData[index].StartPath(
                Array.ConvertAll(path, point => cell + point),
                limiteMove?[row, column] ?? 0,
                triggers?[row, column] ?? [],
                delay?[row, column] ?? 0);
        }
    }

    protected static Vector2[] Route(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>A path from a block's own cell to another and back.</summary>
    protected static Vector2[] Slide(float x, float y = 0) => Route((0, 0), (x, y));

    /// <summary>A value for each cell of the matrix that is being built, as it is written and not as it is mirrored.</summary>
    protected T[,] PerCell<T>(Func<int, int, T> cell) => Matrices.Fill(_matrixSizeY, _matrixSizeX, cell);

    private void MoveBlocks()
    {
        foreach (var data in BlocksData)
        {
            if (!data.isMove || !data.Block.Exists())
                continue;
            if (data.Delay > 0)
                data.Delay -= Clock.Delta;
            else if (data.DistanceTrigger <= 0)
                data.Advance(_moveCurveSpeed.Evaluate(data.ProgressMove) * Clock.Delta / CurrentTimeMove);
            else if (DistanceToShip() < data.DistanceTrigger)
                data.DistanceTrigger = 0;
        }
    }

    private float DistanceToShip() =>
        Vector2.Distance(Object.Position, PlayerManager.player.Object.Position) - BlockGenerator.BaseBlockSize / 2;
}
