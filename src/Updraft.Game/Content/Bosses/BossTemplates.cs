namespace Updraft.Game.Content;

/// <summary>The bosses. Any of them may close any stage.</summary>
public static class BossTemplates
{
    public static readonly IReadOnlyList<Template<Boss>> All = [];
}
