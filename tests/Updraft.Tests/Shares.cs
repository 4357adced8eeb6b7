namespace Updraft.Tests;

/// <summary>
/// Deals a long theory's cases out to a few classes. xunit runs classes side by side but the cases of one class in turn, so a
/// theory whose cases each play for long is the slowest part of the suite unless it is shared out.
/// </summary>
internal static class Shares
{
    public static TheoryData<T> Of<T>(TheoryData<T> cases, int share, int shares)
    {
        var data = new TheoryData<T>();
        foreach (var row in Take(cases, share, shares))
            data.Add((T)row[0]!);
        return data;
    }

    public static TheoryData<T1, T2> Of<T1, T2>(TheoryData<T1, T2> cases, int share, int shares)
    {
        var data = new TheoryData<T1, T2>();
        foreach (var row in Take(cases, share, shares))
            data.Add((T1)row[0]!, (T2)row[1]!);
        return data;
    }

    public static TheoryData<T1, T2, T3> Of<T1, T2, T3>(TheoryData<T1, T2, T3> cases, int share, int shares)
    {
        var data = new TheoryData<T1, T2, T3>();
        foreach (var row in Take(cases, share, shares))
            data.Add((T1)row[0]!, (T2)row[1]!, (T3)row[2]!);
        return data;
    }

    private static IEnumerable<object?[]> Take(TheoryData cases, int share, int shares) =>
        cases.Where((_, index) => index % shares == share);
}
