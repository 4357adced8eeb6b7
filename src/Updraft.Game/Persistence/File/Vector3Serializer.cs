/*
 * Writes a vector as a map of three named floats, and reads the entries back by name, in any
 * order.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Updraft.Game.Persistence;

/// <summary>Stores a vector by the names of its parts, like any other record.</summary>
public sealed class Vector3Serializer : IMessagePackFormatter<Vector3>
{
    /// <summary>
    /// A name's position is also its index in the vector: "y" is 1.
    /// </summary>
    private static readonly string[] Names = ["x", "y", "z"];

    public void Serialize(ref MessagePackWriter writer, Vector3 value, MessagePackSerializerOptions options)
    {
        writer.WriteMapHeader(Names.Length);
        for (var axis = 0; axis < Names.Length; axis++)
        {
            writer.Write(Names[axis]);
            writer.Write(value[axis]);
        }
    }

    public Vector3 Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        // A part that the map lacks stays 0.
        var vector = Vector3.Zero;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // An unknown name gives -1; its value must be skipped, or the next pass would read it
            // as a name.
            if (Array.IndexOf(Names, reader.ReadString()) is >= 0 and var axis)
                vector[axis] = reader.ReadSingle();
            else
                reader.Skip();
        }
        return vector;
    }
}
