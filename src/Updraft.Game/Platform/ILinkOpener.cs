namespace Updraft.Game.Platform;

public interface ILinkOpener
{
    /// <param name="link">An http or https address, or a page among the assets, such as "pages/terms.html".</param>
    void Open(string link);
}
