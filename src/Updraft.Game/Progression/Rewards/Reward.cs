using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>Something that the player can be given: it knows its picture and its amount, and how to grant itself.</summary>
public abstract class Reward
{
    public abstract Sprite? Icon { get; }

    public virtual RewardType Type => RewardType.SoftCoin;

    /// <summary>The amount that is shown and granted. A scaled one follows the highest level of the moment.</summary>
    public abstract double Count { get; }

    /// <summary>The tooltip; empty for none.</summary>
    public virtual string GetDesp => "";

    /// <summary>Grants at once, and answers what actually arrived.</summary>
    public abstract Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category);

    /// <summary>Shows itself in an item cell.</summary>
    public virtual void Info(UIItem uIItem)
    {
        uIItem.SetIcon(Icon, NumberFormatter.ToKMB(Count));
        if (GetDesp != "")
            uIItem.ActiveTooltip(() => GetDesp);
    }

    /// <summary>The same kind of reward with another base amount. Only kinds that can scale heed the flag.</summary>
    public abstract Reward Clone(double newValue, bool scale);

    /// <summary>A count of things that come in whole pieces.</summary>
    public static int Whole(double amount) => (int)Math.Round(amount, MidpointRounding.ToEven);
}
