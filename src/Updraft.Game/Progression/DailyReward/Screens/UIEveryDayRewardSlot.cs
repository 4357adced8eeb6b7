namespace Updraft.Game.Progression;

/// <summary>One day of the strip: its number, its reward, and whether it is taken or today's.</summary>
public sealed partial class UIEveryDayRewardSlot : Component
{
    private int _day;

    public int Day => _day;

    public void SetReward(int day, Reward? reward, bool check)
    {
        _day = day;
        _title.Compose(() => _titleLocal.Format(day + 1));
        if (reward is null)
            _uiItem.Clear();
        else
            reward.Info(_uiItem);
        _check.Active = _black.Active = check;
    }

    public void SetSelected(bool value) => _selected.Active = _selectedFrame.Active = value;
}
