namespace Updraft.Game.Equipment;

/// <summary>How rare an item is. The numbers are saved.</summary>
public enum RarenessItem
{
    None = 0,
    Standard = 1,
    Superior = 2,
    Rare = 3,
    Epic = 4,
    Legendary = 5,
}
