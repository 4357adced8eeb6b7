namespace Updraft.Game.Ship;

/// <summary>A number that perks, items and talents raise. Percent terms are fractions: 0.5 adds half of the base.</summary>
public sealed class ParameterImproved(double startValue)
{
    private double _valueBase = startValue;
    private double _additiveFirst;
    private double _additiveLast;
    private double _multipliersConstCurrent;
    private double _currentValue = startValue;

    // Made on demand: every volley has stats of its own, and most never get a term.
    private List<Func<double>>? _multipliersFunc;
    private List<double>? _multipliersHardProcent;

    public Signal<ParameterImproved> ChangeSettingE { get; } = new();

    /// <summary>Whether an addition comes before the factors or after them.</summary>
    public enum TypeAdditive
    {
        First = 0,
        Last = 1,
    }

    public double ValueCurrent => _currentValue;
    public double ValueBase => _valueBase;

    public void AddAdditive(TypeAdditive type, double value)
    {
        if (type == TypeAdditive.First)
            _additiveFirst += value;
        else
            _additiveLast += value;
        CalcCurrent();
    }

    public void RemoveAdditive(TypeAdditive type, double value) => AddAdditive(type, -value);

    public void AddMultiplierProcentAdditive(double value)
    {
        _multipliersConstCurrent += value;
        CalcCurrent();
    }

    public void RemoveMultiplierProcentAdditive(double value) => AddMultiplierProcentAdditive(-value);

    /// <summary>The term is read only when the value is recomputed.</summary>
    public void AddMultiplierProcentAdditive(Func<double> term)
    {
        (_multipliersFunc ??= []).Add(term);
        CalcCurrent();
    }

    /// <summary>Removes the first term that calls the same method on the same object.</summary>
    public void RemoveMultiplierProcentAdditive(Func<double> term)
    {
        _multipliersFunc?.Remove(term);
        CalcCurrent();
    }

    public void AddMultiplierProcentHard(double factor)
    {
        (_multipliersHardProcent ??= []).Add(factor);
        CalcCurrent();
    }

    public void RemoveMultiplierProcentHard(double factor)
    {
        _multipliersHardProcent?.Remove(factor);
        CalcCurrent();
    }

    public void CalcCurrent()
    {
        double percent = 1, factor = 1;
        for (var i = 0; i < _multipliersFunc?.Count; i++)
            percent += _multipliersFunc[i]();
        percent += _multipliersConstCurrent;
        for (var i = 0; i < _multipliersHardProcent?.Count; i++)
            factor *= _multipliersHardProcent[i];

        _currentValue = _additiveLast + factor * (percent * (_valueBase + _additiveFirst));
        ChangeSettingE?.Invoke(this);
    }

    /// <summary>Drops every term and takes a new base.</summary>
    public void Renew(double startValue)
    {
        _valueBase = startValue;
        Reset();
    }

    /// <summary>Drops every term and keeps the base.</summary>
    public void Reset()
    {
        _additiveFirst = _additiveLast = _multipliersConstCurrent = 0;
        _multipliersFunc?.Clear();
        _multipliersHardProcent?.Clear();
        CalcCurrent();
    }
}
