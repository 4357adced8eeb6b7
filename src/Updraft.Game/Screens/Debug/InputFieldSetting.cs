/*
 * Wraps a captioned debug row around a text field and passes its text to whichever callback
 * SetParam received last; until then an ended edit goes nowhere.
 */
namespace Updraft.Game.Screens;

/// <summary>A typed constant: the field hands its text to a callback when an edit ends.</summary>
public sealed class InputFieldSetting : Component
{
    private readonly TextField _field;
    private Action<string>? _callback;
    private Subscription _editing;

    public InputFieldSetting(string name, LocalText caption)
    {
        _field = DebugKit.Field(name + "Field");
        _field.Accepts = character => !char.IsWhiteSpace(character);
        AttachTo(DebugKit.Row(name, DebugKit.Caption(caption), _field, controlWidth: 360));
    }

    public string Text => _field.Text;

    public void SetParam(string startValue, Action<string> callback)
    {
        // Cancelled before the text is replaced, so the old callback can't hear of the new start
        // value, and repeated calls leave one subscription.
        _editing.Cancel();
        _field.Text = startValue;
        _callback = callback;
        _editing = _field.EditEnded.Subscribe(EndEditor);
    }

    public void EndEditor(string value) => _callback?.Invoke(value);
}
