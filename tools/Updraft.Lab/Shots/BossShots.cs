/*
 * Pairs the name of each picture with a script that brings the game to the moment to be shown.
 * Each script starts a BossFight and lets its bot play until the boss's progress reaches a given
 * share, from 0.1 for the mid-fights to 1 for the dying boss.
 */
namespace Updraft.Lab;

/// <summary>Every boss in mid-fight, and the end of one.</summary>
internal static class BossShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("boss-pinch", game => MidFight(game, BossTemplates.Pinch)),
        ("boss-vesper", game => MidFight(game, BossTemplates.Vesper)),
        ("boss-bolt", game => MidFight(game, BossTemplates.Bolt)),
        ("boss-prism", game => MidFight(game, BossTemplates.Prism)),
        ("boss-stinger", game => MidFight(game, BossTemplates.Stinger)),
        ("boss-kraken", game => MidFight(game, BossTemplates.Kraken)),
        ("boss-weakened", game => PlayTo(game, BossTemplates.Bolt, progress: 0.8)),
        ("boss-dying", game =>
        {
            PlayTo(game, BossTemplates.Pinch, progress: 1);
            game.Wait(0.4f);
        }),
    ];

    /// <summary>Stops with an attack between the boss and the ship.</summary>
    private static void MidFight(GameDriver game, Template<Boss> template)
    {
        // After a tenth of the fight, the bot plays on until a block other than the boss is within
        // 1 world unit of 0.35 of the screen's height. IsOver ends the wait if the fight finishes
        // first.
        var fight = PlayTo(game, template, progress: 0.1);
        fight.Bot.PlayUntil(() => fight.IsOver || Block.ActiveBlock.Exists(
            block => !block.IsBoss && Math.Abs(block.Position.Y - CameraBounds.ScreenToWorldY(0.35f)) < 1));
    }

    private static BossFight PlayTo(GameDriver game, Template<Boss> template, double progress)
    {
        var fight = new BossFight(game, template);
        fight.Bot.PlayUntil(() => fight.Boss.Progress >= progress);
        return fight;
    }
}
