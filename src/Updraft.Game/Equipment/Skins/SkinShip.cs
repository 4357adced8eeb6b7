using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>A look for the player's ship.</summary>
public abstract class SkinShip : Component
{
    /// <summary>The names that the balance configuration and analytics know skins by.</summary>
    private static readonly (string Text, ID Id)[] TextIds =
        [("novice", ID.Blue_prem), ("bp1", ID.Red), ("bp1_prem", ID.Red_prem), ("bp2", ID.Red2), ("bp2_prem", ID.Red2_prem)];

    public readonly ID id;

    protected readonly SpriteView _renderer;

    private readonly LocalText _name;
    private readonly LocalText _info;
    private readonly LocalText _tooltip;
    private readonly Rgba _baseColor;
    private readonly float _scaleIcon = 1;

    protected SkinShip(ID id, SkinTexts texts, SkinModel model, Rgba baseColor)
    {
        (this.id, _baseColor) = (id, baseColor);
        (_name, _info, _tooltip) = texts;
        (_renderer, TrailPoint) = model;
        AttachTo(new SceneObject($"Skin {id}") { Children = [TrailPoint, _renderer] });
    }

    /// <summary>None is the plain ship. The numbers are saved.</summary>
    public enum ID
    {
        None = 0,
        Blue = 1,
        Blue_prem = 2,
        Red = 3,
        Red_prem = 4,
        Red2 = 5,
        Red2_prem = 6,
        Purple = 7,
        Purple_prem = 8,
    }

    public abstract Sprite? Icon { get; }

    /// <summary>Its picture while the player does not own it.</summary>
    public abstract Sprite? IconOff { get; }

    public virtual Rgba BaseColor => _baseColor;
    public virtual string Name => _name.Value;

    /// <summary>How to get it.</summary>
    public string InfoText => _info.Value;

    public string TooltipText => _tooltip.Value;
    public float ScaleIcon { get => _scaleIcon; init => _scaleIcon = value; }

    /// <summary>Where the engine's trail and the chip's effect go.</summary>
    public SceneObject TrailPoint { get; }

    public ShipTrail? Trail { get; private set; }
    public Particles? ChipEffect { get; private set; }

    public static ID GetID(string text)
    {
        if (Array.Find(TextIds, row => row.Text == text) is { Text: not null } found)
            return found.Id;
        Log.Error($"Not find skin str_id:{text}");
        return ID.None;
    }

    public static string GetID(ID id)
    {
        if (id != ID.None && Array.TrueForAll(TextIds, row => row.Id != id))
            Log.Error($"Not find skin id:{id}");
        return TextOf(id);
    }

    /// <summary>
    /// As <see cref="GetID(ID)"/>, but quiet about a skin without a text id: analytics names the worn skin in every event.
    /// </summary>
    public static string TextOf(ID id) =>
        id == ID.None ? "none" : Array.Find(TextIds, row => row.Id == id).Text ?? id.ToString().ToLowerInvariant();

    public virtual SkillObj? GetSkill() => null;

    public virtual void Activete() { }

    public virtual void Deactivate() { }

    public void SetShipTrail(Template<ShipTrail> template, Rgba trailColor, Rgba effectColor)
    {
        ClearShipTrail();
        Trail = template.Spawn(TrailPoint);
        Trail.SetColor(trailColor, effectColor);
    }

    public void ClearShipTrail()
    {
        Trail?.Object.Destroy();
        Trail = null;
    }

    public void SetShipShipEffect(Template<Particles> template, Rgba color)
    {
        ClearShipShipEffect();
        ChipEffect = template.Spawn(TrailPoint);
        ChipEffect.Color = color;
    }

    public void ClearShipShipEffect()
    {
        ChipEffect?.Destroy();
        ChipEffect = null;
    }
}

public readonly record struct SkinTexts(LocalText Name, LocalText Info, LocalText Tooltip);

public readonly record struct SkinModel(SpriteView Hull, SceneObject TrailPoint);
