namespace Updraft.Game.Run;

/// <summary>Fixes the size of a cell, the unit of most distances, when the scene starts. It does not follow a zoom.</summary>
public sealed class BlockGenerator : Component
{
    /// <summary>How many cells span the screen at the camera's start size.</summary>
    public const int BaseCountBlock = 4;

    public static float BaseBlockSize { get; set; }

    protected override void OnStart() => BaseBlockSize = CameraBounds.WorldScreenWidth / BaseCountBlock;
}
