namespace Updraft.Game.Patterns;

/// <summary>A short row sent in just above another pattern.</summary>
public sealed class AddedBlocksPattern(string[] easy, string[] medium, string[] hard) : TablePattern(easy, medium, hard);
