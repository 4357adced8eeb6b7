/*
 * Runs the hub's main tab: it steps the chosen level, starts a run and slides the hub's parts in
 * and out. A loaded scene or a choice of the tab leads to ShowTab, and the start of a game leads
 * to Hide; OnStartShowing and OnStartHiding then move the parts and turn touches on or off. The
 * pairs of hidden and shown positions give both ends of each slide. Data.CurrentLevel is shared
 * with other code, so the arrows and the caption are redrawn from it after each step here.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>The hub's main tab: the level, the upgrades and the start button. It also moves the hub in and out.</summary>
public sealed partial class Menu : CanvasElement, IPanelUINavigation
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string PreviousLevel = "PreviousLevel";
    public const string NextLevel = "NextLevel";
    public const string Start = "Start";

    /// <summary>Dims the hub behind a panel.</summary>
    private const string ShowBool = "Show";

    /// <summary>
    /// Also given to the base as its show and hide time, used for the shadow's fade and waited out
    /// by TakesStart, so a change here keeps them all in step.
    /// </summary>
    private const float SlideTime = 0.4f;
    private const float SwipeTime = 0.5f;

    /// <summary>
    /// Parts at the foot hide at a negative y and parts at the top at a positive one, so each
    /// leaves by its nearer edge.
    /// </summary>
    private static readonly (float Hidden, float Shown) UpgradeY = (-800, 375);
    private static readonly (float Hidden, float Shown) StartY = (-400, 185);
    /// <summary>
    /// This moves the bar's holder, whereas NavigationButtons.Duck moves the bar inside it, so
    /// neither slide kills the other's tweens.
    /// </summary>
    private static readonly (float Hidden, float Shown) BarY = (NavigationButtons.HiddenY, 0);
    private static readonly (float Hidden, float Shown) TopPanelY = (200, 0);
    private static readonly (float Hidden, float Shown) TopFrameY = (500, 0);

    /// <summary>The right frame mirrors the left one.</summary>
    private static readonly (float Hidden, float Shown) LeftFrameX = (-200, 25);

    private readonly Upgrade _upgrade;
    private readonly SlabButton _nextLvl;
    private readonly SlabButton _prevLvl;
    private readonly Picture _nextLvlImg;
    private readonly Picture _prevLvlImg;
    private readonly Rgba _btnOn;
    private readonly Rgba _btnOff;
    private readonly UICurrentLevelOrCheckpoint _levelText;
    private readonly Animator _shadowAnim;
    private readonly Base _topPanel;
    private readonly Base _navigationButtons;
    private readonly Base _buttonStartGame;
    private readonly Widget _topFrame;
    private readonly Widget _buttonsFrameLeft;
    private readonly Widget _buttonsFrameRight;
    /// <summary>
    /// The clock's time when the last slide-in began, from which TakesStart measures.
    /// </summary>
    private float _timeShow;

    public override void Subscribe()
    {
        Listen(Events.SceneLoaded, ShowTab);
        Listen(Events.GameStarted, Hide);
    }

    public override void Unsubscribe() => CancelSubscriptions();

    /// <summary>The column of offer buttons, beside the ship.</summary>
    public Widget RightButtons => _buttonsFrameRight;

    /// <summary>The column left of the ship, for the hub's side buttons.</summary>
    public Widget LeftButtons => _buttonsFrameLeft;

    /// <summary>
    /// Left empty on purpose: hiding the menu would also slide out the top panel and the tab bar,
    /// which the other tabs still need.
    /// </summary>
    void IPanelUINavigation.HideAllElements() { }

    void IPanelUINavigation.Show() => ShowTab();

    /// <summary>
    /// The upgrades come in from one screen width to the left, and HideUpgrade sends them out to
    /// the right.
    /// </summary>
    public void ShowUpgrade() => ShowButtonMoveX(_upgrade, -Display.Width, 0, SwipeTime);

    public void HideUpgrade() => HideButtonMoveX(_upgrade, Display.Width, SwipeTime, Ease.InBack);

    /// <summary>Whether the start button starts a run now: once the hub has slid in, and while no screen is over it.</summary>
    public bool TakesStart => Clock.Time - _timeShow > SlideTime && !Customize.IsShow && !UISkills.IsShow;

    public void OnStartGame()
    {
        // The tap gets its click even when the start is refused. A refused tap is dropped, not
        // kept for later.
        UIHelper.OnButtonClick();
        if (TakesStart)
            GameManager.StartGame(GameModeID.Levels);
    }

    public void OnNextLvl() => StepLevel(1);

    public void OnPrevLvl() => StepLevel(-1);

    protected override void OnStart()
    {
        _upgrade.Activate();
        // If no popup for the hub is waiting, this raises EndAllShowE at once; otherwise the first
        // in the queue gets its turn.
        PopupOrderService.StartShowOrder();
    }

    protected override void OnStartShowing()
    {
        TakePointer(true);
        ShowButtonMoveY(_upgrade, UpgradeY, Ease.OutBack);
        ShowButtonMoveY(_navigationButtons, BarY, Ease.OutBack);
        ShowButtonMoveY(_buttonStartGame, StartY, Ease.OutBack);
        ShowButtonMoveY(_topPanel, TopPanelY, Ease.Linear);
        // The frames have no Base to reset them, so they are put at their hidden ends here, before
        // the slide to the shown ones.
        MoveFrames(LeftFrameX.Hidden, TopFrameY.Hidden);
        SlideFrames(LeftFrameX.Shown, TopFrameY.Shown, Ease.OutBack);
        _shadowAnim.SetBool(ShowBool, true);
        _timeShow = Clock.Time;
    }

    protected override void OnStartHiding()
    {
        TakePointer(false);
        HideButtonMoveY(_upgrade, UpgradeY.Hidden);
        HideButtonMoveY(_navigationButtons, BarY.Hidden);
        HideButtonMoveY(_buttonStartGame, StartY.Hidden);
        HideButtonMoveY(_topPanel, TopPanelY.Hidden);
        SlideFrames(LeftFrameX.Hidden, TopFrameY.Hidden, Ease.InBack);
        _shadowAnim.SetBool(ShowBool, false);
    }

    private static void ShowButtonMoveX(Base element, float from, float to, float time)
    {
        element.Activate();
        // Running sequences are killed before the position is set; otherwise they would go on
        // moving the element away from its new start.
        element.KillSequences();
        element.SetPositionX(from);
        element.Sequence(element.MoveX(to, time).Eased(Ease.OutBack));
    }

    private static void HideButtonMoveX(Base element, float to, float time, Easing ease)
    {
        element.KillSequences();
        element.Sequence(element.MoveX(to, time).Eased(ease));
    }

    /// <summary>
    /// Restarts the element from its hidden end, wherever it was, and makes it active first.
    /// </summary>
    private static void ShowButtonMoveY(Base element, (float Hidden, float Shown) y, Easing ease)
    {
        element.Activate();
        element.KillSequences();
        element.SetPositionY(y.Hidden);
        element.Sequence(element.MoveY(y.Shown, SlideTime).Eased(ease));
    }

    /// <summary>
    /// Starts from the element's present position, so a hide that cuts a show short does not jump.
    /// The element stays active afterwards.
    /// </summary>
    private static void HideButtonMoveY(Base element, float to)
    {
        element.KillSequences();
        element.Sequence(element.MoveY(to, SlideTime));
    }

    private void ShowTab()
    {
        Show();
        UpdateBtnSelectLevel();
    }

    /// <summary>
    /// Does not clamp the level. The range from 1 to Data.MaxLevel is kept by the arrows, which
    /// UpdateBtnSelectLevel switches off at either end.
    /// </summary>
    private void StepLevel(int step)
    {
        Data.CurrentLevel += step;
        UpdateBtnSelectLevel();
        UIHelper.OnButtonClick();
    }

    private void UpdateBtnSelectLevel()
    {
        // With a highest level of 5, level 5 leaves only the previous arrow on, level 1 only the
        // next one, and level 3 both. If the highest level is 1, both are off.
        _nextLvl.Interactable = Data.CurrentLevel < Data.MaxLevel;
        _prevLvl.Interactable = Data.CurrentLevel > 1;
        _nextLvlImg.Color = _nextLvl.Interactable ? _btnOn : _btnOff;
        _prevLvlImg.Color = _prevLvl.Interactable ? _btnOn : _btnOff;
        // The caption listens for a change of its word but not of the level, so it has to be told.
        _levelText.UpdateData();
    }

    // While the hub slides away the run has begun: a tab or an arrow must not answer the first steering touch.
    private void TakePointer(bool takes) =>
        Widget.IgnoresPointer = _topPanel.Widget.IgnoresPointer = _navigationButtons.Widget.IgnoresPointer = !takes;

    private void MoveFrames(float leftX, float topY)
    {
        _buttonsFrameLeft.Offset = _buttonsFrameLeft.Offset.WithX(leftX);
        // The sign is turned for the right side: the hidden -200 becomes 200 there, and the shown
        // 25 becomes -25.
        _buttonsFrameRight.Offset = _buttonsFrameRight.Offset.WithX(-leftX);
        _topFrame.Offset = _topFrame.Offset.WithY(topY);
    }

    private void SlideFrames(float leftX, float topY, Easing ease)
    {
        // The timeline below is tied to _topFrame, so killing that widget's tweens also stops the
        // earlier slides of both columns.
        _topFrame.KillTweens();
        new Timeline()
            .Join(_buttonsFrameLeft.TweenOffsetX(leftX, SlideTime).Eased(ease))
            .Join(_buttonsFrameRight.TweenOffsetX(-leftX, SlideTime).Eased(ease))
            .Join(_topFrame.TweenOffsetY(topY, SlideTime).Eased(ease))
            .For(_topFrame);
    }
}
