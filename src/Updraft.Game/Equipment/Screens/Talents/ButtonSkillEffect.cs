/*
 * Marks the talents tab when the skill points cover the next roll and the talent feature is open.
 * Refresh runs at the start and again on each change of skill points.
 */
using Updraft.Game.Economy;
using Updraft.Game.Progression;
using Updraft.Game.Screens;

namespace Updraft.Game.Equipment;

/// <summary>Marks and shakes the talents tab while a roll can be paid for.</summary>
public sealed class ButtonSkillEffect() : TabNotification(Navigation.Talant)
{
    protected override void OnStart() => StartRoutine(Refresh());

    protected override void OnEnable() => Listen(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);

    private void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (currency == CurrencyType.SkillPoint)
            StartRoutine(Refresh());
    }

    private IEnumerable<Wait> Refresh()
    {
        // The frame's wait lets the code that changed the currency finish before the price and the
        // balance are read.
        yield return Wait.Frame;
        var shake = UISkills.GetCurrentPrice() <= Data.SkillsPoint && OpenGameElementsManager.IsOpen(GameElementID.Talent);
        Show(dot: false, exclamation: shake, shake);
    }
}
