/*
 * Keeps a separate member for each kind and a Type that says which one counts. The implicit
 * operators read through the generic ConvertValue, which compares types exactly, while the other
 * ConvertValue and CastToObject start from the boxed value without that comparison. All three
 * reject an undefined kind by throwing.
 */
namespace Updraft.Game.AI.BlackboardSystem;

/// <summary>An authored value of one of six kinds. Only the member that <see cref="Type"/> selects means anything.</summary>
public readonly record struct AnyValue
{
    public enum ValueType
    {
        Int = 0,
        Float = 5,
        Bool = 10,
        String = 15,
        Vector2 = 20,
        Object = 25,
    }

    /// <summary>
    /// Setting a value member does not set this: new AnyValue { FloatValue = 2 } is still an Int,
    /// and reads as the int 0.
    /// </summary>
    public ValueType Type { get; init; }
    public int IntValue { get; init; }
    public float FloatValue { get; init; }
    public bool BoolValue { get; init; }
    public string? StringValue { get; init; }
    public SceneElement? ObjectValue { get; init; }
    public Vector2 Vector2Value { get; init; }

    /// <summary>
    /// An enum can hold a number that no member has, such as 7.
    /// </summary>
    private bool IsKnownKind => Enum.IsDefined(Type);

    /// <summary>
    /// The last arm also catches undefined kinds, so callers ask IsKnownKind first.
    /// </summary>
    private object? Boxed => Type switch
    {
        ValueType.Int => IntValue,
        ValueType.Float => FloatValue,
        ValueType.Bool => BoolValue,
        ValueType.String => StringValue,
        ValueType.Vector2 => Vector2Value,
        _ => ObjectValue,
    };

    public static implicit operator int(AnyValue value) => value.ConvertValue<int>();

    public static implicit operator float(AnyValue value) => value.ConvertValue<float>();

    public static implicit operator bool(AnyValue value) => value.ConvertValue<bool>();

    public static implicit operator string?(AnyValue value) => value.ConvertValue<string>();

    public static implicit operator Vector2(AnyValue value) => value.ConvertValue<Vector2>();

    public static implicit operator SceneElement?(AnyValue value) => value.ConvertValue<SceneElement>();

    public static Type TypeOf(ValueType kind) => kind switch
    {
        ValueType.Int => typeof(int),
        ValueType.Float => typeof(float),
        ValueType.Bool => typeof(bool),
        ValueType.String => typeof(string),
        ValueType.Vector2 => typeof(Vector2),
        ValueType.Object => typeof(SceneElement),
        _ => throw new NotSupportedException($"Unsupported ValueType: {(int)kind}"),
    };

    /// <summary>
    /// Only the exact type is found: a class derived from SceneElement throws.
    /// </summary>
    public static ValueType ValueTypeOf(Type type)
    {
        foreach (var kind in Enum.GetValues<ValueType>())
        {
            if (TypeOf(kind) == type)
                return kind;
        }
        throw new NotSupportedException($"Unsupported type: {type.Name}");
    }

    /// <summary>The value if it is exactly a <typeparamref name="T"/>, else the default: an Int reads as the float 0.</summary>
    public T? ConvertValue<T>() =>
        !IsKnownKind ? throw new NotSupportedException($"Not supported value type: {typeof(T).Name}")
        : TypeOf(Type) == typeof(T) ? (T?)Boxed
        : default;

    /// <summary>The value as it is, whatever type is asked for.</summary>
    public object? ConvertValue(Type targetType) =>
        IsKnownKind ? Boxed : throw new NotSupportedException($"Not supported value type: {(int)Type}");

    /// <summary>
    /// Unboxing does not convert: an Int cast to float throws InvalidCastException, where
    /// ConvertValue&lt;float&gt; gives 0. An Object can be cast to the derived class that it really
    /// is.
    /// </summary>
    public T? CastToObject<T>() =>
        IsKnownKind
            ? (T?)Boxed
            : throw new InvalidCastException($"Cannot convert AnyValue of type {(int)Type} to {typeof(T).Name}");
}
