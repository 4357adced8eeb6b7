namespace Updraft.Synth;

/// <summary>The partials of a tone, each at a multiple of its pitch.</summary>
internal sealed record Timbre(params (double Ratio, double Gain)[] Partials)
{
    public static Timbre Pure { get; } = new((1, 1));
    public static Timbre Round { get; } = new((1, 1), (2, 0.22), (3, 0.07));
    public static Timbre Warm { get; } = new((1, 1), (2, 0.5), (3, 0.28), (4, 0.12), (5, 0.05));
    public static Timbre Wood { get; } = new((1, 1), (2.76, 0.3), (5.4, 0.08));
    public static Timbre Chime { get; } = new((1, 1), (2, 0.3), (3, 0.1), (4, 0.12));
}
