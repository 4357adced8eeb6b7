namespace Ovik;

/// <summary>The calls into a system that has a tracking prompt. A desktop needs none.</summary>
public static class iOSBridge;

/// <summary>Receives that system's answers.</summary>
public sealed class iOSBridgeListener : Component;
