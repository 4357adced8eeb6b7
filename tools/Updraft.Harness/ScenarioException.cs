namespace Updraft.Harness;

/// <summary>The game did not do what a script needed: a control was covered, a wait ran out, an error was logged.</summary>
public sealed class ScenarioException(string message) : Exception(message);
