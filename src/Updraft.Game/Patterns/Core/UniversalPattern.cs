using Updraft.Game.Content;
using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>A pattern built from a matrix. A kind of it only supplies data; other owners bring a matrix of their own.</summary>
public partial class UniversalPattern : PatternBlock
{
    private readonly bool _selfAwake = true;
    private readonly float _multiplierHP = 1;
    private readonly Template<Block> _blockTemplate = BlockTemplates.Plain;
    private readonly HPType _typeHP;
    private readonly Vector2 _spacing;
    private readonly Vector2 _offsetEvenBlock;
    private readonly float _multiplierPosY = 1;
    private int _matrixSizeX;
    private int _matrixSizeY;
    private MirrorType _currentMirrorType;
    private Vector2 _currentOffset;

    public Signal<PatternBlock> OutOfScreenE { get; } = new();

    /// <summary>Off for a pattern whose owner calls <see cref="SetMatrix"/>.</summary>
    public bool SelfAwake { init => _selfAwake = value; }

    public float MultiplierHP { init => _multiplierHP = value; }

    public Template<Block> BlockTemplate { init => _blockTemplate = value; }

    public HPType TypeHP { init => _typeHP = value; }

    /// <summary>The gap between cells, in cells. A vertical one also lifts the whole pattern.</summary>
    public Vector2 Spacing { init => _spacing = value; }

    /// <summary>Shifts columns 0, 2, 4 and so on, in cells.</summary>
    public Vector2 OffsetEvenBlock { init => _offsetEvenBlock = value; }

    public float MultiplierPosY { init => _multiplierPosY = value; }

    public float CameraDeltaSpace { get; init; }

    // The mirrors that a build may draw.
    public bool MatrixMirrorAxisX { get; init; }

    public bool MatrixMirrorAxisY { get; init; }

    public bool MatrixMirrorAxisXY { get; init; }

    public MirrorType CurrentMirrorType => _currentMirrorType;

    /// <summary>One record for each block, in the order they were made.</summary>
    public List<BlockData> BlocksData { get; private set; } = [];

    public int[,] CurrentMatrixPattern { get; set; } = new int[0, 0];

    public float[,]? CurrentMatrixHP { get; set; }

    public double StartHP { get; set; }

    public override float SizeX => BlockCells.X * _matrixSizeX;

    public override float SizeY => BlockCells.Y * _matrixSizeY;

    public float SizeSpacingX => _spacing.X * (_matrixSizeX + 1) + _matrixSizeX;

    public float SizeSpacingY => _spacing.Y * (_matrixSizeY + 1) + _matrixSizeY;

    public override float CameraSpaceX => CameraSpaceFor(SizeSpacingX);

    /// <summary>Shifts the whole matrix, in cells.</summary>
    protected virtual Vector2 Offset => Vector2.Zero;

    // One matrix of the list is drawn for each copy.
    protected virtual List<int[,]>? MatrixEasy => null;

    protected virtual List<int[,]>? MatrixMedium => null;

    protected virtual List<int[,]>? MatrixHard => null;

    // A factor on the hit points of each cell.
    protected virtual float[,]? MatrixHPEasy => null;

    protected virtual float[,]? MatrixHPMedium => null;

    protected virtual float[,]? MatrixHPHard => null;

    private Vector2 BlockCells => _blockTemplate.Prototype.OverrideSize * _blockTemplate.Prototype.MultiplierScale;

    /// <summary>Builds from one of the allowed mirror images, paths included.</summary>
    public void SetMatrixMirror(int[,] matrix, float[,]? matrixHP)
    {
        // The mirrored offset depends on the size.
        (_matrixSizeY, _matrixSizeX) = (matrix.GetLength(0), matrix.GetLength(1));
        var mirror = _currentMirrorType = AllowedMirrors().GetRandom();
        _currentOffset = ArrayMirroredCommon.Mirror(Offset, mirror, _matrixSizeX, SizeX);
        CurrentMatrixHP = ArrayMirroredCommon.Mirror(matrixHP ?? matrix.Map((_, _) => 1f), mirror);
        SetMatrix(ArrayMirroredCommon.Mirror(matrix, mirror));

        if (MoveDirect is { } paths)
        {
            SetMoveMatrix(
                ArrayMirroredCommon.Mirror(paths, mirror),
                ArrayMirroredCommon.Mirror(MoveLimit, mirror),
                ArrayMirroredCommon.Mirror(MoveDistanceTrigger, mirror));
        }
    }

