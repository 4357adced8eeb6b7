/*
 * Shows the balance chosen in a dropdown as text in a field, and turns a finished edit into a
 * grant. OnEnable and OnSelected set _indexSelected, and ValueOf and OnEndEdit use it to pick the
 * balance. Indices 0 to 5 go through ByIndex to CurrencyManager, while 6 and 7 go to the battle
 * pass and the trophy road. Each path ends in ShowValue, so the field shows the stored number
 * again.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Progression;

namespace Updraft.Game.Screens;

/// <summary>Sets any balance to a typed number, by granting the difference as the game grants any amount.</summary>
public sealed class UIDebugCurrencySetting : Component, Setting.ISettingUI
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string CurrencyChoice = "CurrencyChoice";

    /// <summary>The choices, in the order of the dropdown; the last two are the tracks' scores.</summary>
    private static readonly CurrencyType[] ByIndex =
    [
        CurrencyType.Soft, CurrencyType.Hard, CurrencyType.SkillPoint, CurrencyType.BulletScheme, CurrencyType.TrailScheme,
        CurrencyType.ShipScheme,
    ];

    /// <summary>
    /// The names must keep the order of ByIndex, followed by the battle pass and then the trophy
    /// road, because only the index links a name to its balance.
    /// </summary>
    private readonly Dropdown _selector = DebugKit.Dropdown(CurrencyChoice, DebugTexts.Currencies.Select(name => name.Value));
    private readonly TextField _inputField = DebugKit.Field("CurrencyValue");
    private int _indexSelected;

    public UIDebugCurrencySetting()
    {
        _inputField.Accepts = character => !char.IsWhiteSpace(character);
        var controls = new Widget
        {
            Arrangement = new Row { Spacing = 16, Shares = true, Stretches = true },
            Children = [_selector, _inputField],
        };
        AttachTo(DebugKit.Row("Currency", DebugKit.Caption(DebugTexts.Currency), controls, controlWidth: 680));
    }

    /// <summary>
    /// Nothing to do here, since OnEnable reads the balance.
    /// </summary>
    public void OnReset() { }

    protected override void OnEnable()
    {
        _indexSelected = _selector.Value;
        ShowValue();
        Listen(_selector.Changed, OnSelected);
        Listen(_inputField.EditEnded, OnEndEdit);
    }

    /// <summary>
    /// An index outside 0 to 7 throws from the array. A new currency in ByIndex would shift the two
    /// scores, so the 6 and 7 here and in OnEndEdit must move with it.
    /// </summary>
    private static double ValueOf(int index) => index switch
    {
        6 => BattlePassSystem.Score,
        7 => TrophyRoadSystem.Score,
        _ => CurrencyManager.GetValue(ByIndex[index]),
    };

    private void OnSelected(int index)
    {
        _indexSelected = index;
        ShowValue();
    }

    private void OnEndEdit(string text)
    {
        // Text that can't be read, or a rounded number that doesn't fit the chosen balance,
        // changes nothing and brings the stored value back. Halves round to the even neighbour:
        // 2.5 becomes 2 and 3.5 becomes 4. The pattern "is var v" matches any number and serves to
        // name the rounded one.
        if (!DebugNumber.TryRead(text, out var typed)
            || Math.Round(typed, MidpointRounding.ToEven) is var v && !DebugNumber.Fits(_indexSelected, v))
        {
            ShowValue();
            return;
        }

        // The difference, not the target, is granted: with 300 stored, typing 1000 grants 700 and
        // typing 100 grants -200.
        var grant = v - ValueOf(_indexSelected);
        const Events.CurrencySpending Spending = Events.CurrencySpending.DEBUG;
        const Events.CurrencyCategory Category = Events.CurrencyCategory.DEBUG;
        switch (_indexSelected)
        {
            case 6: BattlePassSystem.AddScore((float)grant, Spending, Category); break;
            case 7: TrophyRoadSystem.AddScore((float)grant, Spending, Category); break;
            default: CurrencyManager.AddValue(ByIndex[_indexSelected], grant, Spending, Category); break;
        }
        ShowValue();
    }

    private void ShowValue() => _inputField.Text = GlobalCultureInfo.ToStringGlobalCulture(ValueOf(_indexSelected));
}
