using Updraft.Game.Ship;

namespace Updraft.Game.Patterns;

/// <summary>Until a run starts, breaks every pattern that comes near the ship, so that the hub cannot end in a crash.</summary>
public sealed class DestroyPatternDistancePlayer(float distanceLimit) : Component
{
    private readonly float _distanceLimit = distanceLimit;
    private readonly List<PatternBlock> _patterns = [];

    protected override void OnStart()
    {
        Listen(Events.GameStarted, OnGameStarted);
        Listen(PatternBlock.OnStartPattern, Watch);
    }

    protected override void OnUpdate()
    {
        // Breaking one takes it off the list, and what its breaking sets off may change the list again.
        foreach (var pattern in _patterns.ToArray())
        {
            if (Vector2.Distance(pattern.Object.Position, PlayerManager.player.Object.Position) < _distanceLimit)
                pattern.DestroyPattern();
        }
    }

    protected override void OnDestroy() => _patterns.Clear();

    private void OnGameStarted() => Destroy();

    private void Watch(PatternBlock pattern)
    {
        _patterns.Add(pattern);
        Subscription forgetting = default;
        forgetting = pattern.OnDestroyPatternMe.Subscribe(gone =>
        {
            forgetting.Cancel();
            Forget(gone);
        });
    }

    private void Forget(PatternBlock pattern) => _patterns.Remove(pattern);
}
