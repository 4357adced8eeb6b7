namespace Updraft.Tests.Run;

/// <summary>Loses a run the way a careless player does: the pointer keeps the ship under a block until they meet.</summary>
public static class Crash
{
    private const float PointerHeight = 560;

    /// <param name="target">The block to meet; none holds the ship where it is.</param>
    public static void Into(GameDriver game, Bot bot, Func<Block?> target, float timeout = 120)
    {
        var end = Clock.RealTime + timeout;
        for (var grip = 0f; !GameManager.IsGameFinished;)
        {
            if (Clock.RealTime > end)
                throw new ScenarioException($"The ship still flies after {timeout} s.");

            // Perk panels are answered as the bot would, which lets go of the pointer.
            if (GameManager.IsGamePaused || Clock.Scale == 0)
            {
                bot.PlayUntil(() => !GameManager.IsGamePaused && Clock.Scale > 0, timeout);
                continue;
            }

            var (ship, camera) = (PlayerManager.player, Camera.Main!);
            if (!Input.PointerHeld)
            {
                game.Press(new Vector2(Display.Width / 2f, PointerHeight));
                grip = camera.WorldToScreen(ship.Object.Position).X - Input.PointerPosition.X;
            }

            var x = target()?.Position.X ?? ship.Object.Position.X;
            game.MoveTo(new Vector2(camera.WorldToScreen(new Vector2(x, 0)).X - grip, PointerHeight), 2 / game.FrameRate);
        }

        if (Input.PointerHeld)
            game.Release();
        Assert.False(PlayerManager.player.Object.Active);
    }

    /// <summary>The nearest block ahead of the ship that its fire cannot break.</summary>
    public static Block? GoldenAhead() => Block.ActiveBlock
        .Where(block => block.IsGold && block.Position.Y > PlayerManager.player.Object.Position.Y)
        .MinBy(block => block.Position.Y);

    /// <summary>The nearest block ahead of the ship, of whatever kind.</summary>
    public static Block? Ahead() => Block.ActiveBlock
        .Where(block => block.IsLife && block.Position.Y > PlayerManager.player.Object.Position.Y)
        .MinBy(block => block.Position.Y);
}
