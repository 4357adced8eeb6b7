using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Content;

/// <summary>The ship as the main scene has it, and the borders that its shots meet.</summary>
public static class ShipTemplate
{
    /// <summary>Longer than the screen at any zoom.</summary>
    private const float BorderLength = 200;

    private const float ZoneDepth = 0.5f;

    /// <summary>The ship, and what stays behind when it is lost.</summary>
    public static SceneObject[] Build(CameraFollowY camera, AbilitySetting mainGun)
    {
        var touchpad = new Touchpad { Sensitivity = 1 };
        var (skin, guns) = (new SceneObject("Skin"), ShipParts.Guns());
        var look = new SceneObject("Look") { Children = [ShipParts.Exhaust(), .. guns, skin] };
        var appearance = new PlayerShipHandler(skin, guns);
        var shots = new PlayerShellHandler(ItemCatalogue.PlainShell);
        var ship = new Player(touchpad, look, [mainGun, .. ShipAbilities.Perks]);

        // After the shell handler, so that the hub's shots keep the calm colour of the plain bullet whatever is worn;
        // the worn bullet's colour shows from the run's first shot.
        var hubShots = new ColorBolls(Palette.Cyan);
        camera.Player = ship.Object.With(appearance, new PlayerSkillHandler(appearance), shots, hubShots);
        return [new SceneObject("PlayerManager").With(new PlayerManager(), new PlayerMenuCenter()), ship.Object, touchpad.Object];
    }

    /// <summary>A wall whose inner face is the screen's edge.</summary>
    public static SceneObject Edge(Side side)
    {
        var facing = side switch
        {
            Side.Left => CollisionVector.left,
            Side.Right => CollisionVector.right,
            Side.Top => CollisionVector.top,
            _ => CollisionVector.bottom,
        };
        return new($"Edge {side}")
        {
            Tag = Tags.Bound,
            Components = [Strip(side, 2 * CameraBounds.Offset), new RecochetBound(facing)],
        };
    }

    /// <summary>Only the lowest takes blocks: the others would eat the wide patterns and those still to come.</summary>
    public static SceneObject Zone(Side side) =>
        new($"Border {side}") { Components = [Strip(side, ZoneDepth), new Destructor(destroyBlocks: side == Side.Bottom)] };

    private static BoxHitbox Strip(Side side, float depth) => new()
    {
        Size = side is Side.Left or Side.Right ? new Vector2(depth, BorderLength) : new Vector2(BorderLength, depth),
        IsTrigger = true,
        Layer = ContactLayers.Border,
    };
}
