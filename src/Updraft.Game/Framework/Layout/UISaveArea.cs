namespace Updraft.Game.Framework;

/// <summary>Keeps a widget clear of notches and system bars.</summary>
/// <param name="transform">The widget to fit; its own unless given.</param>
public sealed class UISaveArea(Widget? transform = null) : Component
{
    private const float TopOfListedDevices = 0.95f;

    /// <summary>Devices that do not report their notch.</summary>
    private static readonly string[] DEVICES = ["A12"];

    private readonly Widget? _transform = transform;

    public void UpdateUI()
    {
        var fitted = _transform ?? Widget;
        if (DEVICES.Any(device => Display.DeviceName.Contains(device, StringComparison.OrdinalIgnoreCase)))
            fitted.AnchorMax = new Vector2(1, TopOfListedDevices);
        else
            (fitted.AnchorMin, fitted.AnchorMax) = (Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
    }

    protected override void OnStart() => UpdateUI();
}
