namespace Updraft.Game.Equipment;

/// <summary>What chests look like, and all that they can drop.</summary>
public sealed class ChestDataBase
{
    public const string Path = "ChestDataBase";

    public required List<ItemSetting> Items { get; init; }
    public required Sprite Gold { get; init; }
    public required Sprite Wood { get; init; }
    public required Sprite GgoldKey { get; init; }
    public required Sprite WoodKey { get; init; }

    /// <summary>Takes the number of openings until the next Epic item.</summary>
    public required LocalText GoldDesp { get; init; }

    public required LocalText WoodDesp { get; init; }
}
