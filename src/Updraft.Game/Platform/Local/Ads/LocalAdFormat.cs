/*
 * Keeps the counts and sends the reports that full-screen ads and banners have in common. A
 * subclass calls Fetch to load, ReportShow when an ad appears and ReportClick when it is pressed.
 * The counts change at once, but the reports go through the service's Answer, so a stalled service
 * holds them back.
 */
namespace Updraft.Game.Platform;

/// <summary>The reports and the counts of one format of house ad.</summary>
public abstract class LocalAdFormat(LocalAdMediation service, string name) : IAdFormat
{
    public Signal<string> Loaded { get; } = new();
    public Signal<string> LoadFailed { get; } = new();
    public Signal<string> Clicked { get; } = new();
    public Signal<AdRevenue> RevenuePaid { get; } = new();

    public string Name => name;

    /// <summary>How many loads were asked for.</summary>
    public int Requests { get; private set; }

    public int Shows { get; private set; }
    public Dictionary<(string Unit, string Key), object> Attachments { get; } = [];

    protected LocalAdMediation Service => service;

    public void Attach(string unit, string key, object value) => Attachments[(unit, key)] = value;

    public abstract void Show(string unit);

    /// <param name="arrived">Runs just before the load is reported.</param>
    protected void Fetch(string unit, Action arrived)
    {
        Requests++;
        // CanLoad is read when the answer comes, not when the load is asked for, so a connection
        // lost during a stall fails the load.
        service.Answer(() =>
        {
            if (service.CanLoad)
            {
                // Goes first so that a listener to Loaded already finds the ad ready and may show
                // it straight away.
                arrived();
                Loaded?.Invoke(unit);
            }
            else
            {
                LoadFailed?.Invoke(unit);
            }
        });
    }

    protected void ReportShow(string unit)
    {
        Shows++;
        service.Answer(() => RevenuePaid?.Invoke(new AdRevenue(unit, name, LocalAdMediation.NetworkName, Dollars: 0)));
    }

    protected void ReportClick(string unit) => service.Answer(() => Clicked?.Invoke(unit));
}
