namespace Updraft.Lab;

/// <summary>
/// The heaviest fight a run should see: a boss, every weapon and perk at its top level, and a field of blocks around the
/// ship that its shots break, and that new blocks fill again from the top, some of them golden. The boss's own blocks are
/// kept whole, so that it goes on attacking for as long as the fight is measured.
/// </summary>
internal static class HeavyFight
{
    public const int Blocks = 300;
    public const int WarmFrames = 300;
    public const int Frames = 1200;

    private const int Columns = 10;
    private const int Rows = Blocks / Columns;
    private const int GoldenEvery = 20;
    private const double BossToughness = 1e12;

    // Hit points over the ship's power: at the weapons' top levels, some fifteen blocks break a second. The weapons fire no
    // faster than their floor allows, but a beam strikes more blocks in a denser field and harder at a faster rate, so a
    // load's blocks are tougher by its power of 1.5, which trials found to make the beam's breaks grow with the load.
    private const double Toughness = 5000;

    // New blocks come a few rows at a time, as a pattern's do.
    private const int MostComingAtOnce = 2 * Columns;

    /// <param name="scale">Times the blocks, and times the rate of fire.</param>
    public static Fight Start(GameDriver game, int scale)
    {
        var boss = new BossFight(game, BossTemplates.Pinch);
        var ship = boss.Ship;
        ship.SetColliderActive(false);
        ship.SetShooting(PlayerSetting.CurrentSpeed * scale, PlayerSetting.CurrentPower);
        foreach (var ability in ship.GetAllAbility())
            ability.SetLevel(int.MaxValue);
        foreach (var block in boss.Body)
            block.Initialize(BossToughness, scoreOn: false, isBoss: true);

        var fight = new Fight(boss, scale);
        for (var index = 0; index < Blocks * scale; index++)
            fight.Place(index, (float)(index / Columns) / scale);
        // The warm frames draw too, as the measured ones do, so that the first measured frame is not the first drawing and
        // the painter's lists have grown to the fight before the bytes are counted.
        for (var frame = 0; frame < WarmFrames; frame++)
        {
            fight.Refill();
            game.Step();
            GameLoop.Draw();
        }
        return fight;
    }

    /// <summary>Milliseconds of update and draw list, per frame, and the bytes allocated in all of them.</summary>
    public static (double[] Costs, long Bytes) Measure(GameDriver game, Fight fight)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var costs = Figures.Time(() =>
        {
            fight.Refill();
            game.Step();
            GameLoop.Draw();
        }, warm: 0, Frames);
        return (costs, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>What is on the field, to show that the fight is the one asked for.</summary>
    public static string Describe(Fight fight) =>
        $"{Block.ActiveBlock.Count} blocks, {Shots()} shots, {fight.Broken} broken " +
        $"({string.Join(", ", fight.BrokenBy.Select(by => $"{by.Value} {by.Key}"))}) and {fight.Passed} passed, " +
        $"{fight.GoldCombos} combo steps on golden blocks, " +
        $"{fight.Boss.Patterns.Count} attacks of the boss, which is {(fight.Boss.IsOver ? "dead" : "fighting")}";

    private static int Shots() => Enum.GetValues<PoolTag>()
        .Where(tag => tag.ToString().StartsWith("Projectile", StringComparison.Ordinal)).Sum(tag => PoolManager.CountActive(tag));

    /// <summary>
    /// The field's blocks, which drift down past the ship as a run's do. Each that breaks or passes the ship gives way to a new
    /// one at the top of the field, in its column, so that the field keeps its size.
    /// </summary>
    public sealed class Fight
    {
        // Blocks per second, against the ship, and so a new screen of blocks every few seconds.
        private const float Drift = 1;

        private readonly int _scale;

        // The field in the order it was placed, and each block's column. A block that went is dropped from the list at the
        // next refill, so that each goes in constant time and the list is swept once a frame.
        private readonly List<Block> _field = [];
        private readonly Dictionary<Block, int> _columns;
        private readonly Predicate<Block> _hasGone;
        private readonly List<int> _emptied = [];
        private int _placed;

        // Golden blocks do not break, so without a cap they would come to fill the field.
        private int _golden;

        public Fight(BossFight boss, int scale)
        {
            (Boss, _scale) = (boss, scale);
            _columns = new Dictionary<Block, int>(2 * Blocks * scale);
            _hasGone = block => !_columns.ContainsKey(block);
            Block.OnDestroyBlockE.Subscribe(Gone);
            Events.BlockGoldChangeCombo.Subscribe((_, _, _) => GoldCombos++);
        }

        public BossFight Boss { get; }
        public int Broken => BrokenBy.Values.Sum();

        /// <summary>By the weapon that struck last; none for the boss's clearing of room.</summary>
        public SortedDictionary<AbilityType, int> BrokenBy { get; } = [];
        public int Passed { get; private set; }
        public int GoldCombos { get; private set; }

        private static float Step => BlockGenerator.BaseBlockSize / 2;

        public void Refill()
        {
            if (_field.Count > _columns.Count)
                _field.RemoveAll(_hasGone);
            var below = Boss.Ship.Object.Position.Y - Step;
            for (var index = _field.Count - 1; index >= 0; index--)
            {
                var block = _field[index];
                if (block.Position.Y < below)
                {
                    Passed++;
                    _field.RemoveAt(index);
                    _columns.Remove(block, out var column);
                    _emptied.Add(column);
                    block.Object.Destroy();
                }
            }
            var coming = Math.Min(_emptied.Count, MostComingAtOnce * _scale);
            for (var index = 0; index < coming; index++)
                Place(_emptied[index], Rows + (float)(_placed % _scale) / _scale);
            _emptied.RemoveRange(0, coming);
        }

        /// <param name="row">In half blocks, above the field's first row.</param>
        public void Place(int index, float row)
        {
            var ship = Boss.Ship;
            var golden = _placed++ % GoldenEvery == GoldenEvery - 1 && _golden < Blocks * _scale / GoldenEvery;
            _golden += golden ? 1 : 0;
            var block = (golden ? BlockTemplates.Golden : BlockTemplates.Plain).Spawn();
            block.Initialize(Toughness * Math.Pow(_scale, 1.5) * PlayerSetting.CurrentPower, scoreOn: false, isBoss: false);
            block.SetGoldMode(golden);

            // Half a block apart, so that much of the field is on the screen at once; more blocks fill the same ground
            // more densely, as a crowded screen would.
            var column = index % Columns;
            block.Object.Position = ship.Object.Position + new Vector2((column - (Columns - 1) / 2f) * Step, Step * (4 + row));
            block.GetRigidbody2D.Velocity = new Vector2(0, ship.GetVelocity - Drift * BlockGenerator.BaseBlockSize);
            _field.Add(block);
            _columns.Add(block, column);
        }

        private void Gone(Block block)
        {
            if (!_columns.Remove(block, out var column))
                return;
            if (!block.IsLife)
                BrokenBy[block.AbilityTypeBroken] = BrokenBy.GetValueOrDefault(block.AbilityTypeBroken) + 1;
            _golden -= block.IsGold ? 1 : 0;
            _emptied.Add(column);
        }
    }
}
