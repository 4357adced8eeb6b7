namespace Updraft.Game.Ship;

public abstract class AbilityAdditiveLogicSetting
{
    public abstract AbilityAdditiveLogic CreateLogic(Ability rootAbility);
}

/// <summary>An add-on that is made, switched on and switched off with a data-driven weapon.</summary>
public abstract class AbilityAdditiveLogic(AbilityAdditiveLogicSetting setting, Ability rootAbility)
{
    public AbilityAdditiveLogicSetting Setting { get; } = setting;
    public Ability RootAbility { get; } = rootAbility;

    public abstract void Activate();

    public abstract void Deactivate();
}
