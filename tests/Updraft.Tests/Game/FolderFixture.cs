/*
 * Serves as test data for FolderTests, which runs TypeUses over the compiled test assembly and
 * compares the types found to use Feature with a fixed list of names. The types differ in where
 * the use ends up in the metadata: a signature, a field, a method body, an attribute or a nested
 * type. A new type here that uses Feature must be added to that list as well.
 */
namespace Updraft.Tests.FolderFixture;

// Each type names Feature in one way, but ByName, which only spells it.
#pragma warning disable CA1812, IDE0051, IDE0060, CS0649, CS0169

[AttributeUsage(AttributeTargets.All)]
internal class Feature : Attribute, Feature.IFace
{
    internal interface IFace;

    public static int Count;

    public static Feature Make() => new();
}

internal sealed class ByBase : Feature;

/// <summary>
/// Names the nested interface alone, yet the test expects a use of Feature, so a nested type must
/// be counted as its outer one.
/// </summary>
internal sealed class ByInterface : Feature.IFace;

internal sealed class ByField
{
    private readonly Feature? feature;
}

internal sealed class ByArray
{
    private readonly object[] features = new Feature[3];
}

internal sealed class ByGenericArgument
{
    private readonly List<int> counts = [];

    /// <summary>
    /// The return type is object, so the type argument inside the body is the sole trace of
    /// Feature.
    /// </summary>
    public object Features() => new List<Feature>();
}

internal sealed class ByParameter
{
    public static int Count(Feature feature) => 1;
}

internal sealed class ByConstraint
{
    public static T Same<T>(T value) where T : Feature => value;
}

[Feature]
internal sealed class ByAttribute;

internal sealed class ByCall
{
    public static int Count() => Feature.Count;
}

internal sealed class ByLocal
{
    public static string Text(object value)
    {
        var feature = (Feature)value;
        return feature.ToString()!;
    }
}

internal sealed class ByPattern
{
    public static bool Is(object value) => value is Feature;
}

internal sealed class ByTypeOf
{
    public static Type Type() => typeof(Feature);
}

internal sealed class ByLambda
{
    public static Func<object> Later() => () => Feature.Make();
}

internal sealed class ByRoutine
{
    public static IEnumerable<object> Steps()
    {
        yield return Feature.Make();
    }
}

internal sealed class ByNestedType
{
    /// <summary>
    /// The test expects this use under the name ByNestedType, not Inner.
    /// </summary>
    internal sealed class Inner
    {
        public static object Make() => Feature.Make();
    }
}

internal sealed class ByName
{
    /// <summary>
    /// The compiler turns nameof into a plain string, so no reference to Feature remains for
    /// TypeUses to find.
    /// </summary>
    public const string Name = nameof(Feature);

    public static string Text() => "Feature";
}
