namespace Updraft.Game.Ship;

/// <summary>The layout of a volley: side by side, and each as far ahead as a curve from 0 to 1 says.</summary>
public readonly struct PlaceProjectile(PlaceProjectile.PlaceType type, Vector2 spacing, Curve? curve)
{
    private readonly PlaceType _type = type;
    private readonly Vector2 _spacing = spacing;
    private readonly Curve? _curve = curve;

    public enum PlaceType
    {
        Spacing = 0,

        /// <summary>Volleys shift left and right in turn.</summary>
        LoopOffset = 1,
    }

    public Vector2 CalcPlace(float position, int count, int volley)
    {
        if (_curve is null)
            return Vector2.Zero;
        var along = count == 1 ? 0.5f : position / (count - 1);
        var place = _spacing * new Vector2(position - (count - 1) * 0.5f, _curve.Evaluate(along));
        return _type switch
        {
            PlaceType.Spacing => place,
            PlaceType.LoopOffset => place.WithX(place.X + (volley % 2 == 0 ? -_spacing.X : _spacing.X)),
            _ => Vector2.Zero,
        };
    }
}
