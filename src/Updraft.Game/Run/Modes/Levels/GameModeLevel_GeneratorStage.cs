/*
 * Produces a stage's patterns one at a time. StartSpawn resets the stage and widens the camera;
 * CameraReady then sets the first spawn height and tells the caller. From there CanGenerateBlock
 * says when the next pattern is due, and GenerateBlocks places it and moves the height up.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Lays the patterns of one stage ahead of the climbing ship.</summary>
public sealed class GameModeLevel_GeneratorStage(ITemplate<PatternBlock> startPattern)
{
    public const float TIME_STAGE = 50;

    private const float SecondsPerComplexity = 30;
    private const float StartPatternGap = 6;

    private readonly ITemplate<PatternBlock> _startPattern = startPattern;
    private float _blockGenerationPositionY;
    private Action? _callbackStartSpawn;

    /// <summary>
    /// The fraction is dropped, so 75 seconds give 2.5 and step 2. The clamp holds long runs at
    /// Hard.
    /// </summary>
    public static ComplexityPattern CalcCurrentComplexity =>
        (ComplexityPattern)Math.Clamp((int)(GameManager.TimeModePlay / SecondsPerComplexity), 0, (int)ComplexityPattern.Hard);

    public StagePatternSetting? StageSetting { get; private set; }

    public int GenerationCount { get; private set; }

    public float Time { get; set; }

    private static float SpawnLine => CameraBounds.GetTopY() + BlockGenerator.BaseBlockSize;

    /// <param name="callback">Runs when the camera has the stage's width.</param>
    public void StartSpawn(StagePatternSetting levelPattern, Action callback)
    {
        (_callbackStartSpawn, StageSetting, GenerationCount, Time) = (callback, levelPattern, 0, 0);
        LabyrinthConfig.StartNewStage(CalcCurrentComplexity);
        KorvexConfig.StartNewStage(CalcCurrentComplexity);
        var columns = levelPattern.CountStartPattern > 0 ? BlockGenerator.BaseCountBlock : levelPattern.BaseCountBlockX;
        CameraSizeChange.ShowColumns(columns, CameraReady);
    }

    public void CameraReady()
    {
        // Measured once the camera has its new width, because SpawnLine follows the top of the
        // view.
        _blockGenerationPositionY = SpawnLine + (StageSetting?.DistanceBeforStart ?? 0);
        _callbackStartSpawn?.Invoke();
    }

    public bool CanGenerateBlock() => _blockGenerationPositionY <= SpawnLine;

    public void GenerateBlocks()
    {
        var (hp, position, gap) = (CalcBlockHPLevels.CalcHP(1), new Vector2(0, _blockGenerationPositionY), StartPatternGap);
        // Start patterns come first and keep the gap of 6; a drawn pattern brings its own. Without
        // a stage setting the result is null and nothing is placed.
        var pattern = GenerationCount < StageSetting?.CountStartPattern
            ? _startPattern.Spawn(ComplexityPattern.Easy, hp, position)
            : StageSetting?.Pattern.SpawnRandomPattern(hp, position, CalcCurrentComplexity, out gap);

        // A draw may find no template; the next frame draws again.
        if (pattern is null)
            return;
        CameraSizeChange.ShowColumns(pattern.CameraSpaceX);
        // Counted only after a successful spawn, so an empty draw changes neither the count nor
        // the height.
        GenerationCount++;
        _blockGenerationPositionY += gap + pattern.SizeY * BlockGenerator.BaseBlockSize;
    }
}
