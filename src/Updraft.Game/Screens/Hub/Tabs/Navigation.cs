namespace Updraft.Game.Screens;

/// <summary>The hub's tabs, from left to right.</summary>
public enum Navigation
{
    Shop = 0,
    Inventory = 1,
    Main = 2,
    Talant = 3,
    Challenge = 4,
}
