using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Shopping;

namespace Updraft.Game.Progression;

/// <summary>
/// A gold arrow that bobs over a control the player has yet to use. Its object goes under the control; it asks again whether
/// it is due when it starts and whenever its events say that something changed.
/// </summary>
public abstract class HintArrow : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ArrowName = "HintArrow";

    private readonly Picture _arrow;
    private readonly float _rest;
    private readonly float _rise;

    /// <param name="gap">From the control's top edge to the arrow's tip; below zero, the tip dips into the control.</param>
    /// <param name="size">The arrow's side. It bobs up by a quarter of it.</param>
    protected HintArrow(float gap = 20, float size = 96)
    {
        (_rest, _rise) = (gap + size / 2, size / 4);
        _arrow = new Picture(Icons.Arrow)
        {
            Name = ArrowName,
            Color = Palette.Gold,
            LocalRotation = -90,
            Place = Place.Around(Anchor.Top, 0, _rest, size, size),
            Components = [new Animator { Unscaled = true, Entry = Bob }],
        };
        AttachTo(new Widget(GetType().Name) { IgnoresPointer = true, Children = [_arrow] });
    }

    public bool IsShown => _arrow.Active;

    /// <summary>Puts the arrows over the shop's first wooden chest and the talents' roll button.</summary>
    public static void Attach(Shop shop, UISkills talents)
    {
        Tutorial_Chest.FindOpenButton(shop)?.AddChild(new ArrowBtnWoodChest().Object);
        talents.BtnSpinRect.AddChild(new ArrowBtnTalant().Object);
    }

    protected abstract bool IsDue { get; }

    protected void Refresh() => _arrow.Active = IsDue;

    protected override void OnStart() => Refresh();

    private Tween Bob() =>
        _arrow.TweenOffsetY(_rest + _rise, 0.5f).From(_rest).Eased(Ease.InOutSine).Looped(mode: LoopMode.BackAndForth);
}

/// <summary>Over the talents' roll button until the first roll.</summary>
public sealed class ArrowBtnTalant : HintArrow
{
    protected override bool IsDue => SkillsService.CountOpenTalent == 0;

    protected override void OnEnable() => Listen(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);

    private void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (currency == CurrencyType.SkillPoint)
            Refresh();
    }
}

/// <summary>Over the shop's wooden chest while one is owned and none was ever opened.</summary>
/// <remarks>Small, and dipping into the button, so that it keeps clear of the card's caption just above.</remarks>
public sealed class ArrowBtnWoodChest() : HintArrow(gap: -20, size: 64)
{
    protected override bool IsDue => Chests.CountOpen(ChestType.Wood) == 0 && Chests.Count(ChestType.Wood) > 0;

    protected override void OnEnable() => Listen(Chests.OpenChestE, OnOpenChest);

    private void OnOpenChest(ChestType type, Item item) => Refresh();
}

/// <summary>Over the talents tab while a first roll can be paid for and the tab is not showing.</summary>
public sealed class ArrowNavBtnTalant() : HintArrow(gap: 0)
{
    private const int FirstRollPoints = 8;

    protected override bool IsDue => SkillsService.CountOpenTalent == 0
        && CurrencyManager.GetValue(CurrencyType.SkillPoint) >= FirstRollPoints
        && OpenGameElementsManager.IsOpen(GameElementID.Talent) && !UISkills.IsShow;

    protected override void OnEnable()
    {
        Listen(UISkills.OpenUI, OnTalents);
        Listen(UISkills.HideUI, OnTalents);
    }

    private void OnTalents(UISkills screen) => Refresh();
}
