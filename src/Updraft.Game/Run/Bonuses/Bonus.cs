namespace Updraft.Game.Run;

/// <summary>What a pickup does when the ship touches it.</summary>
public abstract class Bonus(Sprite icon)
{
    private readonly Sprite _icon = icon;

    public Sprite Icon => _icon;

    public abstract void Activate();
}
