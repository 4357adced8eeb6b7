namespace Updraft.Lab;

/// <summary>Opens the real window on <see cref="ClickSample"/>, away from the player's data.</summary>
internal static class ClicksVerb
{
    public static int Run()
    {
        LabException.ThrowIfNoDisplay();
        using var computer = new Scenario();
        Launcher.Play(computer.DataFolder, () => Scenes.Load(new Scene("Clicks", ClickSample.Build)));
        return 0;
    }
}
