using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>An authored reward. It is shared and never changes; each grant gets a fresh <see cref="Reward"/>.</summary>
public abstract class RewardObj(Sprite? icon = null)
{
    private readonly Sprite? _icon = icon;

    /// <summary>A note for the authors. The tooltip that the player sees comes from the reward.</summary>
    public LocalText? TooltipText { get; init; }

    public virtual Sprite? Icon => _icon ?? CreateReward().Icon;

    public virtual RewardType Type => CreateReward().Type;

    public virtual double Count => CreateReward().Count;

    /// <summary>Grants at once, and answers the reward that it made for that.</summary>
    public virtual Reward[] Collect(Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        var reward = CreateReward();
        reward.Collect(spending, category);
        return [reward];
    }

    public virtual void Info(UIItem uIItem) => uIItem.SetIcon(Icon, NumberFormatter.ToKMB(Count));

    public abstract Reward CreateReward();
}
