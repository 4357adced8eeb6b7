namespace Updraft.Game.Persistence;

/// <summary>The base of the records that features keep as JSON inside the player file.</summary>
public abstract class JSONSaveData
{
    /// <summary>What its owner's converters compare with the game's version.</summary>
    public string? Version;
}
