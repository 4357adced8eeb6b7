namespace Updraft.Game.Run;

public sealed partial class Block
{
    // In cells. The hitbox is a little larger than the face, so that no shot slips between two neighbours.
    private const float FaceSize = 0.95f;
    private const float HitboxSize = 0.97f;

    // A face's silhouette, for the flash and the blink: a few faces serve every block.
    private static readonly Dictionary<Sprite, Sprite> Silhouettes = new(ReferenceEqualityComparer.Instance);

    /// <summary>The block that a hitbox found by a question belongs to, through the hitbox where it says so.</summary>
    public static Block? Of(Hitbox hitbox) => Of(hitbox.Holder ?? hitbox);

    /// <summary>The block of what an overlap found: a hitbox's holder, or the hitbox where it has none.</summary>
    public static Block? Of(Component found) => found as Block ?? found.Object.Get<Block>();

    private readonly Body _rigidbody = new();
    private readonly SceneObject _renderT;
    private readonly SpriteView[] _spriteRenderer;
    private readonly SpriteView? _spriteRendererGold; // only on a block that may turn golden
    private SpriteView? _effect; // made at the first blink: few blocks ever warn of an attack
    private readonly HitFlash _flash;
    private readonly TextView _hpText;
    private readonly Hitbox[] _colliders;
    private readonly GoldenBlock? _goldenBlock;

    /// <param name="face">White, to be tinted by the hit points.</param>
    /// <param name="hitbox">In cells. Without one the block is square.</param>
    /// <param name="golden">The combo view, on a block that may turn golden.</param>
    public Block(Sprite face, Hitbox? hitbox = null, GoldenBlock? golden = null)
    {
        hitbox ??= new BoxHitbox { Size = new Vector2(HitboxSize) };
        hitbox.Layer = ContactLayers.Block;
        hitbox.Holder = this;
        _colliders = [hitbox];
        _goldenBlock = golden;

        var size = new Vector2(FaceSize);
        if (!Silhouettes.TryGetValue(face, out var silhouette))
            Silhouettes[face] = silhouette = face with { Overlay = null };
        _flash = new HitFlash(new SpriteView(silhouette) { Size = size });
        _spriteRenderer = [new SpriteView(face) { Size = size, Children = [_flash.View] }];
        _hpText = new TextView(Fonts.Heavy) { FontSize = 0.34f, MaxWidth = 0.8f, LocalPosition = new Vector2(0, 0.035f) };
        if (golden is null)
        {
            _renderT = new SceneObject("Render") { Children = [.. _spriteRenderer, _hpText] };
        }
        else
        {
            _spriteRendererGold = new SpriteView(golden.Face) { Size = size, Visible = false };
            _renderT = new SceneObject("Render") { Children = [.. _spriteRenderer, _spriteRendererGold, _hpText] };
        }

        AttachTo(new SceneObject("Block") { Tag = Tags.Block, Components = [_rigidbody, hitbox, _flash], Children = [_renderT] });
        if (golden is not null)
            Object.AddChild(golden.Object);
        SetLayer(0, SortingLayers.EnemyID);
    }

    public Body GetRigidbody2D => _rigidbody;
}
