namespace Updraft.Engine;

/// <summary>One choice out of several. Its list opens above everything else, and a click anywhere closes it.</summary>
/// <param name="caption">Shows the chosen option; put it among the children.</param>
/// <param name="buildRow">Builds the row of an option from its text and whether it is the chosen one.</param>
public class Dropdown(Label caption, Func<string, bool, Button> buildRow, string name = "") : Control(name), IClickHandler
{
    private const int RowsInView = 7;

    private Canvas? _list;

    public Signal<int> Changed { get; } = new();

    public List<string> Options { get; init; } = [];

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnPointerClick(Pointer pointer)
    {
        if (Interactable && Options.Count > 0)
            Open();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override void OnLayOut() => caption.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    private void Open()
    {
        var box = ScreenBox;
        var height = box.Height * Math.Min(Options.Count, RowsInView);
        var bottom = box.Min.Y >= height ? box.Min.Y - height : Math.Min(box.Max.Y, Display.Height - height);
        var rows = new Widget
        {
            Place = Place.Across(Anchor.Top, 0, box.Height * Options.Count),
            Arrangement = new Column { Shares = true, Stretches = true },
            Children = [.. Options.Select(BuildRow)],
        };
        _list = Scenes.Add(new Canvas("Dropdown")
        {
            Order = int.MaxValue,
            Children =
            [
                new Button("Outside", Close),
                new ScrollView(rows) { Place = Place.At(Anchor.BottomLeft, box.Min.X, bottom, box.Width, height) },
            ],
        });
    }

    private Button BuildRow(string option, int index)
    {
        var row = buildRow(option, index == Value);
        row.Clicked.Subscribe(Close);
        row.Clicked.Subscribe(() => Value = index);
        return row;
    }

    private void Close() => _list?.Destroy();
}
