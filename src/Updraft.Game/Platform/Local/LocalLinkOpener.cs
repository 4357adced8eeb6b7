namespace Updraft.Game.Platform;

/// <summary>
/// Opens web addresses and the game's own pages. The desktop would also run a program, so all else is refused. Where no browser
/// opens, the address is shown instead.
/// </summary>
public sealed class LocalLinkOpener : ILinkOpener
{
    private const string PageFolder = "pages";
    private const string PageExtension = ".html";

    public void Open(string link)
    {
        if ((WebAddress(link) ?? BundledPage(link)) is { } address)
            Browse(address);
        else
            Log.Error($"The link '{link}' is neither a web address nor a page of the game.");
    }

    private static async void Browse(Uri address)
    {
        if (!await App.Browse(address))
            LinkSheet.Show(address.IsFile ? address.LocalPath : address.AbsoluteUri);
    }

    private static Uri? WebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    // The link is compared with the pages that exist, not resolved, so that no path can lead out of their folder.
    private static Uri? BundledPage(string link) =>
        Assets.List(PageFolder, PageExtension).Any(page => link == $"{PageFolder}/{page}{PageExtension}")
            ? new Uri(Assets.Locate(link))
            : null;
}
