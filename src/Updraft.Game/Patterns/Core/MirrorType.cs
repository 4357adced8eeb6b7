namespace Updraft.Game.Patterns;

public enum MirrorType
{
    None = 0,

    /// <summary>Upside down.</summary>
    X = 1,

    /// <summary>Left to right.</summary>
    Y = 2,

    XY = 3,
}
