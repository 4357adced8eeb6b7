/*
 * Runs a roll: raises a talent, charges for it and plays the spin that reveals it. OnSpin settles
 * the result and the payment at once; SpinAnim then flickers over the tiles, scrolls to the rolled
 * one, blinks it and opens the card. While _isAnimation is set, further rolls, tile clicks and
 * currency redraws are ignored. OnHide stops the routine and clears both fields.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Screens;
using Updraft.Game.Ship;
using Updraft.Game.Shopping;

namespace Updraft.Game.Equipment;

public sealed partial class UISkills
{
    /// <summary>Where the shop's list shows its skill-point packs.</summary>
    private const float ShopPacksScroll = 0.55f;

    private const int SpinSteps = 10;
    private const float FirstStepTime = 0.05f;
    private const float StepSlowing = 0.02f;
    private const float ScrollTime = 0.3f;
    private const int Blinks = 2;
    private const float BlinkTime = 0.3f;

    private bool _isAnimation;
    private SkillsDatabase.TalentsData? _talentSelection;

    public void OnSpin()
    {
        if (_isAnimation)
            return;
        // Taken before OpenTalent, since the price follows SkillsService.CountOpenTalent. The
        // check, the charge and the report all use this one number.
        var price = GetPrice();
        if (Data.SkillsPoint < price)
        {
            Shop.TargetCoins = ShopPacksScroll;
            NavigationButtons.OnSelected(Navigation.Shop);
            return;
        }
        SkillsDatabase.TalentsData? talent;
        using (Data.Change())
        {
            // Null means that no talent was raised, and the method leaves before any points are
            // taken.
            if ((talent = SkillsService.OpenTalent()) is null)
                return;

            // Set before the price, whose change redraws the tiles: the rolled one stays hidden until its spin ends.
            (_isAnimation, _talentSelection) = (true, talent);
            CurrencyManager.AddValue(CurrencyType.SkillPoint, -price, talent.Skills.Spending, Events.CurrencyCategory.Talents);
        }

        SkillUpgradeE.All?.Invoke(talent.Skills.Spending, talent.Group, price, ReportedValue(talent));
        StartRoutine(SpinAnim(_skillItems.First(tile => tile.Item == _talentSelection)));
        UIHelper.OnButtonClick();
    }

    /// <summary>
    /// A SkillMultiplierPowerAbilityObj reports its total power in hundredths, rounded half to
    /// even: level 3 at a power of 0.05 gives 15. Other skills report the plain level.
    /// </summary>
    private static int ReportedValue(SkillsDatabase.TalentsData talent)
    {
        var level = SkillsService.GetLevel(talent.ID);
        return talent.Skills is SkillMultiplierPowerAbilityObj skill
            ? (int)MathF.Round(level * (float)skill.Power(ItemType.None) * 100, MidpointRounding.ToEven)
            : level;
    }

    private IEnumerable<Wait> SpinAnim(UISkillItem target)
    {
        // ScrollTo ties its tween to this component, so a scroll left from an earlier spin ends
        // here.
        this.KillTweens();
        var candidates = _skillItems.FindAll(tile => tile.Item is { } talent && SkillsService.CanUpgrade(talent.ID));

        // This roll may have maxed the last talent that could still rise.
        if (candidates.Count == 0)
            candidates.Add(target);

        for (var step = 0; step < SpinSteps; step++)
        {
            var lit = candidates[Dice.Looks.Range(0, candidates.Count)];
            Light(lit);
            // The waits grow from 0.05 to 0.05 + 0.02 * 9 = 0.23 seconds, about 1.4 seconds for
            // the ten steps.
            yield return Wait.Seconds(FirstStepTime + StepSlowing * step);
            lit.SetSelected(false);
        }

        ScrollTo(target.Widget);
        for (var blink = 0; blink < Blinks; blink++)
        {
            yield return Wait.Seconds(BlinkTime);
            Light(target);
            yield return Wait.Seconds(BlinkTime);
            target.SetSelected(false);
        }

        _isAnimation = false;
        if (_talentSelection is { } raised)
        {
            _openItem.Show();
            _openItem.SetItem(raised);
        }
        // Makes the redraw that OnCurrencyChanged skipped during the spin, so the new level,
        // balance and price appear now.
        UpdateData();
    }

    private static void Light(UISkillItem tile)
    {
        tile.SetSelected(true);
        Sounds.TalentTick.Play();
    }

    // The first row's middle gives 1, the top of the list, and the last row's gives 0.
    private void ScrollTo(Widget tile)
    {
        // In a content 1000 high, a tile at -500 gives 1 - 380 / 760 = 0.5.
        var value = 1 - Math.Abs(tile.Offset.Y + UISkillItem.Side / 2) / (_content.Height - UISkillItem.Side);
        Tween.To(() => _slider.Value, to => _slider.Value = to, value, ScrollTime).Unscaled().For(this);
    }
}
