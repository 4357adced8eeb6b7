using Updraft.Game.Economy;
using Updraft.Game.Patterns;

namespace Updraft.Game.Content;

/// <summary>The formations that the ship shoots at behind the hub's menus. No run uses them.</summary>
public static class IdlePatterns
{
    public static readonly Template<UniversalPattern>[] All =
    [
        Of("0 2 3 2 0"),
        Of("2 0 3 0 2 / 0 3 0 3 0"),
        Of("3 2 0 2 3 / 0 0 2 0 0"),
        Of("0 3 0 3 0 / 2 0 3 0 2"),
        Of("2 3 2 3 2 / 0 0 0 0 0 / 3 0 0 0 3"),
    ];

    private static Template<UniversalPattern> Of(params string[] matrices) => new(() =>
    {
        var pattern = new IdlePattern(matrices).WithoutReward();
        return new SceneObject(nameof(IdlePattern)).Add(pattern);
    });
}
