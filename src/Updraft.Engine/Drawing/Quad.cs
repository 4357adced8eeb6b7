namespace Updraft.Engine;

/// <summary>One corner of a <see cref="Quad"/>.</summary>
/// <param name="Position">On the logical screen.</param>
/// <param name="Source">A fraction of the stamp, from its bottom left.</param>
/// <param name="Color">Premultiplied, with red in the lowest byte. Glow has alpha 0, so one blend mode draws everything.</param>
public readonly record struct Corner(Vector2 Position, Vector2 Source, uint Color);

/// <summary>A piece of a stamp on the screen. Its corners go round the edge.</summary>
/// <param name="Density">Logical pixels per unit of the stamp; 0 for a soft one, which is rasterised at its own size.</param>
/// <param name="Clip">An index into <see cref="DrawList.Clips"/>.</param>
public readonly record struct Quad(Stamp Stamp, float Density, int Clip, Corner A, Corner B, Corner C, Corner D);
