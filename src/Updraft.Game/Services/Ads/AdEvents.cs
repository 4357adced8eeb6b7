namespace Updraft.Game.Services;

/// <summary>The bus's events about ads, declared beside the ad facade, which the framework may not name.</summary>
public static class AdEvents
{
    private static Action<Advertising.Systems, Advertising.Type, Advertising.Placement, string>? _errorLoad;
    private static Event<Advertising.Systems, Advertising.Type, Advertising.Placement> _show = new("OnAdShow");
    private static Event<Advertising.Systems, Advertising.Type, Advertising.Placement> _clicked = new("OnAdClicked");
    private static Event<Advertising.Systems, Advertising.Type, Advertising.Placement> _loaded = new("OnAdLoaded");

    extension(Events)
    {
        public static Action<Advertising.Systems, Advertising.Type, Advertising.Placement, string>? OnAdErrorLoad
        {
            get => _errorLoad;
            set => _errorLoad = value;
        }

        public static Event<Advertising.Systems, Advertising.Type, Advertising.Placement> OnAdShow
        {
            get => _show;
            set => _show = value;
        }

        public static Event<Advertising.Systems, Advertising.Type, Advertising.Placement> OnAdClicked
        {
            get => _clicked;
            set => _clicked = value;
        }

        public static Event<Advertising.Systems, Advertising.Type, Advertising.Placement> OnAdLoaded
        {
            get => _loaded;
            set => _loaded = value;
        }
    }
}
