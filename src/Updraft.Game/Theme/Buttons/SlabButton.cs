namespace Updraft.Game.Theme;

/// <summary>A slab that sinks under the pointer, and goes dull when it cannot be used. Its handler plays the click.</summary>
public class SlabButton : Button
{
    private const float SinkDepth = 9;
    private const float DullOpacity = 0.55f;

    private readonly float _sink;
    private Rgba _color;

    public SlabButton(string name, Rgba color, Action? clicked, float radius = 32)
        : base(name, clicked)
    {
        _color = color;
        _sink = SinkDepth * radius / Shapes.Radius;
        Slab = AddChild(new Slab(color, radius));
        StateChanged.Subscribe(Restyle);
    }

    public Slab Slab { get; }

    /// <summary>Its colour while it can be used.</summary>
    public Rgba Color
    {
        get => _color;
        set
        {
            _color = value;
            Restyle();
        }
    }

    /// <summary>A breathing halo, for the one main button of a screen.</summary>
    public bool Glows
    {
        init
        {
            if (value)
                AddChild(new Halo(_color) { Place = Place.Fill(Insets.Of(-110, -130)) }).SiblingIndex = 0;
        }
    }

    protected virtual void Restyle()
    {
        Slab.Color = Interactable ? Color : Palette.Raised;
        Slab.Sprite = IsPressed ? Shapes.SlabPressed : Shapes.Slab;
        Slab.Face.Opacity = Interactable ? 1 : DullOpacity;
        Slab.Face.Offset = Slab.Face.Offset.WithY(-Slab.Face.Place.Extent.Y / 2 - (IsPressed ? _sink : 0));
    }
}
