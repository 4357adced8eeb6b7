using Updraft.Game.Bosses;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.AI.BlackboardSystem;

/// <summary>The keys that code knows, with the types of their values.</summary>
public static class BlackboardKeys
{
    /// <summary>The <see cref="Boss"/>.</summary>
    public static readonly BlackboardKey BOSS = new("BOSS");

    /// <summary>The boss's <see cref="SceneObject"/>.</summary>
    public static readonly BlackboardKey ROOT_TRANSFORM = new("ROOT_TRANSFORM");

    /// <summary>A double: the hit points of an ordinary block when the boss came.</summary>
    public static readonly BlackboardKey SPAWN_HEALTH = new("spawn_health");

    /// <summary>A double.</summary>
    public static readonly BlackboardKey FULL_HEALTH = new("full_health");

    /// <summary>A double.</summary>
    public static readonly BlackboardKey CURRENT_HEALTH = new("current_health");

    /// <summary>A list of the <see cref="Block"/>s that are left of the body.</summary>
    public static readonly BlackboardKey BLOCK_LIST = new("block_list");

    /// <summary>A <see cref="Vector2"/>: where the last block broke.</summary>
    public static readonly BlackboardKey BlockBrokenPosition = new("BlockBrokenPosition");

    /// <summary>The <see cref="AbilityType"/> that broke it.</summary>
    public static readonly BlackboardKey BlockBrokenAbility = new("BlockBrokenAbility");

    /// <summary>A float, in cells per second.</summary>
    public static readonly BlackboardKey MOVE_SPEED_BASE = new("move_speed_base");

    /// <summary>A float, in cells per second.</summary>
    public static readonly BlackboardKey MOVE_SPEED_CURRENT = new("move_speed_current");

    /// <summary>A <see cref="Vector4"/>: the body's left, right, bottom and top, from the root.</summary>
    public static readonly BlackboardKey CURRENT_SIZE = new("size_current");

    public static readonly BlackboardKey IS_ACTIVE = new("is_active");
    public static readonly BlackboardKey TARGET = new("target");
    public static readonly BlackboardKey MOVE_DIRECTION = new("move_direction");
    public static readonly BlackboardKey MOVE_STOPPING_DISTANCE = new("attack_distance");
    public static readonly BlackboardKey MOVE_TARGET_POSITION = new("move_position");
    public static readonly BlackboardKey CURRENT_DISTANCE = new("current_distance");
    public static readonly BlackboardKey MOVE_PATH = new("move_path");
}
