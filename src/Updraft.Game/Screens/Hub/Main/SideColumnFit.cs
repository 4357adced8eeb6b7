namespace Updraft.Game.Screens;

/// <summary>
/// Shrinks a side column about its corner when its buttons need more than its height, so that with every offer up
/// the lowest button still stays clear of the upgrade cards.
/// </summary>
public sealed class SideColumnFit(Widget column, float spacing) : Component
{
    protected override void OnLateUpdate()
    {
        var (needed, count) = (0f, 0);
        foreach (var child in column.Children)
        {
            if (child is Widget { Active: true, IgnoresArrangement: false } button)
                (needed, count) = (needed + button.Size.Y, count + 1);
        }
        needed += spacing * Math.Max(count - 1, 0);
        var scale = needed > column.Size.Y ? column.Size.Y / needed : 1;
        if (column.Scale.X != scale)
            column.Scale = new Vector2(scale);
    }
}
