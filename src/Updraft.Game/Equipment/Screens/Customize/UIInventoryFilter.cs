using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>A row of toggles that narrows the grid to one type of item.</summary>
public sealed partial class UIInventoryFilter : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string AllFilter = "AllFilter";

    private const int NoFilter = -1;

    private readonly Filter[] _filters;

    public static Signal OnChangeFilter { get; } = new();

    public int FilterIndex { get; private set; } = NoFilter;
    public ItemType GetItemType => FilterIndex == NoFilter ? ItemType.None : _filters[FilterIndex].ItemType;
    public SkillObj? GetReference => FilterIndex == NoFilter ? null : _filters[FilterIndex].Reference;

    public void OnSelectedFilter(bool isOn)
    {
        var index = Array.FindIndex(_filters, filter => filter.Toggle.IsOn);
        if (index == FilterIndex)
            return;
        FilterIndex = index;
        OnChangeFilter?.Invoke();
        UIHelper.OnButtonClick();
    }

    private sealed record Filter(Toggle Toggle, SkillObj Reference, ItemType ItemType);
}
