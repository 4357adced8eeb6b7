namespace Updraft.Game.Framework;

/// <summary>Hands the back key to the screens, as an event and as a flag.</summary>
public sealed class GlobalController : Singleton<GlobalController>
{
    /// <summary>Raised just after <see cref="NeedBack"/> has been set, first subscribed first.</summary>
    public static Signal OnBackButtonE { get; } = new();

    /// <summary>A press that no screen has taken yet. The screen that acts on it clears it, so that no other does.</summary>
    public static bool NeedBack { get; set; }

    protected override void OnUpdate()
    {
        if (!Input.BackReleased || BackKeyShield.IsUp)
            return;
        NeedBack = true;
        OnBackButtonE?.Invoke();
    }
}
