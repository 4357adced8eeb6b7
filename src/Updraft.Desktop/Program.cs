/*
 * Starts the game; a StartupException is printed, shown and becomes exit code 1.
 */
using Updraft.Desktop;
using Updraft.Game;

try
{
    Launcher.Play(DataFolder.Default, UpdraftGame.Launch);
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    Refusal.Show(failure.Message);
    return 1;
}
