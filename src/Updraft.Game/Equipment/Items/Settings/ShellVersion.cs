/*
 * Numbers the bullet looks that ShellSetting passes on as Version. Changing a number would make
 * saved bullets miss their setting; -1 is the one a new player starts with.
 */
namespace Updraft.Game.Equipment;

/// <summary>The look of a bullet. The numbers are saved.</summary>
public enum ShellVersion
{
    SphereStart = -1,
    Sphere = 0,
    Square = 1,
    Shuriken = 2,
    Arrow = 3,
    Star = 4,
    Moon = 5,
    Dash = 6,
    Medic = 7,
    Pentagon = 8,
    Rhombus = 9,
    T_shape = 10,
    Triangle = 11,
    Lines = 12,
    Shotgun = 13,
    Bolts = 14,
    Satellite = 15,
    Legendary_front = 16,
    Legendary_side = 17,
    Legendary_aliens = 18,
    Legendary_lazer = 19,
}
