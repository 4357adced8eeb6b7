/*
 * Runs a boss intro from the warning to the callback that follows it. StartShow reaches the one
 * instance that OnCreate stored, and fills in the name and icons at once. A routine then waits out
 * the warning, and longer if the game has finished by then, before it shows the screen. The
 * animator plays the intro and leads through StartHide to EndHide, which hides the screen and
 * invokes the callback.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Run;
using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

/// <summary>Introduces a boss. The boss only comes when the intro has gone.</summary>
public sealed partial class VSBoss : CanvasElement
{
    /// <summary>The seconds from the call to the intro, which the warning fills.</summary>
    public const float ShowDelay = 2;

    private const string HideTrigger = "Hide";
    private const float RecheckTime = 0.1f;

    private static readonly string[] _addName =
        ["Angry", "Evil", "Wicked", "Vicious", "Diabolic", "Corrupt", "Dodgy", "Tricky", "Bad", "Sneaky"];

    private static VSBoss? _instance;

    private readonly LocalText[] _addNameLocalized = [.. _addName.Select(RunTexts.BossAdjective)];
    private readonly Animator _animator;
    private readonly Picture _bossIcon;
    private readonly Picture _playerIcon;
    private readonly Label _bossName;

    private Routine? _delay;
    private Action? _callback;
    /// <summary>
    /// ShowLater sets this from the game's state after its delay, so a continue during the warning
    /// does not affect it.
    /// </summary>
    private bool _waitShow;

    /// <summary>From the call until the intro has gone.</summary>
    public static bool isShow { get; private set; }

    public static void StartShow(Boss boss, Action callback)
    {
        _instance?._callback = callback;
        _instance?.Show(boss);
    }

    public override void Subscribe()
    {
        Listen(Events.GameContinue, OnGameContinue);
        Listen(Events.GameReplay, OnGameReplay);
    }

    public override void Unsubscribe() => CancelSubscriptions();

    public void StartHide() => _animator.SetTrigger(HideTrigger);

    public void EndHide()
    {
        // Cleared before the callback, so that whatever the callback starts already sees the intro
        // as gone.
        isShow = false;
        Hide();
        _callback?.Invoke();
        if (GameManager.CurrentGameMode != GameModeID.DEBUG)
            RunAds.ShowBanner();
    }

    protected override void OnCreate() => (_instance, isShow) = (this, false);

    private void Show(Boss boss)
    {
        // Picked outside the lambda, so the boss keeps its adjective if the text is composed
        // again.
        var adjective = _addNameLocalized[Dice.Looks.Range(0, _addNameLocalized.Length)];
        _bossName.Compose(() => $"{adjective.Value.ToUpperInvariant()}\r\n{boss.Name}");
        _bossIcon.Sprite = boss.Icon;
        if (Inventory.GetSelectedItem(ItemType.Ship) is { } ship)
            _playerIcon.Sprite = ship.Icon;
        else
            Log.Error("Ship is null! VSBoss:Show.");

        // This screen is inactive until then, so it cannot run the routine itself.
        _delay = PlayerManager.Instance.StartRoutine(ShowLater());
        isShow = true;
        RunAds.HideBanner();
    }

    private IEnumerable<Wait> ShowLater()
    {
        yield return Wait.Seconds(ShowDelay);
        // The run may have ended during the warning. The intro then holds back, looking every 0.1
        // seconds, until a continue clears the flag.
        _waitShow = GameManager.IsGameFinished;
        while (_waitShow)
            yield return Wait.Seconds(RecheckTime);
        Show();
    }

    private void OnGameContinue() => _waitShow = false;

    private void OnGameReplay()
    {
        // Clearing the flag alone would let the loop end and the intro show in the new run, so the
        // routine is stopped as well.
        _delay?.Stop();
        _waitShow = false;
    }
}
