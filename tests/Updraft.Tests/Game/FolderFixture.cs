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

internal class ByBase : Feature;

internal class ByInterface : Feature.IFace;

internal class ByField
{
    private readonly Feature? feature;
}

internal class ByArray
{
    private readonly object[] features = new Feature[3];
}

internal class ByGenericArgument
{
    private readonly List<int> counts = [];

    public object Features() => new List<Feature>();
}

internal class ByParameter
{
    public static int Count(Feature feature) => 1;
}

internal class ByConstraint
{
    public static T Same<T>(T value) where T : Feature => value;
}

[Feature]
internal class ByAttribute;

internal class ByCall
{
    public static int Count() => Feature.Count;
}

internal class ByLocal
{
    public static string Text(object value)
    {
        var feature = (Feature)value;
        return feature.ToString()!;
    }
}

internal class ByPattern
{
    public static bool Is(object value) => value is Feature;
}

internal class ByTypeOf
{
    public static Type Type() => typeof(Feature);
}

internal class ByLambda
{
    public static Func<object> Later() => () => Feature.Make();
}

internal class ByRoutine
{
    public static IEnumerable<object> Steps()
    {
        yield return Feature.Make();
    }
}

internal class ByNestedType
{
    internal sealed class Inner
    {
        public static object Make() => Feature.Make();
    }
}

internal class ByName
{
    public const string Name = nameof(Feature);

    public static string Text() => "Feature";
}
