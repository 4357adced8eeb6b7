/*
 * Stacks a hexagon, its rim and a number, and recolours all three together in Set. The constructor
 * gives no text and no colours, so the owner has to call Set before the frame shows a step.
 */
namespace Updraft.Game.Progression;

/// <summary>A step's number in a hexagon, lit once the step is reached.</summary>
public sealed class UIHexFrame : Component
{
    /// <summary>
    /// The constructor doesn't apply this size; the frame is as large as the place it is given.
    /// </summary>
    public static readonly Vector2 Size = new(132, 140);

    private readonly Picture _fon;
    private readonly Picture _border;
    private readonly Label _text;
    private readonly Rgba _fonOn = Palette.Cyan;
    private readonly Rgba _fonOff = Palette.Panel;
    private readonly Rgba _borderOn = Palette.Paper;
    private readonly Rgba _borderOff = Palette.Faint;

    public UIHexFrame(Place place)
    {
        AttachTo(new Widget("Step")
        {
            Place = place,
            Children =
            [
                _fon = new Picture(PassArt.Hexagon),
                _border = new Picture(PassArt.HexagonRim),
                _text = new Heading(50) { Place = Place.Fill(Insets.Of(14, 20)) },
            ],
        });
    }

    public void Set(bool active, string text)
    {
        _fon.Color = active ? _fonOn : _fonOff;
        _text.Text = text;
        // The lit number takes its colour from the lit fill, so it follows a change of that fill.
        _text.Color = active ? Palette.TextOn(_fonOn) : Palette.Muted;
        _border.Color = active ? _borderOn : _borderOff;
    }
}
