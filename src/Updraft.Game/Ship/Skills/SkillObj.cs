using System.Globalization;
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>The authored description of a <see cref="Skill"/>. Skins and talents ask with the slot None.</summary>
public abstract class SkillObj
{
    public const int Unlimited = -1;

    /// <summary>In its own colours: show it untinted.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>The background of its talent tile.</summary>
    public Sprite? Fon { get; init; }

    public int MaxLevel { get; init; } = Unlimited;
    public LocalText? TitleLocalized { get; init; }
    public LocalText? NameLocalized { get; init; }
    public LocalText? DespLocalized { get; init; }
    public LocalText? DespShortLocalized { get; init; }

    public SkillCard Card
    {
        init => (Icon, Fon, NameLocalized, TitleLocalized, DespLocalized) =
            (value.Icon, value.Fon, value.Name, value.Name, value.Description);
    }

    /// <summary>The reason given when points are spent on its talent.</summary>
    public Events.CurrencySpending Spending { get; init; } = Events.CurrencySpending.None;

    public abstract SkillID ID { get; }

    public virtual string Name => NameLocalized?.Value ?? $"Local name empty! {AssetName}";
    public virtual string Title => TitleLocalized?.Value ?? $"Local title empty! {AssetName}";
    public virtual string PowerFormat => "+{0:F0}%";
    public virtual string DespLongOnlyText => DespLocalized?.Value ?? $"Local long desp empty! {AssetName} ";
    public virtual string DespShortOnlyText => DespShortLocalized?.Value ?? DespLongOnlyText;

    private string AssetName => GetType().Name;

    /// <summary>The strength of all the items' skills that add up with the reference.</summary>
    public static double CalcTotalPower(SkillObj reference, IEnumerable<Item> items) =>
        items.Sum(item => item.Skills.Where(skill => skill.CanMerge(reference)).Sum(skill => skill.Power(item.ItemType)));

    public abstract Skill GetSkill(double power);

    public Skill GetSkill(ItemType slot) => GetSkill(Power(slot));

    public abstract double Power(ItemType slot);

    /// <summary>A strength in this skill's <see cref="PowerFormat"/>.</summary>
    public string Format(double power) => string.Format(CultureInfo.InvariantCulture, PowerFormat, power);

    public virtual string DespLong(ItemType slot) => $"{Format(Power(slot))} {DespLongOnlyText}";

    public virtual string DespShort(ItemType slot) => $"{Format(Power(slot))} {DespShortOnlyText}";

    /// <summary>Whether the two add up to one effect.</summary>
    public virtual bool CanMerge(SkillObj other) => false;

    public bool CanUpgrade(int level) => MaxLevel < 0 || level < MaxLevel;
}
