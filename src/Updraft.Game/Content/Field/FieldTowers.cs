using Updraft.Game.Run;

namespace Updraft.Game.Content;

/// <summary>The turrets of the debug mode.</summary>
public static class FieldTowers
{
    public static readonly Sprite Base = new("field/tower-base");
    public static readonly Sprite Barrel = new("field/tower-barrel");

    // As wide as a block, so that a tower reads among them.
    private const float Size = 1.3f;

    // Three quick shots, a pause, and three more; only the first of each is spread.
    private static readonly Tower.Setting Burst = new(CountShot: 3, IntervalShot: 0.2f, ReloadTime: 1, AngleRandom: [8]);

    /// <summary>One tower at each side of the screen.</summary>
    public static readonly Template<TowersSettings> Pair = new(() =>
    {
        Tower[] towers = [Build(new Vector2(-2, 0)), Build(new Vector2(2, 0))];
        var group = new TowersSettings(new(towers, Burst));
        return new SceneObject("Towers") { Children = [.. towers.Select(tower => tower.Object)] }.Add(group);
    });

    private static Tower Build(Vector2 place)
    {
        var muzzle = new SceneObject("Muzzle") { LocalPosition = new Vector2(0, 0.58f) };
        var barrel = new SpriteView(Barrel) { Size = new Vector2(Size), Layer = SortingLayers.EnemyID, Children = [muzzle] };
        var tower = new Tower(barrel, muzzle);
        new SceneObject("Tower")
        {
            LocalPosition = place,
            Children = [new SpriteView(Base) { Size = new Vector2(Size), Layer = SortingLayers.EnemyID }, barrel],
        }.Add(tower);
        return tower;
    }
}
