namespace Updraft.Game.Patterns;

public static class PatternExtensions
{
    /// <summary>The one of three values that goes with a complexity.</summary>
    public static T Choose<T>(this ComplexityPattern complexity, T easy, T medium, T hard) => complexity switch
    {
        ComplexityPattern.Hard => hard,
        ComplexityPattern.Medium => medium,
        _ => easy,
    };

    /// <summary>Puts a copy on the field. A pattern builds itself when it is created, so the template is told first.</summary>
    /// <param name="fill">Gives blocks to a pattern that makes none itself.</param>
    public static T Spawn<T>(
        this ITemplate<T> template, ComplexityPattern complexity, double hp, Vector2 position, Action<T>? fill = null)
        where T : PatternBlock
    {
        template.Prototype.Complexity = complexity;
        var pattern = template.Spawn(position);
        fill?.Invoke(pattern);
        pattern.SetLife(hp);
        pattern.SetWorldSpaceSize();
        return pattern;
    }
}
