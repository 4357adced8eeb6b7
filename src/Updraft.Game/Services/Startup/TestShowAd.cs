namespace Updraft.Game.Services;

/// <summary>A button's handler for trying the interstitial by hand.</summary>
public sealed class TestShowAd : Component
{
    public void Show() => Advertising.Show(Advertising.Type.Interstitial, Advertising.Placement.Level_Replay,
        static earned => Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Result Show: {0}", earned)));
}
