namespace Updraft.Lab;

/// <summary>Opens the real game on a save that is thrown away when the window closes.</summary>
internal static class PlayVerb
{
    public static int Run(Arguments arguments)
    {
        var openAll = arguments.Flag("--open-all");
        if (arguments.Rest() is [var extra, ..])
            throw new LabException($"play takes no {extra}.");
        LabException.ThrowIfNoDisplay();
        using var computer = new Scenario();
        Launcher.Play(computer.DataFolder, () =>
        {
            OpenGameElementsManager.OpenClosedFeatures = openAll;
            DebugPanels.IsAllowed = true;
            UpdraftGame.Launch();
        });
        return 0;
    }
}
