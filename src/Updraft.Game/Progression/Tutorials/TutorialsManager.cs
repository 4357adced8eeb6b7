using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Run;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>
/// Decides at every visit to the hub which tutorial is due, from the game's own counters: tutorials keep no state of their own.
/// </summary>
public sealed class TutorialsManager : Component
{
    private const float SettleTime = 0.25f;

    /// <summary>What a first roll costs at most, and what opens the talents.</summary>
    private const int TalentPoints = 8;

    /// <summary>The runs started when the merge was first found possible in this process; -1 before that.</summary>
    private static int _countPlayCashe = -1;

    private ITutorial? _current;
    private Subscription _previewsEnded;
    private Subscription _popupsEnded;

    public ITutorial? Current => _current;

    public void StartTutor(ITutorial tutorial)
    {
        _current?.Exit();
        _current = tutorial;
        tutorial.Enter();
    }

    protected override void OnStart()
    {
        StartRoutine(AfterSettling());
        Listen(UIChestOpen.OnHideE, ChackMerge);
    }

    protected override void OnDestroy()
    {
        _previewsEnded.Cancel();
        _popupsEnded.Cancel();

        // Its listeners would otherwise act on the next scene's screens.
        _current?.Exit();
        _current = null;
    }

    private IEnumerable<Wait> AfterSettling()
    {
        yield return Wait.RealSeconds(SettleTime);
        ChackStartTutor();
    }

    private void ChackStartTutor()
    {
        // The tab bar is gone in a run; the next visit to the hub asks again.
        if (GameManager.IsGameStarted || Setting.OffTutorials)
            return;

        if (UIPreviewElements.IsPlay)
        {
            _previewsEnded = UIPreviewElements.OnEndAllShowE.Subscribe(OnPreviewsEnded);
            return;
        }

        // The popup on the screen has left the queue already, and a tutorial over it would cover its buttons.
        if (!PopupOrderService.OrderIsEmpty || PopupOrderService.CurrentShowID != "")
        {
            _popupsEnded = PopupOrderService.EndAllShowE.Subscribe(OnPopupsEnded);
            return;
        }

        if (NextTutorial() is { } due)
            StartTutor(due);
    }

    /// <summary>
    /// The chest tutorial lets only a wooden chest's button through, so a player whose chests are all gold is not held by it.
    /// </summary>
    private static ITutorial? NextTutorial()
    {
        if (Chests.Count(ChestType.Wood) > 0 && Chests.CountOpenAllTime == 0)
            return new Tutorial_Chest();
        if (Chests.CountOpenAllTime > 0 && Inventory.CountUseItem == 0)
            return new Tutorial_Inventory();
        if (SkillsService.CountOpenTalent == 0 && CurrencyManager.GetValue(CurrencyType.SkillPoint) >= TalentPoints
            && OpenGameElementsManager.IsOpen(GameElementID.Talent))
            return new Tutorial_Talent();
        return null;
    }

    private void OnPreviewsEnded()
    {
        _previewsEnded.Cancel();
        StartRoutine(AfterSettling());
    }

    private void OnPopupsEnded()
    {
        _popupsEnded.Cancel();
        StartRoutine(AfterSettling());
    }

    /// <summary>A merge is shown only to a player who has played another run since it first became possible.</summary>
    private void ChackMerge()
    {
        if (GameManager.IsGameStarted || Setting.OffTutorials || Inventory.CountMerge >= 1 || !Inventory.HasMergeItem)
            return;
        if (_countPlayCashe < 0)
            _countPlayCashe = Data.CountPlayAllOverTime;
        else if (_countPlayCashe < Data.CountPlayAllOverTime)
            StartTutor(new Tutorial_Merge());
    }
}
