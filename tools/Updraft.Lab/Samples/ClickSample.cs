/*
 * Builds a page of twenty small buttons and a text field, and writes one line to the console for
 * each input that reaches it. Build subscribes to the focus and pause events, then returns the
 * camera and canvas to show. The buttons print their own number, and a press that arrives at the
 * page itself prints as a miss. Releasing Back prints a line and quits the app.
 */
namespace Updraft.Lab;

/// <summary>Small targets out to the corners, and a text field. It prints its input for .ci/window-check to read.</summary>
internal sealed class ClickSample : Widget, IPressHandler, IWheelHandler
{
    private const int Columns = 4;
    private const int Rows = 5;
    private const float TargetSide = 12;

    public static SceneObject[] Build()
    {
        App.FocusChanged.Subscribe(focused => Console.WriteLine(focused ? "focused" : "unfocused"));
        App.PauseChanged.Subscribe(paused => Console.WriteLine(paused ? "minimised" : "restored"));

        var field = new TextField(new Label(new Font("Rubik-Medium"))) { Place = Place.Center(0, 240, 800, 100) };
        field.EditEnded.Subscribe(text => Console.WriteLine($"typed {text}"));
        var well = new Picture(Sprite.Solid) { Color = Palette.Raised, Place = field.Place };
        var page = new ClickSample().Holding([well, field, .. Enumerable.Range(0, Columns * Rows).Select(Target)]);
        return [new Camera { Background = Palette.Ink }, new Canvas().Holding(page)];
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Console.WriteLine($"miss {pointer.Position}");

    void IPressHandler.OnPointerUp(Pointer pointer) =>
        Console.WriteLine(Display.Bounds.Contains(pointer.Position) ? "released" : "released outside");

    void IWheelHandler.OnWheel(float notches) => Console.WriteLine($"wheel {notches}");

    protected override void OnUpdate()
    {
        if (!Input.BackReleased)
            return;
        Console.WriteLine("back");
        App.Quit();
    }

    /// <summary>They count from the top left, row by row.</summary>
    private static Button Target(int number)
    {
        // The first division is between integers and gives the row; the float divisors spread the
        // targets from 0 to 1. Number 0 gets (0, 1), number 5 gets (1/3, 0.75) and number 19 gets
        // (1, 0).
        var anchor = new Vector2(number % Columns / (Columns - 1f), 1 - number / Columns / (Rows - 1f));
        return new Button("", () => Console.WriteLine($"hit {number}")) { Place = Place.At(anchor, 0, 0, TargetSide, TargetSide) }
            .Holding(new Picture(Sprite.Solid));
    }
}
