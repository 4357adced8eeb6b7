namespace Updraft.Game.Theme;

/// <summary>A list that scrolls up and down, with a slim bar at its right edge while there is more than fits.</summary>
public sealed class ScrollList : Widget
{
    private const float BarWidth = 10;

    /// <param name="arrangement">It must fit its content.</param>
    public ScrollList(string name, Arrangement arrangement)
    {
        Rows = new Widget { Place = Place.Across(Anchor.Top, 0, 0), Arrangement = arrangement };
        Bar = new ScrollBar(new Sheet(Palette.Faint, radius: BarWidth / 2))
        {
            Place = new Place(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, new Vector2(-8, 0), new Vector2(BarWidth, -64)),
        };
        Children = [View = new ScrollView(Rows, name) { Bar = Bar }, Bar];
    }

    public ScrollView View { get; }
    public Widget Rows { get; }
    public ScrollBar Bar { get; }

    protected override void OnLateUpdate() => Bar.Active = Rows.Height > Height;
}
