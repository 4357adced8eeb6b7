/*
 * Lays out item cells at their natural size, 20 apart and five to a row unless told otherwise.
 */
namespace Updraft.Game.Equipment;

public static class ItemGrid
{
    /// <summary>Rows of cells that grow downwards.</summary>
    public static Grid Of(int columns = 5, bool centersLastRow = false) => new(columns, UIItem.Size)
    {
        Spacing = new Vector2(20),
        Padding = Insets.Of(0, 20),
        FitsContent = true,
        CentersLastRow = centersLastRow,
    };
}
