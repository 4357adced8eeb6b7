namespace Updraft.Harness;

/// <summary>Chooses where the bot flies, by trying each lane a little way into the future.</summary>
internal sealed class Navigator
{
    private const int Lanes = 41;
    private const float Horizon = 3;
    private const float TimeStep = 0.06f;

    /// <summary>How fast the ship is expected to close a gap to the side, per second.</summary>
    private const float Agility = 8;

    /// <summary>In ship sizes: the fuselage, and some room for error.</summary>
    private const float Clearance = 0.42f;

    /// <summary>In ship sizes: how far inside a block's edge the ship must be for every muzzle to hit it.</summary>
    private const float AimMargin = 0.25f;

    /// <summary>A block is expected to take this many times as long as the damage per second says.</summary>
    private const float Caution = 1.5f;

    private const float CrashCost = 400;
    private const float TravelCost = 0.25f;
    private const float FickleCost = 0.3f;
    private const float EdgeCost = 0.05f;

    /// <summary>Roughly the main gun's damage per second at each level, over the ship's speed times its power.</summary>
    private static readonly double[] MainGun = [1, 1.8, 2.6, 3.5, 7, 12, 24];

    private readonly List<Obstacle> _obstacles = [];
    private Dictionary<Block, Vector2> _seenAt = [];
    private float _seenTime;
    private float _lane;

    /// <summary>What the ship does before a choice made now is carried out: it heads for one lane, then for those chosen since.</summary>
    private (float Heading, IReadOnlyList<(float In, float Lane)> Pending, float Reaction) _course = (0, [], 0);

    /// <param name="heading">The lane the ship is steered to now.</param>
    /// <param name="pending">Lanes chosen before, not yet carried out: in how many seconds each will be.</param>
    /// <param name="reaction">In how many seconds the lane chosen now will be carried out.</param>
    public float ChooseLane(Player ship, float heading, IReadOnlyList<(float In, float Lane)> pending, float reaction)
    {
        _course = (heading, pending, reaction);
        Look(ship);
        var level = ship.FindAbility(ability => ability.Type == AbilityType.Front)?.Level ?? 0;
        var firepower = PlayerSetting.CurrentDPS * MainGun[Math.Max(level, 0)];
        var reach = CameraBounds.BoundsX.Y - Player.Size / 2;
        return _lane = Enumerable.Range(0, Lanes)
            .Select(lane => float.Lerp(-reach, reach, lane / (Lanes - 1f)))
            .MinBy(x => CostOf(x, ship.Object.Position.X, firepower));
    }

    /// <summary>Notes the blocks on the screen, lowest first, with the ship as the origin of height.</summary>
    private void Look(Player ship)
    {
        var (seenAt, elapsed) = (new Dictionary<Block, Vector2>(), Clock.Time - _seenTime);
        _obstacles.Clear();
        foreach (var block in Block.ActiveBlock.Where(block => block.IsLife && CameraBounds.InScreen(block.Position, 2)))
        {
            var position = seenAt[block] = block.Position - new Vector2(0, ship.Object.Position.Y);
            var velocity = elapsed > 0 && _seenAt.TryGetValue(block, out var before)
                ? (position - before) / elapsed
                : new Vector2(0, -ship.GetVelocity);
            // A golden block never breaks: it is worth shooting at, and must be flown round.
            var hp = block.IsGold ? double.PositiveInfinity : block.CurrentHP;
            _obstacles.Add(new Obstacle(position, velocity, block.Size / 2, hp, block.IsBoss, block.IsGold));
        }
        _obstacles.Sort((one, other) => one.Position.Y.CompareTo(other.Position.Y));
        (_seenAt, _seenTime) = (seenAt, Clock.Time);
    }

    private double CostOf(float lane, float from, double firepower)
    {
        double cost = TravelCost * Math.Abs(lane - from) + FickleCost * Math.Abs(lane - _lane) + EdgeCost * Math.Abs(lane);
        var busyFor = 0.0;
        foreach (var obstacle in _obstacles)
        {
            // The gun works through the blocks in its line one after another.
            var miss = Math.Abs(obstacle.At(obstacle.Position.Y / Movers.Straight.SpeedStart).X - lane);
            var goneAt = double.PositiveInfinity;
            if (obstacle.Position.Y > 0 && miss < Math.Max(obstacle.Half.X - AimMargin * Player.Size, obstacle.Half.X / 2))
            {
                if (busyFor == 0)
                    cost -= AppealOf(obstacle, firepower) * (1 - miss / obstacle.Half.X / 2);
                goneAt = busyFor += obstacle.HP / firepower + TimeStep;
            }

            // The cost is the share of the block that will be left, so the bot stays on one that it has nearly broken.
            if (CrashTime(obstacle, lane, from) is { } crash && crash < goneAt * Caution)
                cost += CrashCost * Math.Pow(1 - crash / (goneAt * Caution), 2) / (crash + 0.1);
        }
        return cost;
    }

    private static double AppealOf(Obstacle target, double firepower) =>
        target.IsBoss ? 8 : target.IsGold ? 3 : 3 / (1 + target.HP / firepower);

    private float? CrashTime(Obstacle obstacle, float lane, float from)
    {
        var room = obstacle.Half + new Vector2(Clearance * Player.Size);
        // What happens before the choice is carried out is the same for every lane, and would only make them all look lost.
        for (var time = TimeStep * MathF.Max(1, MathF.Ceiling(_course.Reaction / TimeStep)); time < Horizon; time += TimeStep)
        {
            var at = obstacle.At(time);
            if (Math.Abs(at.Y) > room.Y)
                continue;

            // The whole way of this step counts, or a fast swerve would seem to jump a block.
            var (before, after) = (XAt(time - TimeStep), XAt(time));
            if (at.X > Math.Min(before, after) - room.X && at.X < Math.Max(before, after) + room.X)
                return time + Math.Abs(at.X - after) * 0.02f;
        }
        return null;

        float XAt(float time) => time < _course.Reaction
            ? Drift(from, time)
            : float.Lerp(lane, Drift(from, _course.Reaction), MathF.Exp(-Agility * (time - _course.Reaction)));
    }

    /// <summary>Where the ship will be in so many seconds, on the course already set.</summary>
    private float Drift(float from, float time)
    {
        var (x, goal, since) = (from, _course.Heading, 0f);
        foreach (var (at, lane) in _course.Pending)
        {
            if (at >= time)
                break;
            (x, goal, since) = (float.Lerp(goal, x, MathF.Exp(-Agility * (at - since))), lane, at);
        }
        return float.Lerp(goal, x, MathF.Exp(-Agility * (time - since)));
    }

    private readonly record struct Obstacle(Vector2 Position, Vector2 Velocity, Vector2 Half, double HP, bool IsBoss, bool IsGold)
    {
        public Vector2 At(float time) => Position + Velocity * time;
    }
}
