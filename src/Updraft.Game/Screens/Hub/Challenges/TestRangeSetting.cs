using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>What is authored about the card of a mode that pays nothing and has no daily limit.</summary>
public sealed record TestRangeSetting(GameModeID Mode, Sprite Icon, Rgba Color, LocalText Title, LocalText About);
