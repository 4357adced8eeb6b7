/*
 * Builds a boss's visible figure from its look and animates its roar and its death. The
 * constructor makes the parts, nests them under a pose object and sets their layer and order. It
 * then registers the two timelines with the animator, whose triggers start them. Both timelines
 * work on the pose, so the parts below it shake and scale together, while the shards hang beside
 * it.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Bosses;

public sealed partial class BossFigure
{
    /// <summary>
    /// Added to each visual's own order, so the parts keep their order among themselves: 3 becomes
    /// -97.
    /// </summary>
    private const int BehindPatterns = -100;

    private readonly BossLook _look;
    private readonly SceneObject _pose;
    private readonly SceneObject _sway;
    private readonly SpriteView[] _limbs;
    private readonly SpriteView[] _pupils;
    private readonly SpriteView[] _cracks;
    private readonly Particles _smoke;
    private readonly Particles _shards;

    public BossFigure(BossLook look)
    {
        _look = look;
        _limbs = [Drawn(look.Limb, look.Shoulder with { X = -look.Shoulder.X }), Drawn(look.Limb, look.Shoulder)];
        // Both limbs use one sprite, so the one at the positive shoulder is mirrored to face the
        // other way.
        _limbs[1].Scale = new Vector2(-1, 1);
        _pupils = [.. look.Eyes.Select(eye => new SpriteView(BossArt.Pupil) { LocalPosition = eye, Size = new(look.PupilSize) })];
        // Cracks start hidden, and each is turned 70 degrees further than the last: 0, 70, 140.
        _cracks = [.. look.Cracks.Select((place, index) => new SpriteView(BossArt.Crack)
        {
            LocalPosition = place,
            LocalRotation = 70 * index,
            Size = new Vector2(0.75f),
            Visible = false,
        })];
        _smoke = new Particles(Shapes.Disc)
        {
            LocalPosition = Vector2.UnitY,
            Color = Palette.Slate.WithAlpha(0.55f),
            Rate = 9,
            Area = new Vector2(2.2f, 0.4f),
            Direction = (-25, 25),
            Speed = (1, 1.8f),
            Size = (0.35f, 0.7f),
            SizeOverLife = Curve.Linear((0, 0.5f), (1, 1.3f)),
            ColorOverLife = Gradient.FadeOut,
        };
        // These burst after the pose has shrunk to nothing, so they must stay outside it or they
        // would be scaled to zero too.
        _shards = new Particles(Shapes.Shard)
        {
            Color = look.Color,
            Burst = 46,
            Area = new Vector2(2),
            Speed = (5, 16),
            Drag = 2.5f,
            Lifetime = (0.4f, 0.55f),
            Size = (0.3f, 0.8f),
            Angle = (0, 360),
            Spin = (-400, 400),
            SizeOverLife = Curve.Linear((0.5f, 1), (1, 0)),
        };

        var aura = new SpriteView(Shapes.Glow) { Size = new Vector2(10), Color = look.Color.WithAlpha(0.3f), Glows = true };
        _sway = new SceneObject("Sway") { Children = [.. _limbs, Drawn(look.Body, Vector2.Zero), .. _cracks, .. _pupils] };
        _pose = new SceneObject("Pose") { Children = [aura, _smoke, _sway] };
        AttachTo(new SceneObject("Figure") { Children = [_pose, _shards] });
        // Under what it sends down the field, so that nothing coming at the ship hides behind it.
        foreach (var visual in Object.FindAllInChildren<Visual>())
            (visual.Layer, visual.Order) = (SortingLayers.EnemyID, visual.Order + BehindPatterns);

        Animator = new Animator { Triggers = { [Roar] = Roaring, [Die] = Bursting } };
    }

    /// <summary>Belongs on the object that owns the boss's tree, whose nodes fire its triggers.</summary>
    public Animator Animator { get; }

    private static SpriteView Drawn(Sprite sprite, Vector2 place) =>
        new(sprite) { LocalPosition = place, Size = sprite.Size / BossLook.ArtUnitsPerCell };

    private Timeline Roaring() => new Timeline()
        .Callback(Sounds.BossRoar.Play)
        .Append(_pose.TweenScale(1.18f, 0.25f).Eased(Ease.OutBack))
        .Append(Shake(degrees: 4, times: 4))
        .Append(_pose.TweenScale(1, 0.25f).Eased(Ease.InOutSine));

    // It has to be over, shards and all, when the destroy wave ends and the boss goes.
    private Timeline Bursting() => new Timeline()
        .Callback(KnockOut)
        .Append(Shake(degrees: 9, times: 6))
        .Join(_pose.TweenScale(1.2f, 0.5f))
        .Append(_pose.TweenScale(0, 0.12f).Eased(Ease.InQuad))
        .Callback(_shards.Play);

    /// <summary>
    /// Swings to alternate sides for the given number of beats, then takes one more to come back
    /// upright, so the pose is not left tilted. Six swings last 7 × 0.075 = 0.525 seconds, just
    /// longer than the 0.5 second swelling that the death joins to them.
    /// </summary>
    private Timeline Shake(float degrees, int times)
    {
        const float Beat = 0.075f;
        var shake = new Timeline();
        for (var i = 0; i < times; i++)
            shake.Append(_pose.TweenRotation(i % 2 == 0 ? degrees : -degrees, Beat));
        return shake.Append(_pose.TweenRotation(0, Beat));
    }

    private void KnockOut()
    {
        Sounds.BossDown.Play();
        // The pupils are changed in place, so the crosses stay under the pose and shake and shrink
        // with it.
        foreach (var pupil in _pupils)
            (pupil.Sprite, pupil.Color, pupil.Scale) = (Icons.Cross, Palette.Ink, new Vector2(1.5f));
    }
}