    /// <summary>Makes the blocks. They are placed in cells until <see cref="SetLife"/>.</summary>
    public void SetMatrix(int[,] matrix)
    {
        (_matrixSizeY, _matrixSizeX) = (matrix.GetLength(0), matrix.GetLength(1));
        CurrentMatrixPattern = matrix;
        BlocksData = [];
        foreach (var (row, column) in matrix.BlockCells())
        {
            var block = _blockTemplate.Spawn(Object);
            if (CurrentMatrixHP is { } factors)
                block.SetMultiplierHP(factors[row, column]);
            block.SetColorType((ColorBlockType)(matrix[row, column] - 1));
            block.Object.LocalPosition =
                CellPosition(row, column) * new Vector2(1, _multiplierPosY) + (column % 2 == 0 ? _offsetEvenBlock : default);

            AddBlock(block);
            BlocksData.Add(new BlockData(block));
            InitBlockData(BlocksData.Count - 1, row, column);
        }
    }

    public override void SetLife(double max)
    {
        StartHP = _multiplierHP * max;
        foreach (var block in _blocks)
            block.Initialize(StartHP * BlockMultiplierHP.GetMultiplier(_typeHP, block.GetColorType), scoreOn: true, isBoss: false);
    }

    /// <summary>The blocks scale themselves when they get their hit points.</summary>
    public override void SetWorldSpaceSize() { }

    public void SetLayer(int order, int id)
    {
        foreach (var block in _blocks)
            block.SetLayer(order, id);
    }

    /// <summary>Removes the blocks unbroken, so that the pattern dies unrewarded.</summary>
    public void DestroyAllBlock()
    {
        ForfeitReward();
        foreach (var block in _blocks.ToArray())
            block.BorderCollision();

        // No block's going will end a pattern that never had one.
        if (_blocks.Count == 0)
            CheckedLife();
    }

    protected float CameraSpaceFor(float columns) => CameraDeltaSpace + BlockCells.X * columns;

    /// <summary>Runs after each block is placed.</summary>
    protected virtual void InitBlockData(int index, int i, int j) { }

    protected override void AwakePattern()
    {
        if (!_selfAwake)
            return;
        var isSupported = ComplexityOn(Complexity);
        var built = isSupported ? Complexity
            : EasyOn ? ComplexityPattern.Easy
            : MediumOn ? ComplexityPattern.Medium
            : ComplexityPattern.Hard;
        var matrices = built switch
        {
            ComplexityPattern.Hard => MatrixHard,
            ComplexityPattern.Medium => MatrixMedium,
            _ => MatrixEasy,
        };

        var ownTime = isSupported ? Complexity.Choose(TimeMoveEasy, TimeMoveMedium, TimeMoveHard) : 0;
        CurrentTimeMove = ownTime > 0 ? ownTime : _baseTimeMove;
        SetMatrixMirror(
            matrices?.GetRandom() ?? throw new InvalidOperationException($"{GetType().Name} has no matrix for {built}."),
            isSupported ? Complexity.Choose(MatrixHPEasy, MatrixHPMedium, MatrixHPHard) : MatrixHPEasy);
    }

    // Blocks beside the screen cannot be shot, so they must not keep a pattern alive.
    protected override void BlockBroken()
    {
        if (_blocks.Exists(static block => block.Exists() && block.IsLife && block.InScreenX()))
            return;
        foreach (var block in _blocks)
            block.Object.Destroy();
        _blocks.Clear();
        CheckedLife();
    }

    protected override void OnUpdate()
    {
        MoveBlocks();
        if (IsDead || _blocks.Exists(static block => block.Exists() && block.IsLife && !block.HasFallenOut))
            return;
        OutOfScreenE?.Invoke(this);
        DestroyAllBlock();
    }

    /// <summary>The bottom row stands on the origin, and the columns are centred on it.</summary>
    private Vector2 CellPosition(int row, int column) => _currentOffset + new Vector2(
        _spacing.X * (column + 1) + column + 0.5f - SizeSpacingX / 2,
        _spacing.Y * (_matrixSizeY - row) + SizeSpacingY - row - 1);

    private IEnumerable<MirrorType> AllowedMirrors()
    {
        yield return MirrorType.None;
        if (MatrixMirrorAxisY)
            yield return MirrorType.Y;
        if (MatrixMirrorAxisX)
            yield return MirrorType.X;
        if (MatrixMirrorAxisXY)
            yield return MirrorType.XY;
    }
}
