using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Brings the ship to the middle of the hub.</summary>
public sealed class PlayerMenuCenter : Component
{
    private const float HubOffset = 0.55f;

    protected override void OnStart() => CameraFollowY.SetOffsetY(HubOffset);
}
