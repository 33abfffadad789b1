using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Quillmere.Game;

/// <summary>
/// How a saved record is read: a text is that record only when it holds none but the record's own members, and each of its numbers
/// lies within what its field declares (<see cref="RangeAttribute"/>, and other checks of the annotations such as a length). A
/// range on a list or an array holds for each of its items, and the records within a record are held to theirs.
/// </summary>
public static class RecordText
{
    private static readonly ConcurrentDictionary<Type, Rule[]> RulesByType = new();

    /// <summary>Works out a record's format and its rules on a spare thread, which spares the frame that first reads one.</summary>
    public static void Prepare<T>()
    {
        Json.Prepare<T>();
        Task.Run(() => RulesOf(typeof(T)));
    }

    /// <summary>The record in a text; false, with why, when the text is not one or holds a number that play cannot reach.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record, out string why)
        where T : class
    {
        try
        {
            record = Json.ReadExact<T>(text);
        }
        catch (JsonException error)
        {
            (record, why) = (null, error.Message);
            return false;
        }

        why = FaultOf(record) ?? "";
        if (why.Length > 0)
        {
            record = null;
            return false;
        }

        return true;
    }

    /// <summary>
    /// What in a record lies outside its range; null when nothing does. A record whose range hangs on a table of the game's checks
    /// itself too, as an <see cref="IValidatableObject"/>.
    /// </summary>
    public static string? FaultOf(object record)
    {
        if (record is IValidatableObject self && self.Validate(new ValidationContext(record)).FirstOrDefault() is { } fault)
        {
            return $"{record.GetType().Name}: {fault.ErrorMessage}";
        }

        foreach (var rule in RulesOf(record.GetType()))
        {
            var value = rule.Field.GetValue(record);
            if (!Holds(record, rule, value, rule.OnValue))
            {
                return $"{record.GetType().Name}.{rule.Field.Name} cannot be as it is.";
            }

            foreach (var item in value is IEnumerable list and not string ? list.Cast<object?>() : [value])
            {
                if (!Holds(record, rule, item, rule.OnItems))
                {
                    return $"{record.GetType().Name}.{rule.Field.Name} holds {item}, which play cannot reach.";
                }

                if (rule.IsRecord && item is not null && FaultOf(item) is { } inner)
                {
                    return inner;
                }
            }
        }

        return null;
    }

    private static bool Holds(object record, Rule rule, object? value, ValidationAttribute[] checks) =>
        checks.Length == 0 || value is null
        || Validator.TryValidateValue(value, new ValidationContext(record) { MemberName = rule.Field.Name }, null, checks);

    private static Rule[] RulesOf(Type type) => RulesByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (Field: field, Checks: field.GetCustomAttributes<ValidationAttribute>().ToArray()))
            .Select(field => new Rule(
                field.Field,
                [.. field.Checks.Where(check => check is not RangeAttribute)],
                [.. field.Checks.OfType<RangeAttribute>()],
                IsRecord(ItemType(field.Field.FieldType))))
            .Where(rule => rule.OnValue.Length > 0 || rule.OnItems.Length > 0 || rule.IsRecord),
    ]);

    private static Type ItemType(Type type) =>
        type.IsArray ? type.GetElementType()!
        : type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type) ? type.GetGenericArguments()[^1]
        : type;

    /// <summary>A record of the game's own that declares ranges. The bonus words run into the tens of thousands, and declare none.</summary>
    private static bool IsRecord(Type type) =>
        type.IsClass && type.Assembly == typeof(RecordText).Assembly && RulesOf(type).Length > 0;

    /// <summary>A range holds for each item of a list; any other check, such as a length, for the field's value.</summary>
    private sealed record Rule(FieldInfo Field, ValidationAttribute[] OnValue, ValidationAttribute[] OnItems, bool IsRecord);
}

/// <summary>A count, which play starts from 0 and never takes below it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CountAttribute() : RangeAttribute(0d, long.MaxValue);

/// <summary>A flag that is 0 or 1.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FlagAttribute() : RangeAttribute(0, 1);

/// <summary>A coin balance or a score: see <see cref="ValueRange.Tally"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TallyAttribute() : RangeAttribute(0d, ValueRange.Ceiling);

/// <summary>A level of the map: see <see cref="ValueRange.Level"/>, which follows the map's table.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LevelAttribute() : RangeAttribute(1, int.MaxValue)
{
    public override bool IsValid(object? value) =>
        value is null || (long.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), out var level) && ValueRange.Level.Holds(level));
}

/// <summary>A day stamp: a tick count that a date can have.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TicksAttribute : ValidationAttribute
{
    public static bool Holds(string? stamp) =>
        long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) && ticks <= DateTime.MaxValue.Ticks;

    public override bool IsValid(object? value) => value is null || Holds(value as string);
}

/// <summary>An account id as the game makes it: see <see cref="PlayerInfo.IsUUID"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AccountIdAttribute : ValidationAttribute
{
    public override bool IsValid(object? value) => value is null || PlayerInfo.IsUUID(value as string);
}

/// <summary>A name that is shown: of some length at most, and without a control character. "" is none.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShownNameAttribute : ValidationAttribute
{
    /// <summary>Characters: a profile's name, each of whose letters may take two.</summary>
    public const int Longest = 2 * ProfileSheet.LongestName;

    public override bool IsValid(object? value) =>
        value is null || (value is string { Length: <= Longest } name && !name.Any(char.IsControl));
}
