namespace Updraft.Game.Bosses;

/// <summary>Sends rows of one colour down the field.</summary>
public sealed class Boss_Attack_Cube(BossFonPatterns_One fonPatterns) : BossTimedAttack
{
    private readonly BossFonPatterns_One _fonPatterns = fonPatterns;
    private readonly Vector2 _cooldown = new(2, 2);

    /// <summary>A range of seconds.</summary>
    public Vector2 Cooldown { init => _cooldown = value; }

    protected override float Fire()
    {
        Factory.Shot(_fonPatterns);
        return _cooldown.Random();
    }
}
