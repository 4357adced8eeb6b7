namespace Updraft.Lab;

/// <summary>A restless player: plays a while, then pokes at whatever is on the screen, and now and then breaks the outside.</summary>
/// <param name="mayQuit">Whether it may press the hub's quit button, which ends the launch.</param>
internal sealed class Mischief(GameDriver game, Random dice, bool mayQuit = true)
{
    /// <summary>Buttons that close what covers the hub or end a screen, in the order that a player would try them.</summary>
    private static readonly string[] WaysOut =
    [
        GDPRWindowController.AcceptConsent, ConsentFirstLayer.AllowAds, HouseCard.CloseAd, StoreSheet.StoreCancel, Rate.NotNow,
        ExitUI.Stay, WinLevel.WinOk, Finish.ReplayButton, UIPause.Resume, UIOfflineReward.OkOffline,
        UIEveryDayReward.CollectDaily, UIChestOpen.TakeItems,
        "Continue", "Close", "Back", NavigationButtons.TabName(Navigation.Main),
    ];

    private readonly Bot _bot = new(game);

    /// <summary>The hub is up, nothing covers it, and Start takes a click; other screens may have a Start of their own.</summary>
    public bool IsAtHub =>
        Scenes.Current == GameScenes.Main && !GameManager.IsGameStarted && !game.IsAdShown && !UIFocus.IsBlocking
        && Scenes.FindAll<Button>().Exists(button => button.Name == Menu.Start && game.CanPress(button));

    private static bool IsPlaying =>
        GameManager.IsGameStarted && !GameManager.IsGameFinished && PlayerManager.player is not null
        && GameManager.Instance.CurrentMode.IsPlay;

    /// <summary>One thing a player might do next, for a few seconds of game time. Answers what it was.</summary>
    public string Act()
    {
        var roll = dice.Next(100);
        switch (roll)
        {
            case < 30 when IsAtHub:
                // What was pressed last may still be opening.
                game.Wait(0.5f);
                return IsAtHub ? Bot(_bot.StartFromHub, "start") : "wait";
            case < 45 when IsPlaying && !GameManager.IsGamePaused && Clock.Scale > 0:
                var until = Clock.RealTime + dice.Next(5, 40);
                return Bot(() => _bot.PlayUntil(() => Clock.RealTime > until, 120), "play");
            case < 60:
                ClickSomething(twice: false);
                return "click";
            case < 66:
                ClickSomething(twice: true);
                return "double click";
            case < 72:
                game.Drag(Anywhere(), Anywhere(), (float)dice.NextDouble());
                return "drag";
            case < 80:
                game.Back();
                return "back";
            case < 84:
                if (dice.Next(2) == 0)
                    game.LoseFocus();
                else
                    game.Minimise();
                game.Wait(dice.Next(1, 5));
                game.Restore();
                return "focus";
            case < 88:
                // Mostly forward, as days pass; sometimes back, as a player fixes the clock.
                var hours = dice.Next(4) == 0 ? -dice.Next(1, 30) : dice.Next(1, 60);
                game.Now += TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(dice.Next(60));
                return $"calendar {hours:+0;-0} h";
            case < 96:
                return BreakOutside();
            default:
                game.Wait((float)(dice.NextDouble() * 5));
                return "wait";
        }
    }

    /// <summary>Lines for the screens that came right only once the outside services worked again.</summary>
    public List<string> OutsideWaits { get; } = [];

    /// <summary>The spells of disk trouble begun.</summary>
    public int DiskFaults { get; private set; }

    /// <summary>What was still unsaved after <see cref="MendDisk"/>, if anything.</summary>
    public string? Unsaved { get; private set; }

    /// <summary>Ends any disk trouble and waits for the game to save again, as a player would before quitting.</summary>
    public void MendDisk()
    {
        game.Disk.Trouble = null;
        game.Wait(4);
        Unsaved = Data.IsUnsaved ? "the game was still unsaved a while after the disk came back" : null;
    }

    /// <summary>
    /// Tries, as a player would, to get back to the hub: plays out a run, closes what covers the screen and presses back. Past
    /// half the time it mends the outside services, as networks come back. Answers null once the hub is up, or else what the
    /// screen reads when the time is up.
    /// </summary>
    public string? Recover(float timeout = 1200)
    {
        var (start, end, tries) = (Clock.RealTime, Clock.RealTime + timeout, 0);
        string? stuck = null;
        while (Clock.RealTime < end)
        {
            if (IsAtHub || App.IsQuitting)
            {
                if (stuck is not null)
                    OutsideWaits.Add(stuck);
                return null;
            }
            if (stuck is null && Clock.RealTime > start + timeout / 2)
            {
                stuck = Screen();
                Mend();
            }
            tries++;
            if (UIFocus.IsBlocking && tries % 3 > 0)
            {
                if (UIFocus.Targets.FirstOrDefault(target => target.IsLive) is { } target)
                    game.Click(target.ScreenBox.Center);
                game.Wait(0.35f);
            }
            else if (IsPlaying && !GameManager.IsGamePaused && Clock.Scale > 0)
            {
                // A run can end back at the hub without a result to wait on; the bot must not play on there.
                Bot(() => _bot.PlayUntil(() => GameManager.IsGameFinished || GameManager.IsGamePaused || Clock.Scale == 0
                    || !GameManager.IsGameStarted, Math.Max(end - Clock.RealTime, 1)), "");

                // Through a run is a way on as good as the hub: the screens after it get time of their own.
                if (GameManager.IsGameFinished)
                    end = Math.Max(end, Clock.RealTime + timeout / 2);
            }
            else if (FindWayOut() is { } button && tries % 5 > 0)
            {
                game.Click(button.ScreenBox.Center);
                game.Wait(0.5f);
            }
            else if (IsPlaying && Scenes.FindAll<SelectPowerUp_Card>().Exists(card => game.CanPress(card.Btn)))
            {
                // A perk screen waits for a pick; the bot makes one.
                Bot(() => _bot.PlayUntil(() => Clock.Scale > 0 && !GameManager.IsGamePaused, 10), "");
            }
            else
            {
                game.Back();
                game.Wait(0.5f);
            }
        }
        return IsAtHub ? null : Screen();
    }

