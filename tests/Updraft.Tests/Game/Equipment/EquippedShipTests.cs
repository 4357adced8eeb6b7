/*
 * Checks that worn equipment reaches the ship: the sprites and colours of hull, shots and trail,
 * and the damage, score and perks that items, skins, talents and skills add. Gear puts things on,
 * EnterHub and StartRun bring the game to the hub or into a run, and the results are read from
 * live objects, mostly from the projectile that NextShot waits for. Order matters, since a shot
 * shows the gear worn when it was fired: change the gear first, then ask for a shot.
 */
namespace Updraft.Tests.Equipment;

public class EquippedShipTests
{
    /// <summary>
    /// Looked up at each use, so it still finds the right ship after another launch or scene load.
    /// </summary>
    private static SceneObject Ship => PlayerManager.player.Object;

    [Fact]
    public void Equipment_changes_how_the_ship_and_its_shots_look_also_after_a_relaunch()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            EnterHub(game);
            Assert.Contains(ItemCatalogue.PlainShell.Icon, SpritesOf(NextShot(game).Object));

            Gear.Wear(ItemType.Ship, MergeType.Laser, RarenessItem.Epic);
            Gear.Wear(ItemType.Bullet, MergeType.Side, RarenessItem.Rare);
            Gear.Wear(ItemType.Trail, MergeType.Laser, RarenessItem.Rare);
            Gear.Wear(ItemType.Engine, MergeType.Rocket);
            Gear.Wear(ItemType.Chip, MergeType.Laser);
            AssertDressed(game);
        });
        scenario.Launch(game =>
        {
            EnterHub(game);
            // Nothing is put on in this launch, so the look can come only from what was saved.
            AssertDressed(game);

            // Read before the items are taken off, because Worn fails on an empty slot.
            var trail = Worn<TrailSetting>(ItemType.Trail).ImageTrail;
            Inventory.GetSelectedItems().ForEach(Inventory.UnselectedItem);
            var shot = SpritesOf(NextShot(game).Object);
            Assert.Contains(ItemCatalogue.PlainShell.Icon, shot);
            Assert.DoesNotContain(trail, shot);
            Assert.Contains(Inventory.StartingHull!.Icon, SpritesOf(Ship));
            Assert.True(Skin().TrailPoint.Children.IsEmpty);
        });

        static void AssertDressed(GameDriver game)
        {
            var shot = SpritesOf(NextShot(game).Object);
            Assert.Contains(Worn<ShellSetting>(ItemType.Bullet).Icon, shot);
            Assert.Contains(Worn<TrailSetting>(ItemType.Trail).ImageTrail, shot);
            Assert.Contains(Worn<ShipSetting>(ItemType.Ship).Icon, SpritesOf(Ship));
            // The worn hull must replace the starting one, not be drawn over it.
            Assert.DoesNotContain(Inventory.StartingHull!.Icon, SpritesOf(Ship));
            Assert.True(Skin().Trail.Exists() && Skin().ChipEffect is { Count: > 0 });
        }
    }

    [Fact]
    public void The_hub_shoots_in_the_plain_colour_and_a_run_in_the_worn_bullets() => Scenario.Run(game =>
    {
        var bullet = Gear.Wear(ItemType.Bullet, MergeType.Side, RarenessItem.Epic);
        EnterHub(game);
        Assert.Equal(Palette.Cyan, ColorOf(NextShot(game)));

        StartRun(game);
        Assert.Equal(bullet.BaseColor, ColorOf(NextShot(game)));

        // Finds the bullet by its icon, so in the hub too the shot has the worn shape and only its
        // colour is plain.
        Rgba ColorOf(Projectile shot) =>
            shot.Object.FindAllInChildren<SpriteView>().First(view => view.Sprite == bullet.Icon).Color;
    });

    [Fact]
    public void A_skin_replaces_the_hull_and_keeps_the_engine() => Scenario.Run(game =>
    {
        var hull = Gear.Wear(ItemType.Ship, MergeType.Side).Icon;
        Gear.Wear(ItemType.Engine);
        EnterHub(game);

        Gear.GiveSkin(SkinShip.ID.Red);
        SkinSystem.SelectedSkin(SkinShip.ID.Red);
        game.Step();

        Assert.Contains(SkinSystem.GetActiveIcon(SkinShip.ID.Red), SpritesOf(Ship));
        Assert.DoesNotContain(hull, SpritesOf(Ship));
        Assert.True(Skin().Trail.Exists());
    });

    [Fact]
    public void Items_skins_and_talents_add_up_in_the_damage_of_a_shot() => Scenario.Run(game =>
    {
        EnterHub(game);
        // The starting hull alone gives its 5 % here.
        Assert.Equal(1.05, PlayerSetting.CurrentPower, 6);

        // Each of the three items gives 5 % to all and 10 % to its weapon; Tuning adds 3 to both, and a slot level 10 to all.
        Gear.SetTalents((TalentID.Item_Paremeters, 1), (TalentID.Power_Front, 2));
        Data.SetLevelSlot(ItemType.Bullet, 2);
        Gear.GiveSkin(SkinShip.ID.Purple_prem);
        SkinSystem.SelectedSkin(SkinShip.ID.Purple_prem);
        Gear.Wear(ItemType.Trail, MergeType.Side);
        // Selecting the bullet that is already worn must not count its bonus twice.
        Inventory.SelectedItem(Gear.Wear(ItemType.Bullet));
        StartRun(game);

        // Bonuses of one group add up and the two groups multiply: 1.87 to all times 1.46 to the
        // front weapon is about 2.73.
        const double All = 1 + 3 * 0.08 + 0.2 + 0.1 + 0.33;
        const double Front = 1 + 2 * 0.13 + 0.2;
        NextShot(game);
        Assert.InRange(NextShot(game).ShootingPower / (All * Front), 0.999, 1.02);
        // Only the trail helps the side weapon, with 10 % of its own and 3 from Tuning.
        Assert.Equal(1.13, Perk(AbilityType.Side).Multiplier, 6);
    });

    [Fact]
    public void Skills_last_through_a_loss_and_a_continue_and_do_not_pile_up_in_the_next_scene() => Scenario.Run(game =>
    {
        Gear.SetTalents((TalentID.Coins, 1));
        Gear.Wear(ItemType.Chip, MergeType.Laser, RarenessItem.Legendary);
        EnterHub(game);
        StartRun(game);
        // The same figures are checked three times: a skill applied again on continue or reload
        // would raise them, and a lost one would lower them.
        AssertSkills();

        GameManager.FinishGame();
        game.Step();
        Assert.False(Ship.Active);
        GameManager.ContinueGame();
        game.Step();
        AssertSkills();

        GameManager.LoadMainScene();
        game.Wait(2);
        Assert.False(GameManager.IsGameStarted);
        AssertSkills();
        Assert.DoesNotContain(game.Log.Warnings, warning => warning.Contains("Fail find ability"));

        static void AssertSkills()
        {
            Assert.Equal(1.85, PlayerSetting.CurrentPower, 6);
            Assert.Equal((1.25, 0), (GameManager.GetMultiplierScore, Perk(AbilityType.Laser).Level));
        }
    });

    [Fact]
    public void The_first_talents_open_the_run_with_a_perk_and_one_free_reroll() => Scenario.Run(game =>
    {
        Gear.SetTalents((TalentID.Perk_Start, 1), (TalentID.Free_reroll, 1));
        EnterHub(game);
        StartRun(game);
        game.Wait(1);

        game.Click(SelectPowerUp.FreeReroll);
        game.Wait(1);
        // The talent pays for one reroll, so its button must be gone after the first use.
        Assert.DoesNotContain(Scenes.FindAll<Button>(), button => button.Name == SelectPowerUp.FreeReroll);
        // Takes the first perk on offer through the handler, without a click.
        Scenes.Find<SelectPowerUp>()!.OnActivePowerUp(0);
        game.Wait(1);
        Assert.Equal((false, 2), (SelectPowerUp.IsShow, PlayerManager.player.CountPropertiesActive));
    });

    /// <summary>
    /// The figures are multiples of the shot's own power. At level 2 the boss skill's 30 becomes 60
    /// %, hence 1.6; a crit adds its 300 % to the hit, hence 4, and deals the 3 to the neighbour as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(SkillID.BossIncomDamage, 1.6, 0)]
    [InlineData(SkillID.Crit, 4, 3)]
    [InlineData(SkillID.BigExplosion, 1.2, 2)]
    public void A_shot_skill_adds_its_damage_to_a_hit(SkillID kind, double toTarget, double toNeighbour) => Scenario.Run(game =>
    {
        // Strong enough that no share of a hit is raised to the least damage that a block takes.
        Data.UpgradePower = 14;
        EnterHub(game);
        SkillObj setting = kind switch
        {
            SkillID.BossIncomDamage => new SkillBossIncomDamageObj(30),
            SkillID.Crit => new SkillCritObj(chance: 50, power: 300, range: 2),
            _ => new SkillBigExplosionObj(chance: 100, power: 100, range: 2),
        };
        setting.GetSkill(ItemType.None).SetLevel(2);

        var shot = NextShot(game);
        // Placed only once the shot exists, straight ahead of it and one block to the side, so
        // that this shot is the one that hits.
        var (target, neighbour) = (BlockAt(0), BlockAt(BlockGenerator.BaseBlockSize));
        game.Until(() => target.CurrentHP < target.MaxHP);

        Assert.Equal(toTarget, (target.MaxHP - target.CurrentHP) / shot.ShootingPower, 4);
        Assert.Equal(toNeighbour, (neighbour.MaxHP - neighbour.CurrentHP) / shot.ShootingPower, 4);

        Block BlockAt(float x)
        {
            var block = BlockTemplates.Plain.Spawn();
            // With 10,000 health neither block is destroyed, so the health lost is the full
            // damage; being bosses, both qualify for the boss skill.
            block.Initialize(10_000, scoreOn: false, isBoss: true);
            block.Object.Position = shot.Position + new Vector2(x, 2.5f);
            return block;
        }
    });

    private static void EnterHub(GameDriver game)
    {
        game.LaunchToMain();
        game.Wait(2);
    }

    private static void StartRun(GameDriver game)
    {
        GameManager.StartGame(GameModeID.Levels);
        // StartGame returns before the mode is in play, and shots taken too early would still
        // belong to the hub.
        game.Until(() => GameManager.Instance.CurrentMode.IsPlay);
    }

    private static Projectile NextShot(GameDriver game)
    {
        Projectile? next = null;
        // The handler stays subscribed after the method returns; ??= keeps the first shot, so
        // later ones change nothing. Shots already in flight are not considered.
        Projectile.OnSpawnE.Subscribe(shot => next ??= shot);
        game.Until(() => next is not null);
        return next!;
    }

    private static SkinShip Skin() => Scenes.Find<PlayerShipHandler>()!.Skin!;

    private static Ability Perk(AbilityType type) => PlayerManager.player.FindAbility(perk => perk.Type == type)!;

    /// <summary>
    /// Fails if the slot is empty or its item has another kind of setting.
    /// </summary>
    private static T Worn<T>(ItemType type)
        where T : ItemSetting => (T)Inventory.GetSelectedItem(type)!.Setting;

    /// <summary>
    /// A snapshot of the whole subtree; views without a sprite appear as null.
    /// </summary>
    private static Sprite?[] SpritesOf(SceneObject root) => [.. root.FindAllInChildren<SpriteView>().Select(view => view.Sprite)];
}
