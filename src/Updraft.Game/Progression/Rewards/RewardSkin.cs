using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>A ship skin, or something else in its place for a player who owns it already.</summary>
public sealed class RewardSkin(SkinShip.ID id, bool activeAlternative) : Reward
{
    private readonly SkinShip.ID _id = id;
    private readonly Reward _alternative = SkinSystem.GetAlternative(id);

    public bool AlternativeActive { get; set; } = activeAlternative;

    public SkinShip.ID Id => _id;

    public override Sprite? Icon => SkinSystem.GetActiveIcon(_id);

    public override double Count => 1;

    public override string GetDesp => SkinSystem.GetDesp(_id) ?? "";

    private bool PaysAlternative => AlternativeActive && SkinSystem.IsOpenSkin(_id);

    public override Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (PaysAlternative)
        {
            _alternative.Collect(spending, category);
            return [_alternative];
        }

        SkinSystem.OpenSkin(_id, spending, category);
        // The skin is owned now, and the list of what arrived must still show it.
        AlternativeActive = false;
        return [this];
    }

    public override void Info(UIItem uIItem)
    {
        if (PaysAlternative)
            _alternative.Info(uIItem);
        else
            base.Info(uIItem);
    }

    public override Reward Clone(double newValue, bool scale) => new RewardSkin(_id, AlternativeActive);
}
