namespace Updraft.Game.Services;

/// <summary>The one entry through which screens ask for ads.</summary>
public sealed partial class Advertising : Singleton<Advertising>
{
    /// <summary>False until the ad module has started, then true for good.</summary>
    public static bool IsInitilization { get; private set; }
}
