using System.Buffers;
using System.Buffers.Binary;
using MessagePack;
using MessagePack.Resolvers;

namespace Updraft.Game.Persistence;

/// <summary>
/// The bytes of a saved record: a signature, a checksum of all that follows, the name of the record's type, and the record by
/// field names. The name is only compared; what is built is always the declared type.
/// </summary>
public static class SaveFormat
{
    private const int HeaderSize = 8;

    // The formatters generated for our records, named directly rather than searched for among the loaded assemblies; a
    // collection that no record holds is made at its first use.
    private static readonly MessagePackSerializerOptions Options = new MessagePackSerializerOptions(CompositeResolver.Create(
            [new Vector3Serializer()],
            [BuiltinResolver.Instance, GeneratedMessagePackResolver.Instance, DynamicGenericResolver.Instance]))
        .WithSecurity(MessagePackSecurity.UntrustedData);

    private static ReadOnlySpan<byte> Signature => "UPDR"u8;

    public static byte[] Encode<T>(T record)
    {
        var body = new ArrayBufferWriter<byte>();
        MessagePackSerializer.Serialize(body, typeof(T).Name, Options);
        MessagePackSerializer.Serialize(body, record, Options);

        var bytes = new byte[HeaderSize + body.WrittenCount];
        Signature.CopyTo(bytes);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(Signature.Length), Checksum(body.WrittenSpan));
        body.WrittenSpan.CopyTo(bytes.AsSpan(HeaderSize));
        return bytes;
    }

    /// <summary>Writes and reads a blank record, so that the first real read finds its formatters made. Safe on any thread.</summary>
    public static void Prepare<T>()
        where T : class, new() => Decode<T>(Encode(new T()));

    /// <summary>Null unless the bytes are a whole and unchanged <typeparamref name="T"/>.</summary>
    public static T? Decode<T>(byte[] bytes)
        where T : class
    {
        if (bytes.Length < HeaderSize || !bytes.StartsWith(Signature)
            || BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(Signature.Length)) != Checksum(bytes.AsSpan(HeaderSize)))
        {
            return null;
        }

        try
        {
            var reader = new MessagePackReader(bytes.AsMemory(HeaderSize));
            var isOfType = MessagePackSerializer.Deserialize<string>(ref reader, Options) == typeof(T).Name;
            return isOfType ? MessagePackSerializer.Deserialize<T>(ref reader, Options) : null;
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var rest in bytes)
            crc = BitOperations.Crc32C(crc, rest);
        return ~crc;
    }
}
