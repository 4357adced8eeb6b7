using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Updraft.Engine;

/// <summary>
/// Plain records as JSON: public fields under their exact names, enumerations as numbers, and a missing collection as an empty
/// one. Properties are left out.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly, FillMissingCollections } },
    };

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null.");

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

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
        type.OnDeserialized += record =>
        {
            foreach (var member in collections.Where(member => member.Get?.Invoke(record) is null))
                member.Set?.Invoke(record, Empty(member.PropertyType));
        };
    }

    private static object? Empty(Type collection) =>
        collection.IsArray ? Array.CreateInstanceFromArrayType(collection, 0) : Activator.CreateInstance(collection);
}
