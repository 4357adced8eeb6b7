namespace Updraft.Engine;

/// <summary>Anything drawn in one colour, in the world or the interface.</summary>
public interface ITinted
{
    Rgba Color { get; set; }
}
