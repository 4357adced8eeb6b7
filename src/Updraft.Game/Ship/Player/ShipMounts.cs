namespace Updraft.Game.Ship;

// What each kind of ability needs of the ship.

public interface IAbilityFront
{
    /// <summary>The nose, then the pair beside it.</summary>
    ReadOnlySpan<SceneObject> GetBallPositions();
}

public interface IAbilitySide
{
    /// <summary>The left wing first.</summary>
    ReadOnlySpan<SceneObject> GetBallPositions();
}

public interface IAbilityLaser
{
    SceneObject LaserPosition { get; }
    WeaponSpeaker LaserSound { get; }
    Rgba LaserBaseColor { get; }
}

public interface IAbilityShield
{
    Signal OnShieldBroken { get; }

    bool IsHasShield { get; set; }
    SceneObject GetShield { get; }
}

public interface IAbilityAllies
{
    ReadOnlySpan<SceneObject> AlliesPoints { get; }
}
