namespace Updraft.Game.Screens;

public static class PrivacyPolicyData
{
    public const string ACCEPT = "PrivacyPolicyAccept";

    public static bool IsAccepted
    {
        get => Preferences.GetInt(ACCEPT) == 1;
        set => Preferences.SetInt(ACCEPT, value ? 1 : 0);
    }
}
