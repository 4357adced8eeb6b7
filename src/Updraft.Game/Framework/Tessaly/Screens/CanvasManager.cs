namespace Tessaly;

/// <summary>Subscribes and hides every screen of a canvas when the scene starts, and fits the canvas to the screen.</summary>
public sealed class CanvasManager(Canvas scaler) : Base
{
    private readonly Canvas _scaler = scaler;
    private List<CanvasElement> canvasElements = [];

    /// <summary>The canvas of the manager created last.</summary>
    public static Canvas? Main { get; private set; }

    protected override void OnCreate()
    {
        Main = _scaler;
        canvasElements = Object.FindAllInChildren<CanvasElement>(includeInactive: true);
        foreach (var screen in canvasElements)
        {
            screen.Activate();
            screen.Subscribe();
            screen.Deactivate();
        }

        var isScreenWider = _scaler.ReferenceSize.X / _scaler.ReferenceSize.Y < Display.Size.X / Display.Size.Y;
        _scaler.Match = isScreenWider ? 1 : 0;
    }

    protected override void OnDestroy()
    {
        foreach (var screen in canvasElements)
            screen.Unsubscribe();
    }
}
