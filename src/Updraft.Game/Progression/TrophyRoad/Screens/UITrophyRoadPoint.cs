using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>The numbered stop of one reward on the road.</summary>
public sealed partial class UITrophyRoadPoint : Component
{
    private readonly Widget _point;
    private readonly UIHexFrame _hex;

    public void SetPositionAndValue(float y, float value, bool isClaim)
    {
        _point.Offset = _point.Offset.WithY(y);
        _hex.Set(isClaim, NumberFormatter.ToKMB(value + 1));
    }
}
