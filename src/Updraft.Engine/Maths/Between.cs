namespace Updraft.Engine;

/// <summary>A range to draw from, written as a pair or as one fixed number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}
