namespace Updraft.Engine;

/// <summary>A kind of hitbox. Every layer meets every layer, itself included, until it is told to ignore some.</summary>
public sealed class ContactLayer
{
    private const int MaxLayers = 32;

    private static int _count;

    public ContactLayer(string name)
    {
        if (_count == MaxLayers)
            throw new InvalidOperationException($"There is no room for layer '{name}': {MaxLayers} is the most.");
        Name = name;
        Bit = 1u << _count++;
    }

    public static ContactLayer Default { get; } = new("Default");

    public string Name { get; }

    internal uint Bit { get; }
    internal uint IgnoredBits { get; private set; }

    /// <summary>Works both ways. Overlaps and rays still see every layer.</summary>
    public void Ignore(params ReadOnlySpan<ContactLayer> others)
    {
        foreach (var other in others)
        {
            IgnoredBits |= other.Bit;
            other.IgnoredBits |= Bit;
        }
    }

    public override string ToString() => Name;
}
