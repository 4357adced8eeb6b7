namespace Tessaly;

/// <summary>Marks a service whose static constructor the <see cref="AutoLoader"/> runs before the first scene.</summary>
public interface IAutoLoadable;
