namespace Updraft.Game.Equipment;

/// <summary>A look for the player's ship.</summary>
public abstract class SkinShip : Component
{
    /// <summary>None is the plain ship. The numbers are saved.</summary>
    public enum ID
    {
        None = 0,
        Blue = 1,
        Blue_prem = 2,
        Red = 3,
        Red_prem = 4,
        Red2 = 5,
        Red2_prem = 6,
        Purple = 7,
        Purple_prem = 8,
    }
}
