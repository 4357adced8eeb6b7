using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>A hand that follows the pointer and lights up while it is held, for recording the game.</summary>
public sealed class UICursor : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Cursor = "Cursor";

    private readonly Widget _cursorT = new(Cursor) { Place = Place.Sized(128, 128) };
    private readonly Picture _cursorImage = new();
    private readonly Sprite _cursorOff = RunArt.Hand;
    private readonly Sprite _cursorOn = RunArt.Hand with { Tint = Palette.Cyan };

    /// <summary>From the fingertip to the middle of the hand.</summary>
    private readonly Vector2 _offset = new(13, -56);

    public UICursor() => AttachTo(_cursorT.Holding(_cursorImage));

    protected override void OnUpdate()
    {
        _cursorT.Position = Input.PointerPosition + _offset;
        _cursorImage.Sprite = Input.PointerHeld ? _cursorOn : _cursorOff;
    }
}
