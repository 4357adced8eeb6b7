/*
 * Gives the event base its usable forms, for callbacks with no argument and with one to three. The
 * operators let a subscriber be added and removed with += and -=, and both pass to the base, which
 * holds the list. Call packs its arguments into one value and hands it to Raise with a static
 * lambda that unpacks it for each subscriber.
 */
using System.Runtime.CompilerServices;

namespace Tessaly;

// Each form takes its name from the field that it initialises.

public sealed class Event([CallerMemberName] string name = "") : EventBase<Action>(name)
{
    /// <summary>
    /// Returns the same instance, so += assigns the field its own value and the field cannot be
    /// readonly. A duplicate is reported but still added, and then runs twice per Call.
    /// </summary>
    public static Event operator +(Event source, Action subscriber) => Add(source, subscriber);

    /// <summary>
    /// Takes off one equal entry, meaning the same method on the same target, and does nothing when
    /// there is none.
    /// </summary>
    public static Event operator -(Event source, Action subscriber) => Remove(source, subscriber);

    /// <summary>
    /// The 0 only fills the argument that Raise demands; the lambda ignores it.
    /// </summary>
    public void Call() => Raise(static (subscriber, _) => subscriber(), 0);
}

public sealed class Event<T>([CallerMemberName] string name = "") : EventBase<Action<T>>(name)
{
    public static Event<T> operator +(Event<T> source, Action<T> subscriber) => Add(source, subscriber);

    public static Event<T> operator -(Event<T> source, Action<T> subscriber) => Remove(source, subscriber);

    /// <summary>
    /// The value travels as an argument because a static lambda cannot capture it, which saves a
    /// closure per call.
    /// </summary>
    public void Call(T parameter) => Raise(static (subscriber, value) => subscriber(value), parameter);
}

public sealed class Event<T1, T2>([CallerMemberName] string name = "") : EventBase<Action<T1, T2>>(name)
{
    public static Event<T1, T2> operator +(Event<T1, T2> source, Action<T1, T2> subscriber) =>
        Add(source, subscriber);

    public static Event<T1, T2> operator -(Event<T1, T2> source, Action<T1, T2> subscriber) =>
        Remove(source, subscriber);

    /// <summary>
    /// The tuple's elements take their names from these parameters, so renaming one means renaming
    /// it in the lambda too.
    /// </summary>
    public void Call(T1 parameter1, T2 parameter2) =>
        Raise(static (subscriber, all) => subscriber(all.parameter1, all.parameter2), (parameter1, parameter2));
}

public sealed class Event<T1, T2, T3>([CallerMemberName] string name = "") : EventBase<Action<T1, T2, T3>>(name)
{
    public static Event<T1, T2, T3> operator +(Event<T1, T2, T3> source, Action<T1, T2, T3> subscriber) =>
        Add(source, subscriber);

    public static Event<T1, T2, T3> operator -(Event<T1, T2, T3> source, Action<T1, T2, T3> subscriber) =>
        Remove(source, subscriber);

    public void Call(T1 parameter1, T2 parameter2, T3 parameter3) =>
        Raise(static (subscriber, all) => subscriber(all.Item1, all.Item2, all.Item3), (parameter1, parameter2, parameter3));
}
