using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

/// <summary>Lists the perks that the ship has taken, whenever it is enabled.</summary>
public sealed class UIAbilityActive : Component
{
    private const int Capacity = 13;
    private const int Columns = 2;
    private const float Gap = 10;

    private readonly UIAbilityElement[] _UIAbilities = [.. Enumerable.Range(0, Capacity).Select(_ => new UIAbilityElement())];
    private readonly Widget[] _rows;

    // Rows rather than a grid, so that a short last row is centred.
    public UIAbilityActive()
    {
        _rows = [.. _UIAbilities.Chunk(Columns).Select(Line)];
        AttachTo(new Widget("PerkList") { Arrangement = new Column { Spacing = Gap }, Children = [.. _rows] });
    }

    /// <summary>Carries the height that the list needs.</summary>
    public Signal<float> Filled { get; } = new();

    protected override void OnEnable()
    {
        var taken = Array.FindAll(PlayerManager.player.GetAllAbility(), ability => ability.IsTaken);
        for (var i = 0; i < _UIAbilities.Length; i++)
            _UIAbilities[i].Show(taken.ElementAtOrDefault(i));
        for (var i = 0; i < _rows.Length; i++)
            _rows[i].Active = i * Columns < taken.Length;
        Filled?.Invoke(_rows.Count(row => row.Active) * (UIAbilityElement.Height + Gap));
    }

    private static Widget Line(UIAbilityElement[] elements) => new()
    {
        Place = Place.Sized(0, UIAbilityElement.Height),
        Arrangement = new Row { Spacing = Gap, FitsContent = true },
        Children = [.. elements.Select(element => element.Obj)],
    };
}
