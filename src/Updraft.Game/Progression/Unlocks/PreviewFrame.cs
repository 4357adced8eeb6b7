using Updraft.Game.Content;

namespace Updraft.Game.Progression;

/// <summary>The icon of a feature, bare or in a frame. It looks the same at any size.</summary>
public sealed class PreviewFrame : Widget
{
    private readonly Picture _frameBox;
    private readonly Picture _frameRomb;
    private readonly Picture _icon;

    public PreviewFrame() => Children =
    [
        _frameBox = new Picture(HubArt.BoxFrame),
        _frameRomb = new Picture(HubArt.RombFrame),
        _icon = new Picture(),
    ];

    public void Show(Sprite icon, UIPreviewElements.UseFrame frame)
    {
        _frameBox.Visible = frame == UIPreviewElements.UseFrame.Box;
        _frameRomb.Visible = frame == UIPreviewElements.UseFrame.Romb;
        var margin = _frameRomb.Visible ? 0.26f : _frameBox.Visible ? 0.2f : 0.08f;
        (_icon.Sprite, _icon.AnchorMin, _icon.AnchorMax) = (icon, new Vector2(margin), new Vector2(1 - margin));
    }
}
