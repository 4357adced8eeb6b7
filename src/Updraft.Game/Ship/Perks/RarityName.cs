using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>The names of the rarities, in capitals and in the player's language.</summary>
public static class RarityName
{
    private static readonly Dictionary<RarenessItem, string> _currentName = [];

    static RarityName()
    {
        foreach (var (rareness, text) in PerkTexts.Rarities)
            text.Changed.Subscribe(name => _currentName[rareness] = name.ToUpperInvariant());
    }

    /// <summary>Empty for <see cref="RarenessItem.None"/>.</summary>
    public static string GetLocalizedName(RarenessItem rareness) => _currentName.GetValueOrDefault(rareness, "");
}
