/*
 * Edits the text of a label that slides inside a clipping window. Type and Press work on the text
 * at Caret, Edit makes the changes and raises Changed, and RevealCaret then shifts the label so
 * that the caret stays in view. Focused is shared by all fields, so one at most has the keys; a
 * press takes it and Blur gives it up, raising EditEnded. Caret positions count UTF-16 units, not
 * visible characters.
 */
namespace Updraft.Engine;

/// <summary>Typed input, of one line or many. A click gives it the keys; Enter or a click elsewhere ends the edit.</summary>
public class TextField : Control, IWheelHandler
{
    private const float CaretWidth = 3;
    private const float BlinkPeriod = 1;
    private const int LinesPerNotch = 3;

    private readonly Widget _window;
    private readonly Label _label;
    private readonly Picture _caret;
    private float _caretMoveTime;

    /// <param name="label">Gives the text its look; the field places it.</param>
    public TextField(Label label, Insets padding = default, string name = "")
        : base(name)
    {
        _label = label;
        (label.ReadsTags, label.MinFontSize, label.Place) = (false, null, Place.Fill());
        // As a child of the label, the caret moves along when the label's Offset scrolls the text.
        _caret = label.AddChild(new Picture(Sprite.Solid) { Visible = false });
        _window = AddChild(new Widget { Place = Place.Fill(padding), Clips = true, Children = [label] });
        // Sets the alignment and wrapping of a single line; an object initializer runs later and
        // can still choose otherwise.
        IsMultiline = false;
    }

    public Signal<string> Changed { get; } = new();
    public Signal<string> EditEnded { get; } = new();

    public static TextField? Focused { get; private set; }

    public bool IsMultiline
    {
        get => _label.Wraps;
        init => (_label.Wraps, _label.Align) = (value, value ? Anchor.TopLeft : Anchor.Left);
    }

    /// <summary>A typed character that this refuses is dropped.</summary>
    public Predicate<char>? Accepts { get; set; }

    public string Text
    {
        get => _label.Text;
        set => Edit(value, value.Length);
    }

    private int Caret
    {
        get;
        // Clamps against the current text, so new text must be in place first. Each assignment
        // also restarts the blink, which keeps a moving caret visible.
        set => (field, _caretMoveTime) = (Math.Clamp(value, 0, Text.Length), Clock.RealTime);
    }

    private Box CaretBox => _label.Layout.CaretAt(Caret, _label.LocalBox, _label.Align);

    void IWheelHandler.OnWheel(float notches)
    {
        // The height of text that does not fit the window, and so the furthest that the label may
        // be raised.
        var hidden = Math.Max(_label.TextSize.Y - _window.Height, 0);
        var y = _label.Offset.Y - notches * LinesPerNotch * CaretBox.Height;
        _label.Offset = _label.Offset.WithY(IsMultiline ? Math.Clamp(y, 0, hidden) : 0);
    }

    internal static void BlurUnlessWithin(SceneObject? hit)
    {
        // A null hit, a click on nothing, ends the edit too.
        if (Focused is { } field && hit?.IsWithin(field) != true)
            field.Blur();
    }

    internal void Type(char character)
    {
        var isText = !char.IsControl(character) || character == '\n' && IsMultiline;
        if (isText && Accepts?.Invoke(character) != false)
            Edit(Text.Insert(Caret, character.ToString()), Caret + 1);
        RevealCaret();
    }

    internal void Press(Key key)
    {
        // A character outside the basic plane takes two chars, which must be removed or stepped
        // over together. After "a😀" the caret is at 3 and before is 2, so Backspace leaves "a".
        var (before, after) = (char.IsSurrogate(At(Caret - 1)) ? 2 : 1, char.IsSurrogate(At(Caret)) ? 2 : 1);
        var caret = CaretBox;
        switch (key)
        {
            case Key.Enter when IsMultiline: Type('\n'); break;
            case Key.Enter: Blur(); break;
            case Key.Backspace when Caret >= before: Edit(Text.Remove(Caret - before, before), Caret - before); break;
            case Key.Delete when Caret + after <= Text.Length: Edit(Text.Remove(Caret, after), Caret); break;
            case Key.Left: Caret -= before; break;
            case Key.Right: Caret += after; break;
            case Key.Up: MoveCaretTo(caret.Center + new Vector2(0, caret.Height)); break;
            case Key.Down: MoveCaretTo(caret.Center - new Vector2(0, caret.Height)); break;
            case Key.Home: MoveCaretTo(caret.Center.WithX(float.MinValue)); break;
            case Key.End: MoveCaretTo(caret.Center.WithX(float.MaxValue)); break;
        }
        RevealCaret();

        char At(int index) => index >= 0 && index < Text.Length ? Text[index] : ' ';
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private protected override void OnPress(Pointer pointer)
    {
        // Another field being edited must have been blurred by now, through BlurUnlessWithin, or
        // its EditEnded is not raised.
        Focused = this;
        MoveCaretTo(_label.WorldToLocal(pointer.Position));
    }

    private protected override void OnLayOut()
    {
        _caret.Visible = Focused == this && (Clock.RealTime - _caretMoveTime) % BlinkPeriod < BlinkPeriod / 2;
        if (!_caret.Visible)
            return;
        var box = CaretBox;
        _caret.Place = Place.Center(box.Center.X + CaretWidth / 2, box.Center.Y, CaretWidth, box.Height);
        _caret.Color = _label.Color;
    }

    private void Edit(string text, int caret)
    {
        // Assigning the same text raises nothing and leaves the caret alone.
        if (text == Text)
            return;
        _label.Text = text;
        Caret = caret;
        // Text set from code shows from its start; during an edit the scroll position is kept.
        if (Focused != this)
            _label.Offset = Vector2.Zero;
        Changed?.Invoke(text);
    }

    private void MoveCaretTo(Vector2 point) => Caret = _label.Layout.IndexAt(point, _label.LocalBox, _label.Align);

    private void RevealCaret()
    {
        var (caret, window) = (CaretBox, _window.LocalBox.Inset(new Insets(Right: CaretWidth)));
        // Moves no further than needed: with a window from 0 to 197 and a caret box ending at 250,
        // an offset of 0 becomes -53.
        var offset = Vector2.Min(Vector2.Max(_label.Offset, window.Min - caret.Min), window.Max - caret.Max);
        _label.Offset = IsMultiline ? new Vector2(0, offset.Y) : new Vector2(offset.X, 0);
    }

    private void Blur()
    {
        if (Focused != this)
            return;
        // Cleared before the signal, so that a handler finds the edit over and a nested Blur does
        // nothing.
        Focused = null;
        EditEnded?.Invoke(Text);
    }
}
