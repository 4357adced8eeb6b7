namespace Updraft.Game.Equipment;

/// <summary>A screen that answers clicks on the cells it has filled.</summary>
public interface IUIItemsHandler
{
    void OnClick(UIItem item);
}
