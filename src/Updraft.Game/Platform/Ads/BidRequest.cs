namespace Updraft.Game.Platform;

/// <summary>A place to bid for. Its size is in points; 0 by 0 is the whole screen.</summary>
public sealed record BidRequest(string Slot, int Width = 0, int Height = 0);
