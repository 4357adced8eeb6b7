namespace Ovik;

/// <summary>The text of a terms dialog in one language.</summary>
public sealed record PirnLocalization(string Code, string Text);

public sealed record PirnLocalizationSettings(IReadOnlyList<PirnLocalization> Localizations);
