namespace Updraft.Game.Shopping;

public sealed partial class Shop
{
    private const float TopBarHeight = 130;

    /// <param name="sections">From top to bottom, each with its own height; see <see cref="ShopSection"/>.</param>
    /// <param name="popups">Closed with the shop. None from the hub's queue: closing one here would never release it.</param>
    public Shop(Widget[] sections, params SceneObject[] popups)
        : base(keepAcrossSceneLoads: false)
    {
        (_elements, _popaps) = (sections, popups);
        var list = new ScrollList(ShopList, new Column
        {
            Spacing = 40,
            Padding = new Insets(Left: 36, Right: 36, Top: 10, Bottom: 60),
            Stretches = true,
            FitsContent = true,
        })
        {
            Place = Place.Fill(new Insets(Top: TopBarHeight, Bottom: TabBar.BarHeight)),
        };
        list.Rows.Holding(sections);
        _scrollbar = list.Bar;

        AttachTo(new Widget("ShopScreen").Holding(_panel = new Widget
        {
            Active = false,
            Children = [new Sheet(Palette.Panel, radius: 56) { Place = Place.Fill(new Insets(Top: TopBarHeight)) }, list],
        }));
    }
}
