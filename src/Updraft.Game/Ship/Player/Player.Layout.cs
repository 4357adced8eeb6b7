/*
 * Builds the ship's scene object: its body, two hitboxes, smoke, shield and the points where
 * abilities fire or place their helpers. Abilities are created with the ship and reach these
 * mounts through its interfaces. Offsets are local, so they grow with the scale that OnStart sets.
 */
using Updraft.Game.Content;
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

// Measured in ship sizes: the hull is 1 wide and 1.2 long.
public sealed partial class Player : IAbilityFront, IAbilitySide, IAbilityLaser, IAbilityAllies
{
    private readonly Touchpad _touchpad;
    /// <summary>
    /// Order matters: StartShooting creates the abilities in this order and gives level 0 to the
    /// first alone, leaving the others not taken.
    /// </summary>
    private readonly AbilitySetting[] _abilitySettings;
    private readonly Template<Particles> _crashParticle = ShipParts.Debris;
    private readonly Particles _smoke = ShipParts.Smoke();
    private readonly Rgba _laserColor = Palette.Cyan;
    private readonly WeaponSpeaker _laserSound = new();
    private readonly Body _body = new();
    /// <summary>
    /// Unlike _triggerDead this is no trigger. Half its width is also the margin that keeps the
    /// ship inside the camera's sides.
    /// </summary>
    private readonly Hitbox _colliderBody = new BoxHitbox { Size = new Vector2(0.9f, 1), Layer = ContactLayers.Player };

    // Only the fuselage crashes: a wing tip that brushes a block is forgiven.
    private readonly Hitbox _triggerDead = new CircleHitbox { Radius = 0.28f, IsTrigger = true, Layer = ContactLayers.Player };

    /// <summary>
    /// The nose must stay at index 0, as IAbilityFront promises it before the pair.
    /// </summary>
    private readonly SceneObject[] _frontShotPoints = [Point(0, 0.6f), Point(-0.22f, 0.42f), Point(0.22f, 0.42f)];
    private readonly SceneObject[] _sideShotPoints = [Point(-0.44f, 0), Point(0.44f, 0)];
    private readonly SceneObject[] _allies = [Ally(-0.86f), Ally(0.86f)];
    private readonly SceneObject[] _dronPlace = [Point(-1.3f, 0.55f), Point(1.3f, 0.55f)];
    private readonly SceneObject _laserPoint = Point(0, 0.55f);
    private readonly SceneObject _shieldObj = ShipParts.Shield();

    /// <param name="look">The hull, which banks as the ship is steered.</param>
    /// <param name="abilitySettings">The main gun first.</param>
    public Player(Touchpad touchpad, SceneObject look, AbilitySetting[] abilitySettings)
    {
        (_touchpad, _abilitySettings) = (touchpad, abilitySettings);
        // ShipBanking gets only the hull, so the hitboxes and mounts stay level while the hull
        // leans.
        AttachTo(new SceneObject("Player")
        {
            Tag = Tags.Player,
            Components = [_body, _colliderBody, _triggerDead, _laserSound, new ShipBanking(look)],
            Children =
            [
                _smoke, look, _shieldObj, _laserPoint, .. _frontShotPoints, .. _sideShotPoints, .. _allies, .. _dronPlace,
            ],
        });
    }

    public SceneObject LaserPosition => _laserPoint;
    public WeaponSpeaker LaserSound => _laserSound;
    public Rgba LaserBaseColor => _laserColor;
    public SceneObject GetShield => _shieldObj;
    public ReadOnlySpan<SceneObject> AlliesPoints => _allies;

    public SceneObject GetFrontShotPoints(int index) => _frontShotPoints[index];

    public SceneObject GetDronPlace(int index) => _dronPlace[index];

    /// <summary>
    /// Explicit, because IAbilityFront and IAbilitySide both declare GetBallPositions but need
    /// different points. A caller must hold the ship as one of those interfaces.
    /// </summary>
    ReadOnlySpan<SceneObject> IAbilityFront.GetBallPositions() => _frontShotPoints;

    ReadOnlySpan<SceneObject> IAbilitySide.GetBallPositions() => _sideShotPoints;

    private static SceneObject Point(float x, float y) => new() { LocalPosition = new Vector2(x, y) };

    /// <summary>
    /// Starts inactive, so an ally stays unseen until something activates it.
    /// </summary>
    private static SceneObject Ally(float x) =>
        new("Ally") { Active = false, LocalPosition = new Vector2(x, -0.05f), Children = [ShipParts.Ally()] };
}
