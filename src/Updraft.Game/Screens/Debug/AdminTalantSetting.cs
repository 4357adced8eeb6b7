/*
 * Binds two input fields to the static talent price constants in UISkills, the step as parsed and
 * the count rounded to an int; an ended edit writes straight to those statics.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Screens;

/// <summary>The two constants of the talent price.</summary>
public sealed class AdminTalantSetting : Component
{
    private readonly InputFieldSetting _price_step_talant = new("PriceStepTalent", DebugTexts.TalentPriceStep);
    private readonly InputFieldSetting _count_talants_level = new("CountTalentsLevel", DebugTexts.TalentCountLevel);

    public AdminTalantSetting() =>
        AttachTo(AdminSection.Build("TalentSection", DebugTexts.TalentSection, _price_step_talant, _count_talants_level));

    /// <summary>A count beyond an int stores 0, like any text that is no number.</summary>
    public static int ParseCount(string text)
    {
        var count = (float)DebugNumber.Parse(text);
        // The bound keeps the cast in range, and a double too large for a float has already become
        // infinity and fails it. Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
        return Math.Abs(count) < int.MaxValue ? (int)MathF.Round(count, MidpointRounding.ToEven) : 0;
    }

    protected override void OnStart()
    {
        _price_step_talant.SetParam(AdminSection.Show(UISkills.Price_step_talant),
            text => UISkills.Price_step_talant = DebugNumber.Parse(text));
        _count_talants_level.SetParam(AdminSection.Show(UISkills.Count_talants_level),
            text => UISkills.Count_talants_level = ParseCount(text));
    }
}
