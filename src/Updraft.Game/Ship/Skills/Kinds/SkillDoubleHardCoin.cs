/*
 * Gives each hard coin pickup a chance to be announced a second time, at a point nearby, while the
 * skill is active. Merged copies add their chances.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

public sealed class SkillDoubleHardCoin(double percent, SkillObj setting) : Skill(setting)
{
    /// <summary>How far from the first the second drop may show, in block widths.</summary>
    private const float OFFSET = 2;

    private double _chance = percent / 100;
    private Subscription _collects;

    public override SkillID ID => SkillID.DoubleHardCoin;

    public override bool MergeSkill(Skill other)
    {
        if (other is not SkillDoubleHardCoin same)
            return false;
        _chance += same._chance;
        return true;
    }

    protected override void _Active() => _collects = Events.HardCoinCollect.Subscribe(OnCollect);

    protected override void _Deactive() => _collects.Cancel();

    private void OnCollect(int value, Vector2 position)
    {
        // At 25 percent only rolls below 0.25 pass, and at 0 none do. The level plays no part.
        if (Dice.Play.Range(0f, 1f) >= _chance)
            return;
        var offset = new Vector2(Dice.Looks.Range(-OFFSET, OFFSET), Dice.Looks.Range(-OFFSET, OFFSET));
        // Raised as a separate event, so this call does not itself lead back into OnCollect.
        Events.DoubleHardCoinCollect.Call(value, position + offset * BlockGenerator.BaseBlockSize);
    }
}
