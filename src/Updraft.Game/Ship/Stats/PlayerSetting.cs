namespace Updraft.Game.Ship;

/// <summary>The ship's shot speed and power. The one made last is the current one, and it starts without any terms.</summary>
public sealed class PlayerSetting
{
    /// <summary>The shortest time between two volleys of one weapon, in seconds.</summary>
    public const float MIN_INTERVAL_SHOT = 0.08f;

    private static PlayerSetting? _instance;

    private readonly ParameterImproved _speed;
    private readonly ParameterImproved _power;

    public PlayerSetting(double speed, double power) => (_speed, _power, _instance) = (new(speed), new(power), this);

    /// <summary>Volleys per second of the main gun, and a factor for the other weapons.</summary>
    public static double CurrentSpeed => _instance?._speed.ValueCurrent ?? 0;

    public static double CurrentPower => _instance?._power.ValueCurrent ?? 0;
    public static double CurrentDPS => CurrentSpeed * CurrentPower;

    private static PlayerSetting Current => _instance ?? throw new InvalidOperationException("The ship has no stats yet.");

    public static void AddMultiplierSpeed(Func<double> term) => Current._speed.AddMultiplierProcentAdditive(term);

    public static void RemoveMultiplierSpeed(Func<double> term) => Current._speed.RemoveMultiplierProcentAdditive(term);

    public static void RecalcMultiplierSpeed() => Current._speed.CalcCurrent();

    public static void SetMultiplierPower(Func<double> term) => Current._power.AddMultiplierProcentAdditive(term);

    public static void RemoveMultiplierPower(Func<double> term) => Current._power.RemoveMultiplierProcentAdditive(term);

    public static void RecalcMultiplierPower() => Current._power.CalcCurrent();
}
