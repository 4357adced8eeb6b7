/*
 * Opens a batch of chests and reveals the items one cell after another. Open limits the batch,
 * locks the controls, lays out closed chests and starts OpenAllAnim, which calls RollNext at
 * intervals. Each roll reports to CountRevealed when it ends, and the last report leads to
 * EndAnim, which unlocks the controls. A fast hide ends the batch early through OnFastHidden.
 */
using Updraft.Game.Content;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

public sealed partial class UIChestOpen
{
    // The first chest of a batch rolls slowly and alone, for the suspense.
    private const float FirstRollSpeed = 0.5f;
    /// <summary>
    /// A roll takes one second at speed 1, hence two at FirstRollSpeed. Change the two together, or
    /// the second roll will overlap the first.
    /// </summary>
    private const float FirstRollPause = 2;
    /// <summary>
    /// Shorter than a roll, so the later rolls overlap.
    /// </summary>
    private const float RollPause = 0.3f;

    private bool _isOpening;
    /// <summary>
    /// The next cell to roll. It runs ahead of _countRevealed, because rolls begin before earlier
    /// ones have ended.
    /// </summary>
    private int _currentIndex;
    private int _countRevealed;

    public void OnOpenOne() => Open(1);

    public void OnOpenAll() => Open(MaxAtOnce);

    private void Open(int wanted)
    {
        // Chests.Open does not look at the counter, so a second batch at once would overdraw it.
        var count = Math.Min(wanted, Owned);
        // Covers a repeated tap during a batch as well as a player with no chests left.
        if (_isOpening || count <= 0)
            return;
        _isOpening = true;
        SetInteractable(false);
        // Must come before the routine, which takes the length of the batch from the number of
        // cells.
        LayOutBatch(count);
        StartRoutine(OpenAllAnim());
        UIHelper.OnButtonClick();
    }

    /// <summary>The chests whose rolls had not begun stay closed.</summary>
    protected override void OnFastHidden()
    {
        if (!_isOpening)
            return;
        // Stopping the routine prevents further chests from being opened, and killing the tweens
        // drops celebrations still waiting on this panel.
        StopRoutines();
        this.KillTweens();
        _isOpening = false;
        SetInteractable(true);
    }

    private void LayOutBatch(int count)
    {
        _ok.Active = _openOne.Active = _openAll.Active = _panelInfo.Active = false;
        _panelMass.Active = true;
        (_currentIndex, _countRevealed) = (0, 0);
        (_layoutGroup.Columns, _layoutGroup.CellSize) = GridFor(count);
        // Fits the list of cells to the batch, so the count of cells is the count of chests from
        // here on.
        _cellTemplate.Resize(_UIItems, count, _content);
        foreach (var cell in _UIItems)
        {
            // A closed chest must not answer with the item that its cell held in an earlier batch.
            cell.Clear();
            cell.SetIcon(ChestService.GetIcon(_chestType), "");
            cell.Object.Active = true;
        }
    }

    private IEnumerable<Wait> OpenAllAnim()
    {
        _chestCountInfo.Text = _name.Text = _rareness.Text = "";
        if (_UIItems.Count > 1)
        {
            RollNext(FirstRollSpeed);
            yield return Wait.Seconds(FirstRollPause);
        }
        // The last cell is left for the call after the loop, which needs no pause. Five chests
        // give one slow roll, three with pauses and a final one; a single chest goes straight to
        // the final one.
        while (_currentIndex < _UIItems.Count - 1)
        {
            RollNext(speed: 1);
            yield return Wait.Seconds(RollPause);
        }
        RollNext(speed: 1);
    }

    private void RollNext(float speed)
    {
        var cell = _UIItems[_currentIndex++];
        // A chest that yields nothing still counts as revealed, otherwise the total would never be
        // reached and the controls would stay locked.
        if (Chests.Open(_chestType) is not { } item)
        {
            CountRevealed();
            return;
        }

        cell.SetItemAnimation(this, item, selected: false, click: false, CountRevealed, speed);
        // Timed to the moment the true item shows: 0.75 seconds at speed 1 and 1.5 at the slow
        // first roll.
        Tween.After(UIItem.RevealTime / speed, () => Celebrate(item.Rareness)).For(this);
        JoltChest();
        Sounds.ChestOpen.Play();
    }

    private void Celebrate(RarenessItem rareness)
    {
        var isRare = rareness >= RarenessItem.Rare;
        (isRare ? Sounds.ChestRareItem : Sounds.ChestItem).Play();
        if (!isRare)
            return;
        _glitter.Color = ColorManager.GetColorFon(rareness);
        _glitter.Play();
    }

    private void CountRevealed()
    {
        // Rolls overlap, so the end is found by counting finished ones, not by the index.
        if (++_countRevealed == _UIItems.Count)
            EndAnim();
    }

    private void EndAnim()
    {
        _isOpening = false;
        SetInteractable(true);
        UpdateButtons();
        // The name and rarity are shown for a batch of one that yielded an item; larger batches
        // leave both lines empty.
        if (_UIItems is not [{ Item: { } item }])
            return;
        _name.Compose(() => item.Name.ToUpperInvariant());
        _rareness.Compose(() => $"{RarityName.GetLocalizedName(item.Rareness).ToUpperInvariant()} {_itemLocalized.Value}");
        _rareness.Color = ColorManager.GetColorText(item.Rareness);
    }
}
