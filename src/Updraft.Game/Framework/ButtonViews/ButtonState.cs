/*
 * Names three states of a button, with Active as the default value.
 */
namespace Updraft.Game.Framework;

public enum ButtonState
{
    Active,
    Deactive,
    Lock,
}
