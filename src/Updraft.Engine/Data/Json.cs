using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Updraft.Engine;

/// <summary>
/// Plain records as JSON: public fields under their exact names, enumerations as numbers, and a missing collection as an empty
/// one. Properties are left out. Records come from metadata generated at build time where there is some, and from reflection
/// otherwise, which is slow to start.
/// </summary>
public static class Json
{
    private static readonly HashSet<Type> Reflected = [];
    private static JsonSerializerOptions _options = Options(EngineJsonRecords.Default);

    /// <summary>The records met so far that had no generated metadata, for the tests that keep them out of the start.</summary>
    public static IReadOnlyCollection<Type> ReflectedTypes
    {
        get
        {
            lock (Reflected)
                return [.. Reflected];
        }
    }

    /// <summary>Puts a module's generated metadata before reflection. Call it once, before its records are read.</summary>
    public static void Use(IJsonTypeInfoResolver generated) =>
        _options = Options(JsonTypeInfoResolver.Combine(EngineJsonRecords.Default, generated));

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, _options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), _options);

    /// <summary>
    /// Makes the metadata of the records that a generated context lists before their first read, on any thread, so that the
    /// read does not make it on the main thread. What is read and written stays the same.
    /// </summary>
    public static void Prepare(Type generated)
    {
        var options = _options;
        foreach (var listed in generated.CustomAttributes.Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute)))
            options.GetTypeInfo((Type)listed.ConstructorArguments[0].Value!);
    }

    /// <summary>The same for the engine's own records, which the preferences' first read also compiles.</summary>
    public static void Prepare()
    {
        Prepare(typeof(EngineJsonRecords));
        Write(Read<Preferences.Values>(Write(new Preferences.Values
        {
            Ints = { [""] = 0 },
            Floats = { [""] = 0 },
            Strings = { [""] = "" },
        })));
    }

    private static JsonSerializerOptions Options(IJsonTypeInfoResolver generated) => new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(generated, new DefaultJsonTypeInfoResolver { Modifiers = { Note } })
            .WithAddedModifier(KeepFieldsOnly)
            .WithAddedModifier(FillMissingCollections),
    };

    private static void Note(JsonTypeInfo type)
    {
        lock (Reflected)
            Reflected.Add(type.Type);
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToArray())
            type.Properties.Remove(property);
    }

    private static void FillMissingCollections(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        var collections = type.Properties.Where(member => member.PropertyType.IsAssignableTo(typeof(ICollection))).ToArray();
        if (collections.Length == 0)
            return;
        type.OnDeserialized += record =>
        {
            foreach (var member in collections.Where(member => member.Get?.Invoke(record) is null))
                member.Set?.Invoke(record, Empty(member.PropertyType));
        };
    }

    private static object? Empty(Type collection) =>
        collection.IsArray ? Array.CreateInstanceFromArrayType(collection, 0) : Activator.CreateInstance(collection);
}
