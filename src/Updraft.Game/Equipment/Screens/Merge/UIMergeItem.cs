/*
 * Presents one merged item by comparing it with the item it came from. Show runs two animations
 * side by side: the numbers, through repeated calls of SetInfo, and the fusion of the old items.
 */
namespace Updraft.Game.Equipment;

/// <summary>The card of a merge's result. Its numbers count up from the old item's.</summary>
public sealed partial class UIMergeItem : UIPanelAnim, IUIItemsHandler
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Continue = "Continue";

    private readonly ItemFace _face;
    private readonly float _speedAnimProperties = 1;

    public void Show(Item oldItem, Item newItem)
    {
        _face.Show(this, newItem);
        // Progress 0 gives the rows their texts before Fit is called.
        SetInfo(oldItem, newItem, 0);
        _face.Fit();
        OnShow();
        // Has to come before the count and Fuse, because both belong to this component and would
        // be killed with the old tweens.
        this.KillTweens();
        Tween.Count(0, 1, 1 / _speedAnimProperties, progress => SetInfo(oldItem, newItem, progress)).For(this);
        Fuse(oldItem);
    }

    public void OnClick(UIItem item) { }

    private void SetInfo(Item oldItem, Item newItem, double progress)
    {
        var (skills, coming, type) = (newItem.Skills, newItem.NextSkills, newItem.ItemType);
        for (var i = 0; i < skills.Length; i++)
        {
            // A skill the old item lacked has no entry here, so it counts up from 0 and takes its
            // name from the new item.
            var old = oldItem.Skills.ElementAtOrDefault(i);
            var before = old?.Power(type) ?? 0;
            var now = Math.Round(double.Lerp(before, skills[i].Power(type), progress), 2, MidpointRounding.ToEven);
            var named = old ?? skills[i];
            _face.Rows[i].SetUpgradeInfo(
                () => named.DespLongOnlyText + ":", named.Format(before), skills[i].Format(now), Palette.Text, Anchor.Center);
        }
        var next = newItem.Rareness + 1;
        for (var i = 0; i < coming.Length; i++)
        {
            // A copy for each pass, since the text is read through a function that would otherwise
            // see the loop's later index.
            var skill = coming[i];
            ItemFace.ShowLocked(_face.Rows[skills.Length + i], () => skill.DespLong(type), next, tint: next);
        }
    }
}
