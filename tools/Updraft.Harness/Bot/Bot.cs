namespace Updraft.Harness;

/// <summary>Plays a run with the pointer alone: it steers, picks perks and clicks through what comes after a boss.</summary>
public sealed partial class Bot(GameDriver game)
{
    private const int FramesPerThought = 3;
    private const float PointerHeight = 560;

    /// <summary>How long a screen is given to open before it is clicked.</summary>
    private const float ReadingTime = 0.35f;

    /// <summary>The best first. Walls often leave only a second to shoot, so fire rate leads.</summary>
    private static readonly AbilityType[] Taste =
    [
        AbilityType.Front, AbilityType.SpeedUp, AbilityType.Rocket, AbilityType.Cannon, AbilityType.Minigun, AbilityType.Allies,
        AbilityType.PowerUp, AbilityType.Boomerang, AbilityType.Side, AbilityType.Explosion, AbilityType.Shield,
        AbilityType.Laser, AbilityType.Ricochet,
    ];

    private readonly Navigator _navigator = new();

    /// <summary>Where the pointer is to go, for which lane, and from when: a decision is carried out once the reaction time has passed.</summary>
    private readonly Queue<(float At, float X, float Lane)> _decisions = new();

    /// <summary>The decision being carried out: the pointer's goal, and the lane that it is for.</summary>
    private (float X, float Lane)? _goal;

    /// <summary>A tutorial has taken the bot away from the main tab.</summary>
    private bool _hasFollowed;

    /// <summary>From the pointer to the ship on the screen, as it was at the press.</summary>
    private float _grip;

    public List<AbilityType> Picks { get; } = [];

    /// <summary>How late the bot carries out what it has seen, in seconds: a human's, by default.</summary>
    public float Reaction { get; init; } = 0.2f;

    /// <summary>Never touches the field, and takes the first perk offered, as a player who has put the phone down.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Plays a run that has been started, until it is won or lost. Answers whether it was won.</summary>
    public bool PlayRun(float timeout = 900)
    {
        PlayUntil(() => GameManager.IsGameFinished, timeout);
        return PlayerManager.player.Object.Active;
    }

    /// <summary>Plays until the condition holds or the run ends, and lets go of the pointer.</summary>
    public void PlayUntil(Func<bool> condition, float timeout = 900)
    {
        for (var end = Clock.RealTime + timeout; !condition() && !GameManager.IsGameFinished;)
        {
            if (Clock.RealTime > end)
                throw new ScenarioException($"The bot still plays after {timeout} s. It reads: {string.Join(" | ", game.Texts)}");
            if (GameManager.IsGamePaused || Clock.Scale == 0)
                AnswerScreen();
            else if (IsIdle)
                game.Step(FramesPerThought);
            else
                Steer();
        }
        LetGo();
    }

    /// <summary>Waits for the hub to settle, then presses Start and waits for the run to begin.</summary>
    public void StartFromHub()
    {
        UntilClickable(Menu.Start);
        game.Click(Menu.Start);
        game.Until(() => GameManager.IsGameStarted && GameManager.Instance.CurrentMode.IsPlay);
    }

    /// <summary>Opens the challenge tab and presses a mode's play button, then waits for its run to begin.</summary>
    public void StartChallenge(GameModeID mode)
    {
        UntilClickable(Menu.Start);
        game.Click(NavigationButtons.TabName(Navigation.Challenge));
        UntilClickable($"Play{mode}");
        game.Click($"Play{mode}");
        game.Until(() => GameManager.IsGameStarted && GameManager.Instance.CurrentMode.IsPlay);
    }

    /// <summary>After a run: takes the rewards without an ad and goes back to the hub, closing any interstitial on the way.</summary>
    public void Collect(bool won)
    {
        UntilClickable(won ? WinLevel.WinOk : Finish.ReplayButton);
        game.Click(won ? WinLevel.WinOk : Finish.ReplayButton);
        for (var end = Clock.RealTime + 60; GameManager.IsGameStarted || game.IsAdShown;)
        {
            if (Clock.RealTime > end)
                throw new ScenarioException($"The hub does not come back. It reads: {string.Join(" | ", game.Texts)}");
            if (game.IsAdShown)
                game.CloseInterstitial();
            game.Wait(0.5f);
        }
        UntilClickable(Menu.Start);
    }

    /// <summary>Buys upgrades, the cheaper first, while the coins last.</summary>
    public void BuyUpgrades()
    {
        while (CurrencyManager.GetValue(CurrencyType.Soft) > Math.Min(UpgradePrice(Data.UpgradeSpeed), UpgradePrice(Data.UpgradePower)))
        {
            UntilClickable(Menu.Start);
            game.Click(Data.UpgradeSpeed <= Data.UpgradePower ? Upgrade.UpgradeSpeed : Upgrade.UpgradePower);
            game.Wait(ReadingTime);
        }
    }

    private static double UpgradePrice(int level) => 500 * Math.Pow(2, level);

