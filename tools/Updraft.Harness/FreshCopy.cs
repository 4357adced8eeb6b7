using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Updraft.Harness;

/// <summary>Loads our own assemblies a second time, sharing most others, and runs the twin of a script among them.</summary>
internal sealed class FreshCopy() : AssemblyLoadContext("Updraft", isCollectible: true)
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Libraries that keep every type they meet in a static, which would keep the copy loaded for good.</summary>
    private static readonly HashSet<string?> TypeHoarders = ["xunit.assert", "MessagePack"];

    /// <summary>
    /// The JSON library is shared, since compiling it again took a third of a launch. It keeps what it learnt of each type's
    /// members in a cache of its own, from which a finished copy's types are dropped. Should that cache move in a later
    /// version of the library, its hot reload hook forgets them too, along with everything else it knows, which is slower.
    /// </summary>
    private static readonly FieldInfo? JsonMemberCache = typeof(DefaultJsonTypeInfoResolver)
        .GetField("s_memberAccessor", BindingFlags.Static | BindingFlags.NonPublic);

    private static readonly Action<Type[]?> ForgetAllJson = typeof(JsonSerializer).Assembly
        .GetCustomAttribute<MetadataUpdateHandlerAttribute>()!.HandlerType
        .GetMethod("ClearCache", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
        .CreateDelegate<Action<Type[]?>>();

    /// <summary>
    /// Each unloaded copy holds its own compiled code in memory maps until it is collected, and a long test run that left them
    /// to the collector's own pace ran out of maps, so a few are let pile up and then collected at once. Each collection stops
    /// every test, so eight wait for one: four made twice the stops for some hundred megabytes less at the peak. The count is
    /// of unloads since the last collection, not of copies still alive: one may outlive a collection or two, and with many
    /// launches side by side a count of those made a collection of nearly every unload.
    /// </summary>
    private const int UnloadsPerCollection = 8;

    private static readonly Lock Collecting = new();
    private static int _unloads;

    /// <summary>Answers the calendar time at which the script ended.</summary>
    public static DateTime Run(Action<GameDriver> script, string dataFolder, int seed, DateTime now)
    {
        var copy = new FreshCopy();
        try
        {
            var method = copy.Twin(script.Method);
            var captured = script.Target is null ? null : Carry(script.Target, method.DeclaringType!, null);
            var entry = copy.Twin(new Func<Action<GameDriver>, string, int, DateTime, DateTime>(GameDriver.Run).Method);
            var twin = method.CreateDelegate(entry.GetParameters()[0].ParameterType, captured);
            var end = (DateTime)entry.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [twin, dataFolder, seed, now], null)!;
            if (captured is not null)
                Carry(captured, script.Target!.GetType(), script.Target);
            return end;
        }
        finally
        {
            copy.Unload();
            ForgetJsonMembers();
            Collect();
        }
    }

    private static void Collect()
    {
        lock (Collecting)
        {
            if (++_unloads < UnloadsPerCollection)
                return;
            _unloads = 0;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
        }
    }

    private static void ForgetJsonMembers()
    {
        if (JsonMemberCache is null)
            ForgetAllJson(null);
        else if (JsonMemberCache.GetValue(null) is { } cache)
            cache.GetType().GetMethod("Clear")!.Invoke(cache, null);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) || TypeHoarders.Contains(name.Name)
            ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location)
            : null;

    private static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("Updraft", StringComparison.Ordinal) == true;

    private static bool IsOurs(Type type) =>
        IsOurs(type.Assembly.GetName()) || type.GenericTypeArguments.Any(IsOurs)
        || type.HasElementType && IsOurs(type.GetElementType()!);

    /// <summary>Copies the variables that a lambda captured from one side to the other.</summary>
    private static object Carry(object closure, Type twinType, object? twin)
    {
        twin ??= RuntimeHelpers.GetUninitializedObject(twinType);
        foreach (var field in closure.GetType().GetFields(AnyInstance))
        {
            // The compiler keeps inner lambdas in such fields, and each belongs to the copy that made it.
            if (field.Name.StartsWith("<>9", StringComparison.Ordinal))
                continue;

            var twinField = twinType.GetField(field.Name, AnyInstance)!;
            var twinValueType = Nullable.GetUnderlyingType(twinField.FieldType) ?? twinField.FieldType;
            var value = field.GetValue(closure);
            if (!IsOurs(field.FieldType))
                twinField.SetValue(twin, value);
            else if (value is Enum number)
                twinField.SetValue(twin, Enum.Parse(twinValueType, $"{number:D}"));
            else if (value is not null && field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute)))
                twinField.SetValue(twin, Carry(value, twinField.FieldType, twinField.GetValue(twin)));
        }
        return twin;
    }

    private MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;
}
