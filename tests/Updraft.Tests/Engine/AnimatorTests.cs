/*
 * Checks which animation an Animator plays as triggers, bools, activation and time scale interact.
 * Each test gives the animator functions that build its tweens, drives it through SetTrigger or
 * SetBool, and reads the outcome from the animated object. A trigger set on an inactive object is
 * dropped, while a bool is kept until the object joins the scene.
 */
namespace Updraft.Tests.Engine;

public class AnimatorTests
{
    [Fact]
    public void A_panel_closes_from_a_timed_event_while_frozen_and_opens_afresh() => Scenario.Run(game =>
    {
        var (calls, panel) = (new List<string>(), new SceneObject());
        var animator = panel.Add(new Animator
        {
            Unscaled = true,
            Entry = () => new Timeline().Append(panel.TweenScale(1, 0.5f).From(0.5f)).Callback(() => calls.Add("shown")),
            Triggers = { ["Hide"] = () => new Timeline().Append(panel.TweenScale(0, 1)).Callback(() => panel.Active = false) },
        });
        Clock.Scale = 0;
        Scenes.Add(panel);
        game.Wait(0.25f);

        // The entry is only halfway through its 0.5 seconds, so its callback must not come once
        // Hide takes over. At speed 2 the one second of Hide lasts 0.5, and KillTweens must not
        // stop it.
        animator.Speed = 2;
        animator.SetTrigger("Hide");
        panel.KillTweens();
        Assert.Equal(0.5f, game.Until(() => !panel.Active), 0.02f);
        Assert.Empty(calls);

        // Set while the panel is inactive, so it must be lost: the panel opens with its entry from
        // scale 0.5 and is still active two seconds later.
        animator.SetTrigger("Hide");
        panel.Active = true;
        Assert.Equal(0.5f, panel.Scale.X);
        game.Wait(2);
        Assert.Equal((true, 1, "shown"), (panel.Active, panel.Scale.X, calls.Drain()));
    });

    [Fact]
    public void A_bool_plays_beside_triggers_is_kept_while_inactive_and_unwinds_its_loop() => Scenario.Run(game =>
    {
        var icon = new SceneObject();
        var animator = icon.Add(new Animator
        {
            Bools = { ["Shake"] = (() => icon.TweenRotation(10, 1).Looped(), null) },
            Triggers = { ["Bounce"] = () => icon.TweenLocalY(4, 1) },
        });
        animator.SetBool("Shake", true);
        Scenes.Add(icon);

        animator.SetTrigger("Bounce");
        game.Wait(1.25f);
        // Setting a bool to the value it has must not restart its loop. After 1.5 seconds the
        // second round is half done, at 5 degrees; a restart here would give 2.5.
        animator.SetBool("Shake", true);
        game.Wait(0.25f);
        Near.Equal(new Vector2(5, 4), new Vector2(icon.LocalRotation, icon.LocalPosition.Y));

        animator.SetBool("Shake", false);
        game.Step();
        Assert.Equal(0, icon.LocalRotation);

        // No trigger has this name, so the call must log an error that contains it.
        animator.SetTrigger("Bonce");
        game.Log.ExpectError("Bonce");
    });

    [Fact]
    public void A_trigger_set_from_a_parent_that_is_just_being_enabled_plays() => Scenario.Run(game =>
    {
        var child = new SceneObject();
        var animator = child.Add(new Animator
        {
            Entry = () => child.TweenRotation(-1, 0.1f),
            Triggers = { ["Up"] = () => child.TweenRotation(90, 0.1f) },
        });
        // The parent's enable handler runs before the child's animator is enabled. The trigger
        // must still win over the entry, which would leave the rotation at -1.
        var parent = new Probe("", []) { On = { ["enable"] = _ => animator.SetTrigger("Up") } };

        game.Stage(new SceneObject().With(parent).Holding(child));
        game.Wait(1);

        Assert.Equal(90, child.LocalRotation);
    });
}
