namespace Updraft.Game.Ship;

/// <summary>A skill whose strength is shown as a number per talent level.</summary>
public interface ISkillPower
{
    double Multiplier { get; }
}
