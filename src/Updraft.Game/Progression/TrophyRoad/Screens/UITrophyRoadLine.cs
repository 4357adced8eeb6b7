using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>One reward of the road: its threshold, what it gives, and its claim.</summary>
public sealed partial class UITrophyRoadLine : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ClaimTrophy = "ClaimTrophy";

    private readonly Widget _point;
    private readonly Slab _fon;
    private readonly Rgba _on;
    private readonly Rgba _off;
    private readonly Label _value;
    private readonly UIItem _item;
    private readonly Widget _claim;
    private readonly Widget _isClaimObj;
    private TrophyRoadSystem.DataReward? _reward;

    public void SetPositionAndValue(float y, TrophyRoadSystem.DataReward reward)
    {
        _fon.Color = reward.IsCollect ? _on : _off;
        _point.Offset = _point.Offset.WithY(y);
        _reward = reward;
        _value.Text = NumberFormatter.ToKMB(reward.Score);
        if (reward.Reward is { } shown)
            shown.Info(_item);
        else
            _item.Clear();
        _claim.Active = !reward.IsCollect && reward.Score <= TrophyRoadSystem.Score;
        _isClaimObj.Active = reward.IsCollect;
    }

    public void OnClaim()
    {
        if (_reward is not { } reward || reward.Score > TrophyRoadSystem.Score || TrophyRoadSystem.IsCollectReward(reward.Index))
            return;
        TrophyRoadSystem.Claim(reward.Index);
        UIHelper.OnButtonClick();
    }
}
