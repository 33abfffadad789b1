/*
 * Loads the shop's catalogue from a JSON array, keeping each entry's whole JSON beside the few
 * values the server decides by. LoadAll reads all entries first, then has FindFault check each
 * against the full list, so one faulty offer fails the load. Shop filters the result by the Is
 * properties and sends ToJson.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>One entry of <c>offers.json</c>, which is written just as the game receives it.</summary>
internal sealed record Offer(int Id, int Type, int Coins, decimal Price, int Seconds, JsonElement Json)
{
    private const int NewPlayerId = 1;
    private const int LimitedType = 1;
    private const int DailyPackType = 2;

    private static readonly string[] IntegerKeys = ["id", "type", "coins", "adsoff", "item1", "item2", "item3", "name", "lasttime"];
    private static readonly string[] TextKeys = ["value", "productid", "icon"];

    public bool IsLimited => Type == LimitedType;

    public bool IsForNewPlayers => Id == NewPlayerId;

    public bool IsDailyPack => Type == DailyPackType;

    public static List<Offer> LoadAll(string path) => ServerAssets.Read(path, json =>
    {
        var offers = json.ValueKind == JsonValueKind.Array
            ? json.EnumerateArray().Select(Read).ToList()
            : throw new FormatException("An array of offers was expected.");
        foreach (var offer in offers)
        {
            if (offer.FindFault(offers) is { } fault)
            {
                throw new FormatException($"Offer {offer.Id} {fault}.");
            }
        }

        return offers;
    });

    /// <summary>
    /// Makes a new node on each call, since a JsonNode can have only one parent and every reply
    /// builds its own tree.
    /// </summary>
    public JsonNode ToJson() => JsonObject.Create(Json)!;

    private static Offer Read(JsonElement json)
    {
        // The game needs every key, also those that mean nothing to the server.
        var fields = new Fields(json);
        Array.ForEach(IntegerKeys, key => fields.Integer(key));
        Array.ForEach(TextKeys, key => fields.Id(key));
        // The clone keeps the element readable after the document it was parsed from is disposed.
        return new(
            fields.Count("id"), fields.Count("type"), fields.Count("coins"),
            fields.Number("price"), fields.Count("lasttime"), json.Clone());
    }

    /// <summary>
    /// The first matching arm wins. The list includes this offer, so a count of 1 is itself alone.
    /// Coins are compared with unlimited offers too: a limited one of 500 fails beside a daily pack
    /// of 500.
    /// </summary>
    private string? FindFault(List<Offer> all) => this switch
    {
        _ when Id == 0 || all.Count(other => other.Id == Id) > 1 => "needs an id of its own, above 0",
        { Price: <= 0 } => "needs a price above 0",
        { IsLimited: true, Seconds: 0 } => "is limited and needs a \"lasttime\" in seconds",
        { IsLimited: true } when Coins == 0 || all.Count(other => other.Coins == Coins) > 1 =>
            "is limited and needs a coin amount of its own, by which its purchase is recognised",
        _ => null,
    };
}
