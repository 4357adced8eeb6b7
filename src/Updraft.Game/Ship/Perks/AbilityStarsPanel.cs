namespace Updraft.Game.Ship;

/// <summary>A row of stars, one for each level of a perk. A weapon's last level is a single red star instead.</summary>
public abstract class AbilityStarsPanel : Component
{
    private const int StarCount = 6;

    /// <param name="align">Where the stars gather in the row, as an <see cref="Anchor"/>.</param>
    protected AbilityStarsPanel(float starSize, Vector2 align)
    {
        Stars = [.. Enumerable.Range(0, StarCount).Select(_ => new SelectPowerUp_Star(starSize))];
        AttachTo(new Widget("Stars")
        {
            Arrangement = new Row { Spacing = starSize * 0.16f, Align = align },
            Children = [.. Stars.Select(star => star.Object)],
        });
    }

    public SelectPowerUp_Star[] Stars { get; }

    public abstract void ShowStars(Ability ability);

    public void HideAllStars()
    {
        foreach (var star in Stars)
            star.Hide();
    }

    protected static bool IsFinalForm(Ability ability, int level) => ability.IsWeapon && level == ability.MaxLevel - 1;

    /// <summary>One past the last star that the perk has.</summary>
    protected int EndOfRow(Ability ability) => Math.Min(Stars.Length, ability.MaxLevel - (ability.IsWeapon ? 1 : 0));
}