    /// <summary>Waits out what covers a screen as it comes: a scene's reload, fly-ins, and the features that the hub announces.</summary>
    private void UntilClickable(string name)
    {
        for (var end = Clock.RealTime + 40; ;)
        {
            FollowTutorial();
            if (Clock.RealTime > end)
                throw new ScenarioException($"{name} cannot be clicked. It reads: {string.Join(" | ", game.Texts)}");
            game.Wait(0.25f);

            if (CloseOffer())
                continue;
            if (Scenes.FindAll<Button>().Find(button => button.Name == name) is { } found && CanClick(found))
            {
                game.Wait(ReadingTime);
                if (!UIFocus.IsBlocking)
                    return;
            }
        }
    }

    /// <summary>Offers come up by themselves in the hub; a careful player closes them, and follows the hint of the first chest.</summary>
    private bool CloseOffer()
    {
        if (Scenes.FindAll<Button>().Find(button =>
                (button.Name.StartsWith("CloseUI", StringComparison.Ordinal) || button.Name == UIChestNotification.ToShop)
                && CanClick(button))
            is not { } cross)
            return false;
        game.Click(cross);

        // The hint leads to the shop, and the bot finds its way back as after a tutorial.
        _hasFollowed |= cross.Name == UIChestNotification.ToShop;
        return true;
    }

    /// <summary>Presses what a tutorial lets through, and afterwards goes back to the main tab.</summary>
    private void FollowTutorial()
    {
        if (UIFocus.IsBlocking)
        {
            // The middle of the hole, as a player would press it: a tab's background may be clear.
            if (UIFocus.Targets.FirstOrDefault(target => target.IsLive) is { } target)
                game.Click(target.ScreenBox.Center);
            _hasFollowed = true;
            game.Wait(ReadingTime);
            return;
        }
        if (NavigationButtons.Existing is not { } bar || GameManager.IsGameStarted)
            return;
        string[] wayBack = [UIChestOpen.TakeItems, UIChestOpen.CloseChests, NavigationButtons.TabName(Navigation.Main)];
        _hasFollowed &= !bar.IsSelected(Navigation.Main);
        if (_hasFollowed && Scenes.FindAll<Widget>().Find(widget => wayBack.Contains(widget.Name) && game.CanPress(widget)) is { } back)
        {
            game.Click(back);
            game.Wait(ReadingTime);
        }
    }

    private void Steer()
    {
        var (ship, camera) = (PlayerManager.player, Camera.Main ?? throw new ScenarioException("There is no camera."));
        if (!Input.PointerHeld)
        {
            game.Press(new Vector2(Display.Width / 2f, PointerHeight));
            _grip = camera.WorldToScreen(ship.Object.Position).X - Input.PointerPosition.X;
        }

        // The bot knows how late it is, as a player does: the ship keeps to what was chosen before, for a while.
        var now = Clock.RealTime;
        CarryOut(now);
        var pending = _decisions.Select(decision => (decision.At - now, decision.Lane)).ToList();
        var lane = _navigator.ChooseLane(ship, _goal?.Lane ?? ship.Object.Position.X, pending, Reaction);
        _decisions.Enqueue((now + Reaction, camera.WorldToScreen(new Vector2(lane, 0)).X - _grip, lane));
        CarryOut(now);
        game.MoveTo(new Vector2(_goal?.X ?? Input.PointerPosition.X, PointerHeight), FramesPerThought / game.FrameRate);
    }

    private void CarryOut(float now)
    {
        while (_decisions.TryPeek(out var due) && due.At <= now + 0.001f)
        {
            _decisions.Dequeue();
            _goal = (due.X, due.Lane);
        }
    }

    private void AnswerScreen()
    {
        LetGo();
        game.Wait(ReadingTime);
        if (game.IsAdShown)
            game.CloseInterstitial();
        else if (Scenes.Find<Rate>()?.Object.FindAllInChildren<Button>().Find(IsWayOut) is { } later)
            game.Click(later);
        else
            PickPerk();
    }

    private void PickPerk()
    {
        var cards = Scenes.FindAll<SelectPowerUp_Card>().FindAll(card => CanClick(card.Btn));
        if (Clock.Scale > 0 || (IsIdle ? cards.FirstOrDefault() : cards.MinBy(card => Array.IndexOf(Taste, TypeOf(card)))) is not { } best)
            return;

        var isFinal = SelectPowerUp.IsShow;
        Picks.Add(TypeOf(best));
        game.Click(best.Btn);
        if (isFinal)
            return;

        // After a boss the pick has to be confirmed, with the one other button of the screen.
        game.Wait(ReadingTime);
        var buttons = best.Object.FindInParents<CanvasElement>()?.Object.FindAllInChildren<Button>();
        if (buttons?.Find(button => button.FindInParents<SelectPowerUp_Card>() is null && CanClick(button)) is { } confirm)
            game.Click(confirm);
    }

    private static AbilityType TypeOf(SelectPowerUp_Card card) => card.Offered?.Type ?? AbilityType.None;

    private bool IsWayOut(Button button) => button.Name == Rate.NotNow && CanClick(button);

    private bool CanClick(Button button) => game.IsSeen(button) && Canvas.WidgetAt(button.ScreenBox.Center) == button;

    private void LetGo()
    {
        // A new press takes a new grip, so what was decided for the old one is dropped.
        _goal = null;
        _decisions.Clear();
        if (Input.PointerHeld)
            game.Release();
    }
}
