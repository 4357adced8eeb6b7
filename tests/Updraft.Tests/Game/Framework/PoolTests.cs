/*
 * Checks what PoolManager and the lighter EasePool hand out, in which order, and when pooled
 * objects get their updates. Start stages a manager in a game whose frame equals one fixed step,
 * and has to run before Take, which reaches the manager through static calls. The PooledProbe
 * copies count their updates and note the last pool callback, and the tests compare those counts
 * with the frames stepped. Takes and returns reach the list of updated objects one pass late, so a
 * count can differ by one from the steps.
 */
namespace Updraft.Tests.Framework;

[Collection(nameof(Garbage))]
public class PoolTests
{
    private const PoolTag Ball = PoolTag.ProjectileBall;

    /// <summary>
    /// One copy exists once the scene is staged, and each later frame adds up to a stack, capped by
    /// startSize: stacks of 2 give 1, 3, 5 and then 6, not 7.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "1 6 6 6")]
    [InlineData(2, "1 3 5 6")]
    public void A_pool_makes_one_object_at_once_and_then_a_stack_per_frame(int stack, string counts) => Scenario.Run(game =>
    {
        var built = 0;
        var template = new Template<SceneObject>(() =>
        {
            built++;
            return new SceneObject().With(new PooledProbe(Ball));
        });
        var manager = Start(game, new PoolSetting(template, startSize: 6, startSpawnStack: stack));

        var seen = new List<int>();
        for (var frame = 0; frame < 4; frame++, game.Step())
            seen.Add(manager.Children.Length);

        Assert.Equal(counts, string.Join(' ', seen));
        Assert.All(manager.FindAllInChildren<PooledProbe>(includeInactive: true), made =>
            Assert.Equal((("return", false), new Vector2(0, -999)), (made.LastCall, made.Object.Position)));

        // Six copies, and the template itself, which is built once to read the tag and the checks from.
        Assert.Equal(7, built);
    });

    [Theory]
    [InlineData(Ball, "ProjectileBall")]
    [InlineData((PoolTag)107, "107")]
    public void The_longest_waiting_goes_out_first_and_a_full_pool_keeps_no_more(PoolTag tag, string name) => Scenario.Run(game =>
    {
        var manager = Start(game, new PoolSetting(PooledProbe.Template(tag), maxSize: 2));
        PooledProbe[] taken = [Take(tag), Take(tag), Take(tag)];
        Assert.Equal((3, ("take", true)), (PoolManager.CountActive(tag), taken[0].LastCall));
        // The return must bring this copy back under the manager, or it would go down with its new
        // parent when game.Stage replaces the scene.
        taken[1].Object.SetParent(Scenes.Add(new SceneObject()));

        // maxSize limits the copies kept waiting, not those on loan. Returning 1, 0 and 2 fills
        // the pool with the first two, so the third is destroyed. The next takes give _1 and _0,
        // then a new copy numbered 3, as the number 2 is not used again.
        Assert.All([taken[1], taken[0], taken[2]], obj => Assert.True(PoolManager.ReturnedToPool(obj)));
        Assert.Equal((manager, ("return", false)), (taken[1].Object.Parent, taken[1].LastCall));
        game.Stage();

        Assert.False(taken[2].Exists());
        Assert.Equal([$"{name}_1", $"{name}_0", $"{name}_3"], taken.Select(_ => Take(tag).Object.Name).ToList());
    });

