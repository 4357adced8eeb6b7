/*
 * Collects the items picked for a merge and shows what the merge would make. SetItem fills the
 * first empty place, and the item in the first place fixes the group that later ones must match.
 * ShowWhatIsMissing then puts a shadow of that first item in the empty places and sets the merge
 * button by ReadyMerge. Clicking a place runs OnClick, which removes its item and has the panel in
 * _uiMerge update its data.
 */
using Updraft.Game.Content;
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>The three places of a merge, and a preview of what it will make.</summary>
public sealed partial class UIMergeSelectionItem : Component, IUIItemsHandler
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Merge = "Merge";

    private const int WeaponSkill = 0;
    private const int DamageSkill = 1;
    private const int BasicSkillCount = 2;

    private readonly UIMergePanelItem _uiMerge;
    private readonly UIItem[] _places;
    private readonly UIItem _result;
    private readonly infoText _damageInfo;
    private readonly infoText _abilityInfo;
    private readonly Label _newSkills;
    private readonly UIButtonView _mergeButton;

    public bool ReadyMerge => Array.TrueForAll(_places, place => place.Item is not null);

    /// <summary>The item in the first place, which the others must match.</summary>
    public Item? GetItemSelection => _places[0].Item;

    public Item[] GetAllItems => [.. _places.Select(place => place.Item).OfType<Item>()];
    public Widget BtnMerge => _mergeButton.Rect;

    /// <summary>Items merge when they agree in this.</summary>
    public static (ItemType, RarenessItem, MergeType) GroupOf(Item item) => (item.ItemType, item.Rareness, item.MergeID);

    /// <summary>
    /// With the first place empty any item complies; after that its type, rareness and MergeID must
    /// all equal the first item's.
    /// </summary>
    public bool CompliantItem(Item item) => GetItemSelection is not { } first || GroupOf(first) == GroupOf(item);

    public bool HasItem(Item item) => PlaceOf(item) is not null;

    /// <summary>Answers the place that took the item, if one did.</summary>
    public UIItem? SetItem(Item item)
    {
        if (HasItem(item) || !CompliantItem(item))
        {
            Log.Warning(HasItem(item) ? "MergetSelectionItem set has item!" : "MergetSelectionItem set not compliant item!");
            return null;
        }
        // Looking for null finds the first empty place, so places fill in array order. When all
        // are full it gives null, nothing is set and the caller gets null.
        var place = PlaceOf(null);
        place?.SetItem(this, item, isSelected: true, isClick: false);
        // Only the first place drives the preview, since the others share its group. An item
        // without a NextSetting leaves the preview as it was.
        if (place == _places[0] && item.NextSetting is { } next)
            Preview(item.Setting, next);
        ShowWhatIsMissing();
        return place;
    }

    /// <summary>Answers whether the item was placed. The first takes the others with it.</summary>
    public bool RemoveItem(Item item)
    {
        if (PlaceOf(item) is not { } place)
            return false;
        // The others were matched against the first item, so they cannot stay without it. Removing
        // any other item leaves the preview standing.
        if (place == _places[0])
            Clear();
        place.Clear();
        // After the first item goes there is nothing to shadow, and this only switches the button
        // off. After another it puts the shadow back in the freed place.
        ShowWhatIsMissing();
        return true;
    }

    public void OnClick(UIItem item)
    {
        if (item.Item is not null && RemoveItem(item.Item))
            _uiMerge.UpdateData();
    }

    public void Clear()
    {
        foreach (var place in _places)
            place.Clear();
        _result.Clear();
        _damageInfo.Show(() => InventoryTexts.Damage.Value.ToUpperInvariant(), "0", "0");
        _abilityInfo.Show(() => AbilityName.GetName(MergeType.Front) + ":", "0", "0");
        _newSkills.Text = "-";
        _mergeButton.SetState(ButtonState.Deactive);
    }

    /// <summary>
    /// Fills one row with the power at skillIndex before and after the merge, both taken for the
    /// current item's type. A missing current skill counts as 0, and the next skill formats both
    /// numbers. If the next setting lacks that skill, or its power is not above 0, the row keeps
    /// its title and both values are blank.
    /// </summary>
    private static void Compare(infoText row, Func<string> title, ItemSetting current, ItemSetting next, int skillIndex)
    {
        var before = current.Skills.ElementAtOrDefault(skillIndex)?.Power(current.ItemType) ?? 0;
        string Title() => title().ToUpperInvariant();
        if (next.Skills.ElementAtOrDefault(skillIndex) is { } skill && skill.Power(current.ItemType) is > 0 and var after)
            row.Show(Title, skill.Format(before), skill.Format(after));
        else
            row.Show(Title, "", "");
    }

    private UIItem? PlaceOf(Item? item) => Array.Find(_places, place => place.Item == item);

    private void ShowWhatIsMissing()
    {
        foreach (var place in _places)
        {
            if (place.Item is null && GetItemSelection is { } first)
                place.SetShadowItem(first, selected: true, click: false);
        }
        _mergeButton.SetState(ReadyMerge ? ButtonState.Active : ButtonState.Deactive);
    }

    private void Preview(ItemSetting current, ItemSetting next)
    {
        _result.SetSetting(null, next);
        UIHelper.AnimButtonShow(_result.Object, 0.7f, 1);
        Compare(_damageInfo, () => InventoryTexts.Damage.Value, current, next, DamageSkill);
        Compare(_abilityInfo, () => AbilityName.GetName(next.MergeID) + ":", current, next, WeaponSkill);
        // Skills past the first two count as new, and only the last is described: of 3 skills, the
        // one at index 2.
        if (next.Skills.Length > BasicSkillCount)
            _newSkills.Compose(() => next.Skills[^1].DespShort(current.ItemType));
        else
            _newSkills.Text = "-";
    }

    private sealed class infoText(PropertiesInfo row)
    {
        public void Show(Func<string> title, string currentPower, string nextPower) =>
            row.SetUpgradeInfo(title, currentPower, nextPower, Palette.Soft, Anchor.Left);
    }
}
