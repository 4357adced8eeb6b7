namespace Updraft.Game.Ship;

/// <summary>All that a talent shows of its skill. The name serves as its title too.</summary>
public readonly record struct SkillCard(Sprite? Icon, Sprite Fon, LocalText? Name, LocalText Description);
