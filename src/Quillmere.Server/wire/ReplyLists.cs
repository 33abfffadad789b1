/*
 * Converts sequences into JSON arrays.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>Shorthand for building replies.</summary>
internal static class ReplyLists
{
    /// <summary>
    /// Each node must be parentless, or adding it throws.
    /// </summary>
    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items, Func<T, JsonNode> convert) => [.. items.Select(convert)];
}
