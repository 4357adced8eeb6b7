/*
 * Carries a mode through its life: Initialize hands the mode to its elements, CallStart finds the
 * services and starts everything, CallUpdate runs each frame's work, and CallStop shuts it down.
 * Subclasses supply the rules through the abstract properties and the _Start, _Stop and _Update
 * hooks. The elements run in the order they were given, and some read what an earlier one has set,
 * so that order matters. The save record holds the play counts and last progress, and is created
 * on first need.
 */
namespace Updraft.Game.Run;

/// <summary>A way to play. Its elements do the work; the mode calls them in order and keeps its own statistics.</summary>
public abstract partial class GameModeBase : Component
{
    private readonly GameModeElement[] _elements;
    private DataModeSave? _save;

    protected GameModeBase(params GameModeElement[] elements)
    {
        _elements = elements;
        AttachTo(new SceneObject(GetType().Name).With(elements));
    }

    public abstract GameModeID ID { get; }

    public abstract bool IsBossLife { get; }

    /// <summary>The seconds that drive hit points, complexity and score.</summary>
    public abstract float HealthIncreaseTime { get; }

    public abstract string GetTitle { get; }

    public virtual string GetDebugInfo { get; set; } = "";

    /// <summary>Whether the run's score is worth showing.</summary>
    public virtual bool HasScore => FindService<ICurrencyCollectionInLevel>() is not null;

    public bool IsPlay { get; private set; }

    public IReadOnlyList<GameModeElement> Elements => _elements;

    // The services are found among the elements when the mode starts.
    public IHaveProgress? HaveProgress { get; private set; }

    public IHaveProgressStage? HaveProgressStage { get; private set; }

    public ICurrencyCollectionInLevel? ScoreManager { get; private set; }

    public ITalentCollection? TalentCollection { get; private set; }

    public IChestsCollection? ChestsCollection { get; private set; }

    private static int Today => DateOnly.FromDateTime(Calendar.Now).DayNumber;

    /// <summary>The last element that offers a service.</summary>
    public T? FindService<T>()
        where T : class => _elements.OfType<T>().LastOrDefault();

    public void Initialize()
    {
        foreach (var element in _elements)
            element.Init(this);
    }

    public void SetSaveData(DataModeSave? data)
    {
        _save = data;
        // A save from an earlier day shows no plays for today as soon as it is set. Null data gets
        // a fresh record here.
        RollDayOver(GetSaveData());
    }

    public DataModeSave GetSaveData() => _save ??= CreateNewSave();

    public void CallStart()
    {
        // Looked up before anything starts, so the hooks and elements can already use these
        // properties. A service no element offers stays null.
        HaveProgress = FindService<IHaveProgress>();
        HaveProgressStage = FindService<IHaveProgressStage>();
        ScoreManager = FindService<ICurrencyCollectionInLevel>();
        TalentCollection = FindService<ITalentCollection>();
        ChestsCollection = FindService<IChestsCollection>();

        // The mode starts and stops ahead of its elements, so its event handlers are in place
        // before theirs. In CallUpdate it comes after them.
        _Start();
        foreach (var element in _elements)
            element.CallStart();
        // Counted last, so that elements see the number of earlier starts in their _Start. The
        // Boss Rush generator picks its boss list by it.
        CountPlay(GetSaveData());
        IsPlay = true;
    }

    public void CallStop()
    {
        _Stop();
        foreach (var element in _elements)
            element.CallStop();
        GetSaveData().Progress = GameManager.GetProgress;
        IsPlay = false;
    }

    public void CallUpdate()
    {
        // Updates outside CallStart and CallStop are ignored.
        if (!IsPlay)
            return;
        foreach (var element in _elements)
            element.CallUpdate();
        _Update();
    }

    protected virtual void _Start() { }

    protected virtual void _Stop() { }

    protected virtual void _Update() { }

    private static void RollDayOver(DataModeSave save)
    {
        // Day 100 saved and day 101 now gives a count of 0. If the clock was set back, the count
        // is kept.
        if (save.DayLastPlay < Today)
            (save.CountPlay, save.DayLastPlay) = (0, Today);
    }

    private static void CountPlay(DataModeSave save)
    {
        // The scene may have been loaded before midnight.
        RollDayOver(save);
        save.CountPlay++;
        save.CountPlayOvertime++;
        save.DayLastPlay = Today;
        // The saved progress belongs to one level, so a change of the highest level clears it.
        if (save.LastLevel != Data.MaxLevel)
            (save.LastLevel, save.Progress) = (Data.MaxLevel, 0);
    }

    private DataModeSave CreateNewSave() => new() { ModeID = ID, DayLastPlay = Today };
}
