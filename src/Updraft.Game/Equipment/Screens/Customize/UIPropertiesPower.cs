using System.Globalization;
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>A percentage of power, which counts to each new value.</summary>
public sealed partial class UIPropertiesPower : Component
{
    private const string Percent = "{0:F0}%";
    private const float BasePower = 100;
    private const float NothingShown = -1;
    private const float CountTime = 1;

    private readonly Picture _icon;
    private readonly Label _power;
    private readonly Label? _name;
    private readonly UIUpgradeInfo? _update;
    private float _currentPower = NothingShown;

    public void SetInfo(Sprite? icon, float power, string format, Func<string> name)
    {
        _icon.Sprite = icon;
        _name?.Compose(() => Capitalised(name()));
        this.KillTweens();
        if (_currentPower < 0)
            Write(power);
        else
            Tween.Count(_currentPower, power, CountTime, Write).For(this);
        _currentPower = power;

        void Write(double value) => _power.Text = string.Format(CultureInfo.InvariantCulture, format, value);
    }

    /// <summary>Shows what one skill adds up to, and answers the bonus alone.</summary>
    public double SetInfo(SkillObj reference, IReadOnlyList<Item> items)
    {
        var bonus = BonusOf(reference, items);
        SetInfo(reference.Icon, BasePower + bonus, Percent, () => reference.DespShortOnlyText);
        return bonus;
    }

    /// <summary>Shows what all the skills add up to and how that has changed, and answers the total.</summary>
    public double CalcSumPower(Sprite? icon, IReadOnlyList<Item> items, SkillObj[] references, UIUpgradeInfo.AnimType animType)
    {
        var total = BasePower + references.Sum(reference => BonusOf(reference, items));
        if (_currentPower >= 0)
            _update?.Show(total - _currentPower, Percent, animType);
        SetInfo(icon, total, Percent, static () => "");
        return total;
    }

    protected override void OnDisable()
    {
        _currentPower = NothingShown;
        _update?.Hide();
    }

    // The short texts are written to follow a number; standing alone, they start with a capital.
    private static string Capitalised(string name) => name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];

    private static float BonusOf(SkillObj reference, IReadOnlyList<Item> items) =>
        (float)(SkillObj.CalcTotalPower(reference, items) + SkillsService.GetPowerMerge(reference));
}
