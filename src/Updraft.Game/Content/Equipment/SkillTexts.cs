namespace Updraft.Game.Content;

/// <summary>The names and descriptions of skills and talents.</summary>
public static class SkillTexts
{
    private const string Table = "Skills";

    public static readonly LocalText AllDamage = new(Table, "ID_SKILL_ALL_DMG_DESP");
}
