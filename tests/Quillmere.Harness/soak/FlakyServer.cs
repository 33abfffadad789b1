/*
 * Decides, request by request, whether the harness answers in the server's place or spoils its
 * answer. Decide checks the two switches first, then rolls against Trouble, and returns null to
 * leave a request alone. Its Garble functions run later, on the text of the real answer, and draw
 * from the same dice then.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Testing;

/// <summary>Drops, delays and garbles some of the real server's replies.</summary>
internal sealed class FlakyServer(Dice dice, Action<string> trace) : INetwork
{
    /// <summary>
    /// Each entry must parse as JSON, since Misshape puts them into documents as values as well as
    /// Decide sending them as whole replies.
    /// </summary>
    private static readonly string[] Nonsense =
    [
        "null", "true", "0", "-1", "1.5", "2147483647", "-2147483648", "9223372036854775807", "1e400", "\"\"", "\"x\"", "\"{0}<size=9\"",
        "[]", "{}", "[null]", "[[1],{}]", "{\"error\":7}", "{\"errcode\":1}",
    ];

    /// <summary>The share of requests that meet with trouble.</summary>
    public double Trouble { get; set; }

    public bool IsReachable { get; set; } = true;

    /// <summary>Whether every upload of the progress is turned away, as it is for a computer behind a fussy network.</summary>
    public bool RefusesUploads { get; set; }

    public Reply? Decide(Request request)
    {
        if (!IsReachable)
        {
            return Reply.Unreachable;
        }

        if (RefusesUploads && request.Command == "updateuserdata")
        {
            trace("updateuserdata is turned away");
            return Reply.Unreachable;
        }

        if (!dice.Chance(Trouble))
        {
            return null;
        }

        // Draws 0 to 6 have one chance in twelve each; the other five all give the wrong shape.
        // Half an answer is cut at a length below the full one, so at least the last character
        // goes.
        var (fate, reply) = dice.Next(12) switch
        {
            0 => ("is refused", Reply.Unreachable),
            1 => ("is never answered", Reply.Never),
            2 => ("is answered late", Reply.Late(dice.Between(0.1f, 4))),
            3 => ("is answered very late", Reply.Late(dice.Between(4, 20))),
            4 => ("gets an error page", Reply.Text("<html>Bad gateway</html>", 502)),
            5 => ("gets half an answer", new Reply { Garble = text => text[..dice.Next(text.Length)] }),
            6 => ("gets nonsense", Reply.Text(dice.Pick(Nonsense))),
            _ => ("gets the wrong shape", new Reply { Garble = Misshape, DelaySeconds = dice.Pick(0, 0, 1.5f) }),
        };
        trace($"{request.Command} {fate}");
        return reply;
    }

    /// <summary>The same document with a few values missing, or of another kind.</summary>
    private string Misshape(string text)
    {
        var document = Json.TryParse(text);
        // Makes one to three changes. The values are listed anew each time, as a change may have
        // detached some of them. Text that does not parse has no values and comes back as it was.
        for (var changes = dice.Next(1, 4); changes > 0 && Values(document).ToList() is [_, ..] values; changes--)
        {
            var value = dice.Pick(values);
            var nonsense = dice.Chance(0.2) ? null : dice.Pick(Nonsense);
            trace($"  {value.GetPath()} becomes {nonsense ?? "nothing"}");
            // Only a member of an object can go missing; an element of an array becomes null
            // instead, which keeps the places of the others.
            if (nonsense is null && value.Parent is JsonObject owner)
            {
                owner.Remove(value.GetPropertyName());
            }
            else
            {
                value.ReplaceWith(JsonNode.Parse(nonsense ?? "null"));
            }
        }

        return document?.ToJsonString() ?? text;
    }

    /// <summary>
    /// Lists nested values at any depth, each before its own children. The root is left out, so
    /// whatever is picked has a parent to be replaced in; nulls are left out too.
    /// </summary>
    private static IEnumerable<JsonNode> Values(JsonNode? node) =>
        ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
            .OfType<JsonNode>().SelectMany(value => Values(value).Prepend(value));
}
