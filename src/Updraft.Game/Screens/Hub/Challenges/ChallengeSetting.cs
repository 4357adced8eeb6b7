using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>What is authored about a challenge's card.</summary>
/// <param name="LevelOpen">The highest level that the player needs.</param>
/// <param name="Title">Holds {0} for the player's highest level.</param>
/// <param name="Rating">Holds {0} for the percent reached.</param>
public sealed record ChallengeSetting(
    GameModeID Mode, int LevelOpen, Sprite Icon, Rgba Color, LocalText Title, LocalText Rating, LocalText About);
