namespace Updraft.Game.Progression;

public sealed partial class UIPreviewElements
{
    public enum UseFrame
    {
        None = 0,
        Box = 1,
        Romb = 2,
    }

    /// <summary>A feature to announce when it opens.</summary>
    /// <param name="Title">Null for the usual one.</param>
    /// <param name="Target">The control that leads to the feature, if there is one.</param>
    public sealed record PreviewDataCheck(
        GameElementID ID, Sprite Icon, UseFrame Frame, LocalText? Title, LocalText Name, LocalText Desp, Widget? Target);

    /// <summary>A preview that is queued or on the screen.</summary>
    /// <param name="Callback">Runs when it has been shown to its end.</param>
    public sealed record AnimData(
        GameElementID ID, Sprite Icon, LocalText Title, LocalText Name, LocalText Desp, UseFrame UseFrame, Widget? Target,
        Action? Callback);
}
