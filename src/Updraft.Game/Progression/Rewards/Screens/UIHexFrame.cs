/*
 * Draws a numbered hexagon from a fill, a rim and a heading, and recolours all three between a lit
 * and an unlit state. A `Look` supplies the colours once, at construction; after that `Set` is the
 * one way to change state and text together.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

/// <summary>A step's number in a hexagon, lit once the step is reached: the pass's ladder and the trophy road share it.</summary>
public sealed class UIHexFrame : Component
{
    public static readonly Vector2 Size = new(132, 140);

    /// <summary>The pass's steps: cyan once reached.</summary>
    public static readonly Look Pass = new(Palette.Cyan, Palette.Paper, Palette.Panel, Palette.Faint, Palette.Muted);

    /// <summary>The road's stops: gold once claimed.</summary>
    public static readonly Look Road = new(Palette.Gold, Palette.Paper, Palette.Action, Palette.Faint, Palette.TextOn(Palette.Action));

    private readonly Picture _fon;
    private readonly Picture _border;
    private readonly Label _text;
    private readonly Rgba _fonOn;
    private readonly Rgba _fonOff;
    private readonly Rgba _borderOn;
    private readonly Rgba _borderOff;
    private readonly Rgba _textOff;

    /// <summary>
    /// The five colours share one type, so the deconstruction must follow the order of `Look`'s
    /// parameters: a swap would still compile.
    /// </summary>
    public UIHexFrame(Place place, Look look, float fontSize = 50)
    {
        (_fonOn, _borderOn, _fonOff, _borderOff, _textOff) = look;
        AttachTo(new Widget("Step")
        {
            Place = place,
            Children =
            [
                _fon = new Picture(PassArt.Hexagon),
                _border = new Picture(PassArt.HexagonRim),
                _text = new Heading(fontSize) { Place = Place.Fill(Insets.Of(14, 20)) },
            ],
        });
        // Has to come after the tree is built, since `Set` writes to the widgets assigned inside
        // it.
        Set(false, "");
    }

    public void Set(bool active, string text)
    {
        _fon.Color = active ? _fonOn : _fonOff;
        _text.Text = text;
        // The lit text colour is derived from the lit fill, which is why `Look` carries only the
        // unlit one.
        _text.Color = active ? Palette.TextOn(_fonOn) : _textOff;
        _border.Color = active ? _borderOn : _borderOff;
    }

    public readonly record struct Look(Rgba FillOn, Rgba RimOn, Rgba FillOff, Rgba RimOff, Rgba TextOff);
}