    [Fact]
    public void Updates_begin_a_pass_after_the_take_and_end_a_pass_after_the_return() => Scenario.Run(game =>
    {
        Start(game);
        var (shot, fleeting) = (Take(), Take());
        PoolManager.ReturnedToPool(fleeting);

        // The first pass after a take lists the object without updating it, so three steps give
        // two updates.
        game.Step(3);
        Assert.Equal((2, 2), (shot.Updates, shot.FixedUpdates));
        PoolManager.ReturnedToPool(shot);
        // A returned object still gets the next pass and is then dropped, so three more steps add
        // a single update, 2 + 1 = 3. One taken and returned with no pass in between gets none.
        game.Step(3);

        Assert.Equal((3, 3), (shot.Updates, shot.FixedUpdates));
        Assert.Equal((0, 0), (fleeting.Updates, fleeting.FixedUpdates));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void An_object_retaken_before_the_next_pass_is_still_listed_once(int retakes) => Scenario.Run(game =>
    {
        Start(game);
        var shot = Take();
        game.Step();

        // A return and a take between two passes must neither list the object twice nor lose it:
        // ten steps give ten updates however many retakes came before.
        for (var i = 0; i < retakes; i++)
        {
            PoolManager.ReturnedToPool(shot);
            Assert.Same(shot, Take());
        }
        game.Step(10);
        Assert.Equal((10, 10), (shot.Updates, shot.FixedUpdates));

        PoolManager.ReturnedToPool(shot);
        game.Step(10);
        Assert.Equal((11, 11), (shot.Updates, shot.FixedUpdates));
    });

    [Fact]
    public void An_update_may_take_and_return_and_even_return_everything() => Scenario.Run(game =>
    {
        Start(game);
        var (first, second) = (Take(), Take());
        PooledProbe? third = null;
        first.Updated = () =>
        {
            third = Take();
            PoolManager.ReturnedToPool(first);
        };
        game.Step(2);
        // This runs in the second update of its owner. The third object, taken one step earlier,
        // has had no update by then and gets none afterwards, while the first returned itself in
        // its first update; hence 1, 2 and 0.
        second.Updated = PoolManager.ReturnedToPoolAll;
        game.Step(3);

        Assert.Equal((1, 2, 0), (first.Updates, second.Updates, third!.Updates));
        Assert.Equal(0, PoolManager.CountActive(Ball));
    });

    [Fact]
    public void A_delayed_return_keeps_the_object_in_sight_for_game_time_and_bars_other_returns() => Scenario.Run(game =>
    {
        Start(game);
        var shot = Take();
        // The delay counts game time, so one second at half speed takes two real seconds.
        Clock.Scale = 0.5f;

        Assert.True(PoolManager.DelayReturnedToPool(shot, 1));
        Assert.Equal(("delay", true), shot.LastCall);
        Assert.False(PoolManager.ReturnedToPool(shot));
        game.Log.ExpectError("PoolObject, returned, gameobject wait delay retorn!");
        Assert.False(PoolManager.DelayReturnedToPool(shot, 0));
        game.Log.ExpectError("PoolObject, Delay returned, obj is now wait retorn!");

        Assert.Equal(2, game.Until(() => !shot.Object.Active), 0.03);
        // The object was active for two seconds yet got no update, so the start of a delayed
        // return already takes it out of the updates.
        Assert.Equal((0, 0), (shot.Updates, PoolManager.CountActive(Ball)));
    });

    [Fact]
    public void Returning_all_cancels_a_delayed_return_and_gets_past_a_destroyed_object() => Scenario.Run(game =>
    {
        Start(game);
        var (lost, waiting) = (Take(), Take());
        PoolManager.DelayReturnedToPool(waiting, 1);
        lost.Object.Destroy();
        game.Step(3);
        Assert.Equal(0, lost.Updates);
        Assert.False(PoolManager.ReturnedToPool(lost));
        game.Log.ExpectError("PoolObject, returned, gameobject is null!");

        // The destroyed object is still on the pool's list of loans. It costs an error, and the
        // loop must go on to the waiting one.
        PoolManager.ReturnedToPoolAll();
        game.Log.ExpectError("Pool ProjectileBall destroy null GameObj!");

        Assert.Same(waiting, Take());
        // Outlasts the cancelled delay of one second. Had it still been running, the object would
        // be back in the pool by now and the last return would be refused.
        game.Wait(2);
        Assert.True(PoolManager.ReturnedToPool(waiting));
    });

    [Fact]
    public void Wrong_requests_are_logged_and_leave_the_pool_sound() => Scenario.Run(game =>
    {
        Start(game);
        var shot = Take();
        PoolManager.ReturnedToPool(shot);

        Assert.False(PoolManager.ReturnedToPool(shot));
        Assert.Equal(["PoolObject, returned, gameobject is off!"], game.Log.Warnings);

        var stranger = PooledProbe.Template(PoolTag.EnemyBlock).Spawn().Get<IPoolObj>()!;
        Assert.Null(PoolManager.TakeFromPool(PoolTag.EnemyBlock));
        Assert.False(PoolManager.ReturnedToPool(stranger) || PoolManager.DelayReturnedToPool(stranger, 1));
        foreach (var request in new[] { "take", "returned", "Delay returned" })
            game.Log.ExpectError($"PoolObject, {request}, not have tag:EnemyBlock!");

        PoolManager.ReturnedToPool(PooledProbe.Template(Ball).Spawn().Get<IPoolObj>()!);
        game.Log.ExpectError("Pool not find obj to try release!");

        // Destroys a copy while it waits in the pool. The next take drops it with an error and
        // makes a new one, numbered 1.
        shot.Object.Destroy();
        game.Step();
        Assert.Equal("ProjectileBall_1", Take().Object.Name);
        game.Log.ExpectError("Pool ProjectileBall destroy null GameObj!");
    });

    /// <summary>
    /// Setting 0 has a template without a poolable component, setting 1 a stack of zero, and
    /// setting 3 repeats the tag of setting 2. Settings 2 and 4 must still work.
    /// </summary>
    [Fact]
    public void A_faulty_setting_is_skipped_and_the_others_still_get_their_pools() => Scenario.Run(game =>
    {
        Start(
            game,
            new PoolSetting(new Template<SceneObject>(() => new SceneObject())),
            new PoolSetting(PooledProbe.Template(Ball), startSpawnStack: 0),
            new PoolSetting(PooledProbe.Template(Ball)),
            new PoolSetting(PooledProbe.Template(Ball)),
            new PoolSetting(PooledProbe.Template(PoolTag.BonusObj)));

        foreach (var index in new[] { 0, 1, 3 })
            game.Log.ExpectError($"Pool setting {index} is skipped");
        Assert.Equal((Ball, PoolTag.BonusObj), (Take().Tag, Take(PoolTag.BonusObj).Tag));
    });

    [Fact]
    public void An_update_that_throws_does_not_hold_up_the_others() => Scenario.Run(game =>
    {
        Start(game);
        var (broken, sound) = (Take(), Take());
        broken.Updated = () => throw new InvalidOperationException("Boom");

        game.Step(2);

        game.Log.ExpectError("Boom");
        Assert.Equal(1, sound.Updates);
    });

    [Fact]
    public void The_manager_takes_its_objects_with_it_wherever_they_are() => Scenario.Run(game =>
    {
        var manager = Start(game);
        var lent = Take();
        // Once detached, the object can no longer be destroyed merely as a child of the manager.
        lent.Object.SetParent(null);

        manager.Destroy();
        game.Step();

        Assert.False(lent.Exists());
    });

    [Fact]
    public void A_stream_of_shots_allocates_nothing_once_warm() => Scenario.Run(game =>
    {
        // At most 510 shots are out at once, ten new ones on top of 500, so 600 copies suffice and
        // none has to be built during the run.
        Start(game, new PoolSetting(PooledProbe.Template(Ball), startSize: 600, maxSize: 600));
        var flying = new Queue<IPoolObj>();

        Assert.Equal(0, Garbage.OnceWarm(() => Fire(frames: 200)));

        void Fire(int frames)
        {
            for (var frame = 0; frame < frames; frame++, game.Step())
            {
                for (var shot = 0; shot < 10; shot++)
                    flying.Enqueue(Take());
                while (flying.Count > 500)
                    PoolManager.ReturnedToPool(flying.Dequeue());
            }
        }
    });

    [Fact]
    public void The_light_pool_reuses_items_in_the_order_of_their_release()
    {
        var (made, calls) = (0, "");
        var pool = new EasePool<int>(() => ++made, item => calls += $"+{item}", item => calls += $"-{item}");

        int[] items = [pool.Get(), pool.Get(), pool.Get()];
        // Releasing 2 and then the rest makes the waiting order 2, 1, 3, so the next two calls of
        // Get give 2 and 1.
        pool.Release(items[1]);
        pool.ReleaseAll();

        Assert.Equal([2, 1], [pool.Get(), pool.Get()]);
        Assert.Equal([2, 1], pool.Active);
        Assert.Equal("+1+2+3-2-1-3+2+1", calls);
    }

    /// <summary>Makes each frame exactly one fixed step. Without settings there is a default pool of balls.</summary>
    private static SceneObject Start(GameDriver game, params PoolSetting[] pools)
    {
        // With one fixed step per frame, both update counters advance together and the tests can
        // expect the same number for each.
        game.FrameRate = 1 / Clock.FixedStep;
        var manager = new PoolManager { Pools = pools.Length > 0 ? pools : [new PoolSetting(PooledProbe.Template(Ball))] };
        game.Stage(new SceneObject().With(manager));
        return manager.Object;
    }

    private static PooledProbe Take(PoolTag tag = Ball) => (PooledProbe)PoolManager.TakeFromPool(tag)!;
}
