using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Tells the blackboard and the run of what happens to the boss's blocks.</summary>
public sealed class BossBlocks : BossElement
{
    // One entry for each block at each call of Subcribe, since a second call subscribes a second time.
    private readonly List<(Block Block, Subscription Hit, Subscription Broken)> _listening = [];
    private BossBehaviour? _bahaviour;

    private List<Block> Blocks => _bahaviour?.Blocks ?? [];

    public override void Spawn() => _bahaviour = Boss.GetElemet<BossBehaviour>();

    public override void Dispose() => Unsubcribe();

    /// <summary>For the tree to call, once, when the body's health has been counted.</summary>
    public void Subcribe()
    {
        foreach (var block in Blocks)
            _listening.Add((block, block.OnApplyDamage.Subscribe(Block_OnApplyDamage), block.OnBroken.Subscribe(Block_OnBroken)));
    }

    public void Unsubcribe() => Blocks.ForEach(Release);

    private void Release(Block block)
    {
        for (var i = _listening.Count - 1; i >= 0; i--)
        {
            if (_listening[i].Block != block)
                continue;
            _listening[i].Hit.Cancel();
            _listening[i].Broken.Cancel();
            _listening.RemoveAt(i);
            return;
        }
    }

    private void Block_OnApplyDamage(Block block) => ReportHealth();

    private void Block_OnBroken(Block block)
    {
        Release(block);
        var blocks = Blocks;
        blocks.Remove(block);
        _bahaviour?.SetBlackboardValue(BlackboardKeys.BlockBrokenPosition, block.Position);
        _bahaviour?.SetBlackboardValue(BlackboardKeys.BlockBrokenAbility, block.AbilityTypeBroken);
        _bahaviour?.SetBlackboardValue(BlackboardKeys.BLOCK_LIST, blocks);
        ReportHealth();
    }

    // The score is paid from the boss's progress, so that must include this very hit.
    private void ReportHealth()
    {
        _bahaviour?.SetBlackboardValue(BlackboardKeys.CURRENT_HEALTH, BossBody.CurrentHealth(Blocks));
        Events.OnChangeHP?.Invoke(Boss);
    }
}
