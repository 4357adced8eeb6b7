namespace Updraft.Game.Screens;

/// <summary>The testers' switches. They last until the game ends and are never saved.</summary>
public sealed partial class Setting : Component
{
    public enum PerkType
    {
        Normal = 0,
        UpSpeed = 1,

        /// <summary>The perk choice opens again until six perks are taken.</summary>
        SixOnce = 2,
    }

    public static bool NoADS { get; set; }
    public static bool OnUIProgressBar { get; set; } = true;
    public static bool OnUIScore { get; set; } = true;

    /// <summary>Items give no starting levels of the basic weapons and perks.</summary>
    public static bool OffActoveSkill { get; set; }

    public static bool OffCrit { get; set; }

    /// <summary>No tutorial starts, for testers who come to a screen for something else.</summary>
    public static bool OffTutorials { get; set; }
    public static PerkType PerkTypeSelect { get; set; }
}
