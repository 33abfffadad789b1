using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Reflection;

namespace Quillmere.Game;

/// <summary>The values that play can give a stored number. One outside its range is no number, on this device or in a cloud save.</summary>
public readonly record struct ValueRange(long Min, long Max)
{
    /// <summary>The most coins, or score, that a player can hold: far above any play, and far below where a sum of two would wrap.</summary>
    public const long Ceiling = 1_000_000_000_000;

    public static readonly ValueRange Any = new(int.MinValue, int.MaxValue);
    public static readonly ValueRange Count = new(0, int.MaxValue);
    public static readonly ValueRange Flag = new(0, 1);

    /// <summary>The coin balance and the score.</summary>
    public static readonly ValueRange Tally = new(0, Ceiling);

    private static readonly ConcurrentDictionary<(Type Owner, string Member), Declaration> Declarations = new();

    /// <summary>The levels, and past the last one "More to Come"; without bound above until the map's table is loaded.</summary>
    public static ValueRange Level => new(1, MapDataManager.instance.GetMaxLevel() is > 0 and var last ? last + 1 : int.MaxValue);

    /// <summary>
    /// The range that a stored value declares where it is declared (a <see cref="RangeAttribute"/> on its property or field), within
    /// what its type holds; with none declared, any value of its type. The device's read, the upload and the restore all hold it to this.
    /// </summary>
    public static ValueRange Of<TOwner>(string member) => DeclarationOf(typeof(TOwner), member) switch
    {
        { Range: LevelAttribute } => Level,
        { Range: { } range, Type: var type } => Within(Bounds(type), ToLong(range.Minimum), ToLong(range.Maximum)),
        { Type: var type } => Bounds(type),
    };

    /// <summary>
    /// Whether a text has the form that its property declares: each of its checks holds, such as a <see cref="MaxLengthAttribute"/>,
    /// a pattern or a kind of its own (<see cref="TicksAttribute"/>). A text that declares none may be any.
    /// </summary>
    public static bool IsTextOf<TOwner>(string member, string text) => FormOf<TOwner>(member)(text);

    /// <summary>The check of <see cref="IsTextOf"/> for one property, made once.</summary>
    public static Func<string, bool> FormOf<TOwner>(string member) => DeclarationOf(typeof(TOwner), member).Form;

    public bool Holds(long value) => value >= Min && value <= Max;

    /// <summary>A count with more added, held to the range at either end: a gift past its top ends there, and never wraps.</summary>
    public long Add(long count, long more) => (long)Int128.Clamp((Int128)count + more, Min, Max);

    private static Declaration DeclarationOf(Type owner, string member) => Declarations.GetOrAdd((owner, member), static key =>
    {
        const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        var (member, type) = key.Owner.GetProperty(key.Member, Members) is { } property ? (property, property.PropertyType)
            : key.Owner.GetField(key.Member, Members) is { } field ? ((MemberInfo)field, field.FieldType)
            : throw new ArgumentException($"{key.Owner.Name} stores no value named {key.Member}.");
        ValidationAttribute[] checks = [.. member.GetCustomAttributes<ValidationAttribute>().Where(check => check is not RangeAttribute)];
        return new(
            member.GetCustomAttribute<RangeAttribute>(),
            type,
            checks.Length == 0 ? static _ => true : text => Validator.TryValidateValue(text, new ValidationContext(text), null, checks));
    });

    private static ValueRange Bounds(Type type) => type == typeof(int) ? Any : new(long.MinValue, long.MaxValue);

    private static ValueRange Within(ValueRange bounds, long min, long max) => new(Math.Max(bounds.Min, min), Math.Min(bounds.Max, max));

    /// <summary>A range's bound, which may be a double as large as a long's, without wrapping.</summary>
    private static long ToLong(object bound) => Convert.ToDouble(bound, System.Globalization.CultureInfo.InvariantCulture) switch
    {
        >= long.MaxValue => long.MaxValue,
        <= long.MinValue => long.MinValue,
        var value => (long)value,
    };

    private sealed record Declaration(RangeAttribute? Range, Type Type, Func<string, bool> Form);
}
