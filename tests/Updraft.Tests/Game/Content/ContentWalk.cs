/*
 * Collects the objects reachable from the game's static tables, the catalogue and the scenes, for
 * tests that check content as a whole. Everything keeps a stack of objects still to open and a set
 * of those found; PartsOf says what an object leads to, and FieldsOf picks the fields to follow.
 */
using System.Collections;
using System.Reflection;

namespace Updraft.Tests.Content;

/// <summary>Finds all that is authored by following fields from the static tables, the catalogue and the scenes.</summary>
internal static class ContentWalk
{
    /// <summary>
    /// DeclaredOnly limits each lookup to one type, so FieldsOf climbs the base types itself and
    /// also reaches their private fields.
    /// </summary>
    private const BindingFlags AnyField = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The tables that live in the lower folders that show them.</summary>
    private static readonly Type[] LowerTables = [typeof(Texts), typeof(ServiceTexts), typeof(ServiceArt), typeof(StoreTexts)];

    public static HashSet<object> Everything()
    {
        var tables = typeof(UpdraftGame).Assembly.GetTypes()
            .Where(type => type.Namespace is "Updraft.Game.Content" or "Updraft.Game.Theme" && !type.ContainsGenericParameters)
            .Concat(LowerTables)
            .SelectMany(type => type.GetFields(AnyField | BindingFlags.Static).Select(field => field.GetValue(null)));
        var open = new Stack<object?>([.. tables, .. Catalog.Paths.Select(Catalog.Load<object>), .. Scenes.ByIndex.Values]);

        // Comparing by reference keeps equal but separate objects apart and ends cycles.
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        while (open.TryPop(out var next))
        {
            // Strings must stop here, as PartsOf would otherwise list them letter by letter.
            if (next is null or string or Delegate || next.GetType().IsPrimitive || !found.Add(next))
                continue;
            foreach (var part in PartsOf(next))
                open.Push(part);
        }
        return found;
    }

    private static IEnumerable<object?> PartsOf(object value) => value switch
    {
        Scene scene => scene.Build(),
        IEnumerable items => items.Cast<object?>(),
        _ when value.GetType().Name == typeof(Template<>).Name => [value.GetType().GetProperty("Prototype")!.GetValue(value)],
        _ => FieldsOf(value.GetType()).Select(field => field.GetValue(value)),
    };

    /// <summary>
    /// Value types are opened wherever they come from, so tuples are followed; classes only from
    /// assemblies whose name starts with "Updraft". Enums have nothing to follow.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is not null && (type.IsValueType && !type.IsEnum || type.Assembly.FullName!.StartsWith("Updraft", StringComparison.Ordinal))
            ? [.. type.GetFields(AnyField | BindingFlags.Instance), .. FieldsOf(type.BaseType)]
            : [];
}