    private string Screen()
    {
        var buttons = Scenes.FindAll<Widget>().FindAll(widget => widget is Button && game.CanPress(widget)).Select(button => button.Name);
        var focus = UIFocus.IsBlocking
            ? "tutorial on " + string.Join(" ", UIFocus.Targets.Select(target =>
                $"{target.Name}{(target.IsLive ? "" : " (gone)")}{(Canvas.WidgetAt(target.ScreenBox.Center)?.IsWithin(target) == true ? "" : $" under {Canvas.WidgetAt(target.ScreenBox.Center)}")}")) + ", "
            : "";
        var ads = Outside.Local.Ads;
        var card = (ads.Interstitials.Card ?? ads.Rewarded.Card) is { } held ? held.Object.IsLive ? "an ad, " : "an ad that is gone, " : "";
        return $"{Scenes.Current?.Name}{(Scenes.Current == GameScenes.Main ? "" : " (not the hub's)")}, " +
            $"{(GameManager.IsGameStarted ? "in a run" : "out of a run")}, {focus}{card}" +
            $"buttons {string.Join(" ", buttons)}: {string.Join(" | ", game.Texts.Where(text => text.Length > 0).Take(8))}";
    }

    private void Mend()
    {
        game.Disk.Trouble = null;
        var local = Outside.Local;
        (local.Ads.LoadsFail, local.Ads.ShowsFail, local.Ads.IsStalled) = (false, false, false);
        (local.Store.IsDown, local.Store.FailsWith, local.Store.IsStalled) = (false, null, false);
        local.Network.Reachability = Reachability.LocalNetwork;
    }

    /// <summary>The bot gives up where a player would look around; what it met is for the probe to judge.</summary>
    private static string Bot(Action play, string what)
    {
        try
        {
            play();
            return what;
        }
        catch (ScenarioException failure)
        {
            return $"{what}, bot gave up: {failure.Message.Split('\n')[0]}";
        }
    }

    private Widget? FindWayOut()
    {
        // Tabs are not buttons, so any widget that takes the click will do.
        var buttons = Scenes.FindAll<Widget>().FindAll(game.CanPress);
        foreach (var name in WaysOut)
        {
            if (buttons.Find(button => button.Name == name || button.Name.StartsWith("Close", StringComparison.Ordinal) && name == "Close")
                is { } found)
                return found;
        }
        // Whatever a screen calls its way on.
        return buttons.Find(button => button is Button && button.Name.EndsWith("Ok", StringComparison.Ordinal));
    }

    private void ClickSomething(bool twice)
    {
        // Mostly a button, since those are what a player aims at; otherwise anywhere at all.
        var buttons = Scenes.FindAll<Button>().FindAll(button =>
            game.CanPress(button) && (mayQuit || button.Name != ExitUI.Quit));
        var point = buttons.Count > 0 && (dice.Next(4) > 0 || !mayQuit) ? buttons[dice.Next(buttons.Count)].ScreenBox.Center : Anywhere();
        game.Click(point);
        if (twice)
        {
            game.Step(dice.Next(1, 6));
            game.Click(point);
        }
        game.Wait((float)dice.NextDouble());
    }

    private string BreakOutside()
    {
        var local = Outside.Local;
        var on = dice.Next(3) > 0;
        switch (dice.Next(8))
        {
            case 7:
                if (on)
                    DiskFaults++;
                game.Disk.Trouble = on ? Enum.GetValues<DiskTrouble>()[dice.Next(3)] : null;
                return $"disk {game.Disk.Trouble?.ToString() ?? "mended"}";
            case 0:
                local.Ads.LoadsFail = on;
                return $"ad loads fail {on}";
            case 1:
                local.Ads.ShowsFail = on;
                return $"ad shows fail {on}";
            case 2:
                local.Ads.IsStalled = on;
                return $"ads stall {on}";
            case 3:
                local.Store.IsDown = on;
                return $"store down {on}";
            case 4:
                local.Store.FailsWith = on ? Enum.GetValues<PurchaseFailure>()[dice.Next(Enum.GetValues<PurchaseFailure>().Length)] : null;
                return $"purchases fail {local.Store.FailsWith}";
            case 5:
                local.Store.IsStalled = on;
                return $"store stalls {on}";
            default:
                local.Network.Reachability = on ? Reachability.None : Reachability.LocalNetwork;
                return $"offline {on}";
        }
    }

    private Vector2 Anywhere() => new(dice.Next(Display.Width), dice.Next(Display.Height));
}
