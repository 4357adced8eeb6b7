using Updraft.Game.Equipment;
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

public sealed partial class Player
{
    private const double HubSpeedDivisor = 3;

    private readonly double _shootingSpeedBase = 1;
    private readonly double _shootingPowerBase = 1;
    private readonly List<Ability> _abilities = [];

    /// <summary>The clock that the weapons fire by. It stands still while the run is paused or lost.</summary>
    public double WeaponTime { get; private set; }

    /// <summary>The perk levels taken in this run, with the main gun's first.</summary>
    public int CountPropertiesActive => _abilities.Sum(static ability => ability.Level + 1);

    public List<Ability> GetAbilityCanGrade() => _abilities.FindAll(static ability => ability.CanUpgrade);

    public Ability[] GetAllAbility() => [.. _abilities];

    public Ability? FindAbility(Predicate<Ability> match) => _abilities.Find(match);

    /// <summary>Builds the stats and every ability afresh, with only the main gun taken.</summary>
    public void StartShooting()
    {
        Events.PlayerClearStat.Call();
        UpdateShooting();
        DropAbilities();

        _abilities.AddRange(_abilitySettings.Select(setting => setting.CreateAbiltity(this)));
        foreach (var ability in _abilities)
            ability.Activate();
        foreach (var ability in _abilities)
            ability.SetLevel(ability == _abilities[0] ? 0 : Ability.NotTaken);
        Events.PlayerStartShooting.Call();
    }

    public void UpdateShooting()
    {
        var speed = UpgradeManager.GetMultiplierSpeed(_shootingSpeedBase);
        var power = UpgradeManager.GetMultiplierPower(_shootingPowerBase);
        SetShooting(GameManager.IsGameStarted ? speed : speed / HubSpeedDivisor, power);
    }

    /// <summary>Replaces the current stats, with all the terms on them.</summary>
    public void SetShooting(double speed, double power) => _ = new PlayerSetting(speed, power);

    private void InvokeStartShooting()
    {
        // A run that has begun already has built its own weapons.
        if (GameManager.IsGameStarted)
            return;
        if (GameManager.IsGamePaused)
        {
            Clock.Scale = 1;
            Events.ApplicationResumed.Call();
        }
        StartShooting();
    }

    private void UpdateAbilities()
    {
        WeaponTime += Clock.Delta;
        for (var i = 0; i < _abilities.Count; i++)
            _abilities[i].CallUpdate();
    }

    private void DropAbilities()
    {
        foreach (var ability in _abilities)
            ability.Deactivate();
        _abilities.Clear();
    }

    private void SubscribeRebuilds()
    {
        Listen(Events.GameStarted, StartShooting);
        Listen(Events.UpgradeSucceed, OnUpgrade);
        Listen(Events.UpgradeSucceedFree, OnFreeUpgrade);
        Listen(Events.UpgradeSucceedAdmin, StartShooting);
        Listen(Events.UpgradeFailed, StartShooting);
        Listen(Customize.OnChangeData, StartShooting);
        Listen(UISkills.SkillUpgradeE, OnTalent);
        Listen(Inventory.OnChangeSelectionItemE, OnEquip);
    }

    private void OnUpgrade(double price, Events.CurrencySpending upgrade) => StartShooting();

    private void OnFreeUpgrade(Events.CurrencySpending upgrade) => StartShooting();

    private void OnTalent(Events.CurrencySpending talent, SkillGroup group, double price, int level) => StartShooting();

    private void OnEquip(Item item) => StartShooting();
}
