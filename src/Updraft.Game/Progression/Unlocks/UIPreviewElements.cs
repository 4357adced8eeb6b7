using Updraft.Game.Run;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

/// <summary>Announces each newly opened feature once, one after another, as a single popup of the hub's queue.</summary>
public sealed partial class UIPreviewElements : Singleton<UIPreviewElements>, ISingletonAvtoCreateDisable
{
    public const string ID_POPUP = "PreviewElements";

    /// <summary>Presents the feature once its panel is up.</summary>
    public const string StartTrigger = "Start";

    private const int Priority = 10;
    private const float FadeTime = 0.1f;
    private const float FlightTime = 0.6f;

    /// <summary>The dimming while the icon flies, light enough to show where it lands.</summary>
    private const float FlightDim = 0.4f;

    private static readonly Queue<AnimData> _order = [];
    private static AnimData? _currentData;

    private readonly Widget _panel;
    private readonly Picture _fon;
    private readonly Animator _animator;
    private readonly Label _title;
    private readonly Label _name;
    private readonly Label _desp;
    private readonly LocalText _titleDef;
    private readonly PreviewFrame _iconFrame;
    private readonly PreviewDataCheck[] _checkData;

    public static Signal<AnimData> OnStartShowE { get; } = new();

    public static Signal OnEndAllShowE { get; } = new();

    /// <summary>A preview is queued or on the screen.</summary>
    public static bool IsPlay => _currentData is not null || _order.Count > 0;

    /// <param name="target">What the icon flies to at the end.</param>
    public static void RequestShow(
        GameElementID id, Sprite icon, UseFrame useFrame, LocalText title, LocalText name, LocalText desp, Widget? target,
        Action? callback) => AddRequestShow(new AnimData(id, icon, title, name, desp, useFrame, target, callback));

    /// <summary>
    /// Queues the previews of the features that are open and not yet announced, in their order. The hub's start asks, and so
    /// does each control that a feature opens in the hub, as it opens: its preview then comes before its first use. It waits a
    /// frame, so that a list of the rewards that opened it takes its turn first. A run's openings wait for the hub.
    /// </summary>
    public static async void AnnounceDue()
    {
        await Wait.Frame;
        if (Existing is { } previews && !GameManager.IsGameStarted)
            previews.QueueDue();
    }

    /// <summary>The texts have been read; now the icon leaves.</summary>
    public void AnimationStepOneEnd()
    {
        _panel.KillTweens();
        var exit = _currentData?.Target.OrNull() is { } target
            ? FlyTo(target)
            : new Timeline().Append(_iconFrame.TweenScale(0, 0.3f).Eased(Ease.InBack)).Join(_fon.TweenAlpha(FlightDim, 0.3f));
        exit.Interval(0.1f).Callback(EndShowPreview).For(_panel);
    }

    protected override void OnStart()
    {
        Listen(PopupOrderService.CallShowE, OnCallShow);
        QueueDue();
        if (_order.Count > 0)
            RequestTurn();
    }

    protected override void DestroySingleton()
    {
        _currentData = null;
        _order.Clear();
        // The popup queue outlives the scene, and would wait for this popup for ever.
        if (PopupOrderService.CurrentShowID == ID_POPUP)
            PopupOrderService.HidePopup(ID_POPUP);
    }

    private void QueueDue()
    {
        foreach (var entry in _checkData)
        {
            if (OpenGameElementsManager.IsOpen(entry.ID) && OpenGameElementsManager.IsNeedShowPreview(entry.ID))
            {
                RequestShow(entry.ID, entry.Icon, entry.Frame, entry.Title ?? _titleDef, entry.Name, entry.Desp,
                    entry.Target, () => OpenGameElementsManager.SetEndShowPreview(entry.ID));
            }
        }
    }

    private static void AddRequestShow(AnimData preview)
    {
        if (_currentData?.ID == preview.ID || _order.Any(queued => queued.ID == preview.ID))
            return;

        _order.Enqueue(preview);
        if (_currentData is null)
            RequestTurn();
    }

    private static void RequestTurn() =>
        PopupOrderService.RequestShow(ID_POPUP, Priority, Events.PopupShowReason.Launch, isHub: true);

    private void OnCallShow(string popupID, Events.PopupShowReason reason)
    {
        if (popupID == ID_POPUP && _currentData is null && !TryStartNext())
            PopupOrderService.HidePopup(ID_POPUP);
    }

    private bool TryStartNext()
    {
        if (!_order.TryDequeue(out var next))
            return false;

        StartShowPreview(next);
        return true;
    }

    private void StartShowPreview(AnimData preview)
    {
        OnStartShowE?.Invoke(preview);
        _panel.Active = true;
        _currentData = preview;
        (_iconFrame.Offset, _iconFrame.Scale, _iconFrame.Opacity) = (Vector2.Zero, Vector2.One, 0);
        _iconFrame.Show(preview.Icon, preview.UseFrame);
        _title.Compose(() => preview.Title.Value.ToUpperInvariant());
        _name.Compose(() => preview.Name.Value.ToUpperInvariant());
        _desp.Source = preview.Desp;
        _fon.TweenAlpha(0.9f, FadeTime).For(_panel);
        Tween.After(0.02f, () => _animator.SetTrigger(StartTrigger)).For(_panel);
    }

    private Timeline FlyTo(Widget target)
    {
        var flight = new Timeline()
            .Append(_iconFrame.TweenPosition(target.Position, FlightTime).Eased(Ease.InBack))
            .Join(_fon.TweenAlpha(FlightDim, 0.4f));
        if (target.Get<Animator>() is { } animator)
        {
            return flight.Join(_iconFrame.TweenScale(0, FlightTime).Eased(Ease.InQuart))
                .Callback(() => animator.SetTrigger(Motions.BounceTrigger));
        }

        return flight.Join(_iconFrame.TweenScale(0.2f, FlightTime).Eased(Ease.InBack))
            .Append(_iconFrame.TweenScale(0.5f, 0.2f))
            .Append(_iconFrame.TweenScale(0, 0.2f).Eased(Ease.InBack));
    }

    private void EndShowPreview()
    {
        _currentData?.Callback?.Invoke();
        if (!TryStartNext())
            _fon.TweenAlpha(0, FadeTime).For(_panel).OnComplete(Close);
    }

    private void Close()
    {
        // A preview that came during the fade has asked for no turn of its own.
        if (TryStartNext())
            return;

        _panel.Active = false;
        _currentData = null;
        OnEndAllShowE?.Invoke();
        PopupOrderService.HidePopup(ID_POPUP);
    }
}
