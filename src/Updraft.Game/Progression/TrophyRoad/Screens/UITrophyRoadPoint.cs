namespace Updraft.Game.Progression;

/// <summary>The numbered stop of one reward on the road.</summary>
public sealed partial class UITrophyRoadPoint : Component
{
    private readonly Widget _point;
    private readonly Picture _frame;
    private readonly Label _value;
    private readonly Rgba _on;
    private readonly Rgba _off;

    public void SetPositionAndValue(float y, float value, bool isClaim)
    {
        _point.Offset = _point.Offset.WithY(y);
        _frame.Color = isClaim ? _on : _off;
        _value.Text = NumberFormatter.ToKMB(value + 1);
        _value.Color = Palette.TextOn(_frame.Color);
    }
}
