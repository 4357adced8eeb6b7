namespace Updraft.Game.Content;

/// <summary>The names and descriptions of skills and talents.</summary>
public static class SkillTexts
{
    private const string Table = "Skills";

    public static readonly LocalText AllDamage = Description("ALL_DMG");

    public static LocalText Name(string skill) => new(Table, $"ID_SKILL_{skill}");

    /// <summary>An item's line, which follows its strength.</summary>
    public static LocalText Description(string skill) => new(Table, $"ID_SKILL_{skill}_DESP");

    public static LocalText ShortDescription(string skill) => new(Table, $"ID_SKILL_{skill}_SHORT");

    /// <summary>A talent's sentence, which stands by itself.</summary>
    public static LocalText Sentence(string skill) => new(Table, $"ID_TALENT_{skill}_DESP");
}
