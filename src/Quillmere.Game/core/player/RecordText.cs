using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;

namespace Quillmere.Game;

/// <summary>
/// How a saved record is read: a text is that record only when it holds none but the record's own members, and each of its numbers
/// lies within what its field declares (<see cref="RangeAttribute"/>). A range on a list or an array holds for each of its items,
/// and the records within a record are held to theirs.
/// </summary>
public static class RecordText
{
    private static readonly ConcurrentDictionary<Type, Rule[]> RulesByType = new();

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

    /// <summary>What in a record lies outside its range; null when nothing does.</summary>
    public static string? FaultOf(object record)
    {
        foreach (var rule in RulesOf(record.GetType()))
        {
            var value = rule.Field.GetValue(record);
            var items = value is IEnumerable list and not string ? list.Cast<object?>() : [value];
            foreach (var item in items)
            {
                if (item is null)
                {
                    continue;
                }

                if (rule.Ranges.Length > 0 && !Validator.TryValidateValue(
                    item, new ValidationContext(record) { MemberName = rule.Field.Name }, null, rule.Ranges))
                {
                    return $"{record.GetType().Name}.{rule.Field.Name} holds {item}, which play cannot reach.";
                }

                if (rule.IsRecord && FaultOf(item) is { } inner)
                {
                    return inner;
                }
            }
        }

        return null;
    }

    private static Rule[] RulesOf(Type type) => RulesByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => new Rule(field, [.. field.GetCustomAttributes<ValidationAttribute>()], IsRecord(ItemType(field.FieldType))))
            .Where(rule => rule.Ranges.Length > 0 || rule.IsRecord),
    ]);

    private static Type ItemType(Type type) =>
        type.IsArray ? type.GetElementType()!
        : type.IsGenericType && typeof(IEnumerable).IsAssignableFrom(type) ? type.GetGenericArguments()[^1]
        : type;

    /// <summary>A record of the game's own that declares ranges. The bonus words run into the tens of thousands, and declare none.</summary>
    private static bool IsRecord(Type type) =>
        type.IsClass && type.Assembly == typeof(RecordText).Assembly && RulesOf(type).Length > 0;

    private sealed record Rule(FieldInfo Field, ValidationAttribute[] Ranges, bool IsRecord);
}

/// <summary>A count, which play starts from 0 and never takes below it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CountAttribute() : RangeAttribute(0d, long.MaxValue);

/// <summary>A flag that is 0 or 1.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FlagAttribute() : RangeAttribute(0, 1);
