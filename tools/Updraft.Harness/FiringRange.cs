namespace Updraft.Harness;

/// <summary>A firing range: a run with the real ship and borders, and no blocks but those that a script sets up.</summary>
public sealed class FiringRange
{
    private readonly GameDriver _game;

    /// <param name="mainGun">In place of the usual one.</param>
    public FiringRange(GameDriver game, AbilitySetting? mainGun = null)
    {
        _game = game;
        game.LaunchToMain();

        var camera = Sky.Camera(Stars.Far(), Stars.Middle());
        camera.AddChild(new CameraBounds(ShipTemplate.Edge, ShipTemplate.Zone).Object);
        var (follow, mode) = (new CameraFollowY(camera), new GameModeLevels(GameModes.LevelWord));
        game.Stage(
        [
            camera.With(follow, new CameraSizeChange(camera, speed: 1), new BlockGenerator()),
            .. ShipTemplate.Build(follow, mainGun ?? ShipAbilities.MainGun),
            new SceneObject { Components = [new GameManager(mode)], Children = [mode.Object] },
            FieldEffects.Manager().Object,
            FieldEffects.Wave().Object,
            ScreenCanvas.Build(CanvasLevel.Perks, new SelectPowerUp().Object),
        ]);
        GameManager.StartGame(GameModeID.Levels);

        // The range measures bare weapons, without the bonuses of the starting equipment.
        Events.PlayerClearStat.Call();
        game.Until(() => mode.IsPlay);
    }

    public Player Ship => PlayerManager.player;

    public Ability this[AbilityType type] =>
        Ship.FindAbility(ability => ability.Type == type) ?? throw new ScenarioException($"The ship has no {type}.");

    /// <summary>A block at an offset from the ship, in world units.</summary>
    /// <param name="keepsPace">It climbs with the ship.</param>
    public Block Put(float x, float y, double hp, bool keepsPace = true, bool isBoss = false)
    {
        var block = BlockTemplates.Plain.Spawn();
        block.Initialize(hp, scoreOn: true, isBoss);
        block.Object.Position = Ship.Object.Position + new Vector2(x, y);
        if (keepsPace)
            block.GetRigidbody2D.Velocity = new Vector2(0, Ship.GetVelocity);
        return block;
    }

    /// <summary>A row of blocks across the screen.</summary>
    public Block[] Wall(float y, double hp) =>
        [.. Enumerable.Range(-2, 5).Select(column => Put(column * BlockGenerator.BaseBlockSize, y, hp))];

    /// <summary>Every hit that counts in the next seconds.</summary>
    public List<(Block Block, double Damage, AbilityType Source)> Watch(float seconds)
    {
        var hits = new List<(Block, double, AbilityType)>();
        Action<Block, double, AbilityType> note = (block, damage, source) => hits.Add((block, damage, source));
        var watching = Events.BlockApplyDamage.Subscribe(note);
        _game.Wait(seconds);
        watching.Cancel();
        return hits;
    }
}
