/*
 * Flies stars to the counter and keeps a tally for display. The static calls reach the live
 * instance and do nothing without one. Launch takes a free star and adds a flight to
 * _listAnimation; OnUpdate moves the flights, and hands the count of a finished one to AddStar.
 * That raises _count and triggers the bump, whose peak calls ShowCount through UIStarsAnimEvent,
 * so the text changes a moment after the tally. It also passes on the end of a run as
 * SaveStarsEvent.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>Counts the skill points of a run, each as its star lands. It only shows them: nothing is granted here.</summary>
public sealed partial class UIStars : Component
{
    /// <summary>The talents open with the first point beyond this.</summary>
    private const int PointsBeforeTalents = 7;

    private static UIStars? _instance;

    private readonly List<AnimationData> _listAnimation = [];
    private int _curveSelectionID_Y;
    private int _curveSelectionID_X;
    private double _count;

    /// <summary>A run has ended, one way or another.</summary>
    public static Signal SaveStarsEvent { get; } = new();

    public static void AddStarsAnimWorld(int count, Vector2 worldPos) => AddStarsAnim(count, FlightPath.ToScreen(worldPos));

    public static void AddStarsAnim(int count, Vector2 screenPos) => _instance?.Launch(count, screenPos);

    /// <summary>Counts without a flight.</summary>
    public static void AddStars(int count) => _instance?.AddStar(count);

    /// <summary>
    /// Rounds down, so a fraction in the tally would not show as a point.
    /// </summary>
    public void ShowCount() => _countStars.Text = $"{Math.Floor(_count):F0}";

    protected override void OnCreate()
    {
        _instance = this;
        Listen(Events.GameReplay, SaveStars);
        Listen(Events.GameLevelFinished, SaveStars);
        Listen(Events.GameLevelLeave, SaveStars);
        Listen(Events.GameModeStarted, OnGameModeStarted);
        ShowCount();
    }

    protected override void OnDestroy() => _instance = null;

    protected override void OnUpdate()
    {
        for (var i = 0; i < _listAnimation.Count; i++)
        {
            var flight = _listAnimation[i];
            // The clamp makes the last pose fall exactly on progress 1, however long the frame
            // was.
            flight.Progress = Maths.Clamp01(flight.Progress + Clock.Delta / _timeAnim);
            Pose(flight);
            if (flight.Progress < 1)
                continue;

            // Stepping back after the removal keeps the loop from skipping the flight that moves
            // into this slot.
            _listAnimation.RemoveAt(i--);
            flight.Stars.Free = true;
            AddStar(flight.CountStars);
        }
    }

    private static Curve Next(Curve[] curves, ref int index)
    {
        // Each axis keeps its own index, so the pairs run (0,0), (1,1), (2,0), (0,1), (1,0), (2,1)
        // and then repeat.
        var curve = curves[index];
        index = (index + 1) % curves.Length;
        return curve;
    }

    private void OnGameModeStarted()
    {
        _count = 0;
        _panelCountStars.Active = GameManager.CanCollectHardCoin;
    }

    private void SaveStars()
    {
        // The index is written only while it is zero or less, so once it is positive, later runs
        // leave it alone. With the limit at 7, the eighth point is the first to pass.
        if (Data.SkillsPointMax > PointsBeforeTalents && Data.OpenTalentsIndex <= 0)
            Data.OpenTalentsIndex = Data.CountTryPlayOvertime;
        SaveStarsEvent?.Invoke();
    }

    private void Launch(int count, Vector2 start)
    {
        // One star carries the whole count. If none is free, the count is added without a flight
        // and nothing is lost.
        if (Array.Find(_stars, static star => star.Free) is not { } star)
        {
            Log.Warning("Stars not find free!");
            AddStar(count);
            return;
        }

        star.Free = false;
        var (curveX, curveY) = (Next(_curveX, ref _curveSelectionID_X), Next(_curveY, ref _curveSelectionID_Y));
        var flight = new AnimationData(star, start, Display.Bounds.Center, curveX, curveY, count);
        _listAnimation.Add(flight);
        // Posed at once, because the star is already visible and would otherwise stand where its
        // last flight ended until the next update.
        Pose(flight);
    }

    private void Pose(AnimationData flight)
    {
        var picture = flight.Stars.Stars;
        var along = _path.Pose(picture, flight.StartPosition, flight.CenterPosition, _starsTarget.Position, flight.Progress);
        // The wobble follows the distance along the path rather than the time, so it fades out as
        // the star nears the counter.
        picture.Position += Display.Size * new Vector2(
            _multiplierCurveX * flight.CurveX.Evaluate(along), _multiplierCurveY * flight.CurveY.Evaluate(along));
        picture.Opacity = _gradient.Evaluate(flight.Progress).A;
    }

    private void AddStar(int count)
    {
        _count += count;
        _countTextAnimator.SetTrigger(CounterPill.Bump);
    }

    private sealed record StarsData(Widget Stars)
    {
        /// <summary>
        /// The widget's own visibility is the only record of use, so showing or hiding a star
        /// elsewhere would also claim or free it.
        /// </summary>
        public bool Free { get => !Stars.Active; set => Stars.Active = !value; }
    }

    private sealed record AnimationData(
        StarsData Stars, Vector2 StartPosition, Vector2 CenterPosition, Curve CurveX, Curve CurveY, int CountStars)
    {
        public float Progress { get; set; }
    }
}
