using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmere.Testing;

/// <summary>
/// One account played on two computers in turn. It numbers what either buys, notes which purchases each upload carries, and
/// holds every sign-in to what the computer and the server's copy had: the higher level, No Ads and VIP once bought, and the
/// coins and hints of every purchase that either held.
/// </summary>
internal sealed class SharedAccount(Action<string> trace)
{
    private readonly List<Purchase> _purchases = [];

    /// <summary>The purchases that each upload carried, by a digest of its text: the server keeps an upload as it came.</summary>
    private readonly Dictionary<string, HashSet<int>> _uploads = [];

    /// <summary>Uploads sent in this step, whose purchases are noted as it ends.</summary>
    private readonly List<(Computer From, string Digest, Dictionary<int, int> Listed)> _unsettled = [];

    private Copy? _downloaded;

    /// <summary>The computer that is signing in, with the purchases that it held before.</summary>
    private (Computer At, HashSet<int> Held)? _signingIn;

    /// <summary>The level of the last upload of the account that reached the server, and the highest that ever did.</summary>
    private (int Last, int Highest) _serverLevel;

    /// <summary>The last upload that replaced a further copy on the server with a lesser game.</summary>
    private string? _lowered;

    /// <summary>How often each of the <see cref="Allowance"/>s let a loss pass.</summary>
    public SortedDictionary<string, int> Allowed { get; } = [];

    /// <summary>Notes a purchase that has been granted on <paramref name="at"/>.</summary>
    public void Bought(Computer at, OfferItem offer)
    {
        // The grant adds hints for every kind of offer but these.
        var hasHints = offer.Type is not (OfferItem.CoinPackType or OfferItem.PiggyBankType or OfferItem.NoItemsType);
        var purchase = new Purchase(
            _purchases.Count + 1, offer.ID, at.Name, Math.Max(0, offer.Coins), hasHints ? offer.BulbCount : 0, hasHints ? offer.FigerCount : 0,
            hasHints ? offer.LightingCount : 0, offer.AdsOff, offer.Type == OfferItem.VipType);
        _purchases.Add(purchase);
        at.Holds.Add(purchase.Serial);
        trace($"bought {purchase}");
    }

    /// <summary>
    /// Notes an upload that reaches the server. The purchases that it carries are those that its computer holds as the step ends:
    /// a grant uploads before the store's event tells of it.
    /// </summary>
    public void Uploaded(Computer from, JsonObject save, bool isOfTheAccount, bool replaces)
    {
        var level = save.GetInt("MaxPlayLevel");

        // The server keeps a further game of the account from a lesser one, unless the player chose to replace it.
        if (isOfTheAccount && level < _serverLevel.Last && !replaces)
        {
            return;
        }

        _unsettled.Add((from, Digest(save), Listed(save)));
        if (!isOfTheAccount || level is not { } stored)
        {
            return;
        }

        if (stored < _serverLevel.Last)
        {
            _lowered = $"an upload from {from} at level {stored} replaced the server's copy at level {_serverLevel.Last}";
            trace(_lowered);
        }

        _serverLevel = (stored, Math.Max(stored, _serverLevel.Highest));
    }

    /// <summary>Notes the purchases of the uploads of the step that has ended.</summary>
    public void Settle()
    {
        foreach (var (from, digest, listed) in _unsettled)
        {
            _uploads[digest] = [.. Carried(from.Holds, listed)];
        }

        _unsettled.Clear();
    }

    /// <summary>
    /// What an upload carries of what its computer held as the step ended: no more of an offer than its save lists, the earliest
    /// first, since a save captured before a grant may go out after it, behind commands that were slow to be answered.
    /// </summary>
    private IEnumerable<int> Carried(HashSet<int> holds, Dictionary<int, int> listed) => holds
        .Select(serial => _purchases[serial - 1])
        .GroupBy(purchase => purchase.Offer)
        .SelectMany(offer => offer.OrderBy(purchase => purchase.Serial).Take(listed.GetValueOrDefault(offer.Key)))
        .Select(purchase => purchase.Serial);

    /// <summary>How many purchases of each offer a save lists.</summary>
    private static Dictionary<int, int> Listed(JsonObject save) =>
        (Json.TryParse(save.GetText(PurchaseList.SaveKey) ?? "")?["Purchases"] as JsonArray ?? [])
        .Select(purchase => purchase.GetInt("Offer") ?? 0)
        .CountBy(offer => offer)
        .ToDictionary();

    /// <summary>Reads the server's answer to a download of the account's save, as it came.</summary>
    public void Downloaded(string reply)
    {
        Settle();
        var text = Json.TryParse(reply).GetText("userdata");
        _downloaded = Json.TryParse(text ?? "") is JsonObject save && Goods.Of(save) is { } goods
            ? new(goods, _uploads.GetValueOrDefault(Digest(save), []), _uploads.ContainsKey(Digest(save)))
            : null;

        // The game that the sign-in leaves holds both sides' purchases from now on, and its uploads carry them.
        if (_signingIn is ({ } at, var held) && _downloaded is { } cloud)
        {
            at.Holds = [.. cloud.Holds.Union(at.IsOnAccount ? held : [])];
        }
    }

    /// <summary>What the last download held, for the trace.</summary>
    public string LastDownload => _downloaded is { } cloud ? $"the server's copy is at {cloud.Goods}" : "nothing was downloaded";

    /// <summary>Notes what <paramref name="at"/> holds as it starts to sign in.</summary>
    public void ExpectSignIn(Computer at) => _signingIn = (at, [.. at.Holds]);

    /// <summary>Forgets the download of a sign-in that did not take, and what it would have left.</summary>
    public void ForgetDownload()
    {
        _downloaded = null;
        if (_signingIn is ({ } at, var held))
        {
            at.Holds = [.. held];
        }
    }

    /// <summary>
    /// Checks a sign-in that has settled on <paramref name="at"/>, which had <paramref name="own"/> before it, and notes what it
    /// holds now. A computer that was not yet on the account gives up its own game, whatever its level.
    /// </summary>
    public void AfterSignIn(Computer at, Goods own, Goods now)
    {
        var ownCopy = new Copy(own, at.IsOnAccount && _signingIn is (_, var held) ? held : [], IsKnown: true);
        _signingIn = null;
        if (_downloaded is not { } cloud)
        {
            // A first binding, or an account that the server keeps nothing of yet.
            trace($"signed in on {at} with nothing downloaded, at level {now.Level} with {now.Coins} coins");
            return;
        }

        trace($"signed in on {at}: it had {own}, the server's copy {cloud.Goods}{(cloud.IsKnown ? "" : " (of no upload seen)")}, now {now}");
        var both = ownCopy.Holds.Union(cloud.Holds).ToHashSet();
        var bought = _purchases.Where(purchase => both.Contains(purchase.Serial)).ToList();
        var (noAds, vip) = (bought.Find(purchase => purchase.NoAds), bought.Find(purchase => purchase.Vip));
        if ((noAds is not null || (at.IsOnAccount && own.NoAds)) && !now.NoAds)
        {
            throw new HarnessException(
                $"What was bought was lost: signing in on {at} took No Ads, {(noAds is null ? "which it had" : $"of {noAds}")}.");
        }

        if ((vip is not null || (at.IsOnAccount && own.Vip)) && !now.Vip)
        {
            throw new HarnessException($"What was bought was lost: signing in on {at} took VIP, {(vip is null ? "which it had" : $"of {vip}")}.");
        }

        // The game with the higher level is the one kept; at the same level either may be.
        var bases = !at.IsOnAccount || cloud.Goods.Level > own.Level ? [cloud]
            : cloud.Goods.Level < own.Level ? [ownCopy]
            : (Copy[])[ownCopy, cloud];
        if (!bases.Any(kept => now.Holds(kept.Goods.With(bought.Where(purchase => !kept.Holds.Contains(purchase.Serial))))))
        {
            var kept = string.Join(" or ", bases.Select(kept =>
            {
                var lacking = bought.Where(purchase => !kept.Holds.Contains(purchase.Serial)).ToList();
                return $"{(kept == cloud ? "took the server's copy" : "kept its own game")}, {kept.Goods}, "
                    + $"which lacks {(lacking.Count == 0 ? "nothing" : string.Join(", ", lacking))}";
            }));
            throw new HarnessException($"What was bought was lost: signing in on {at} {kept}; it has {now}.");
        }

        if (now.Level < Math.Max(at.IsOnAccount ? own.Level : 0, cloud.Goods.Level))
        {
            throw new HarnessException(
                $"Progress was lost: signing in on {at} left it at level {now.Level}, while it had {own.Level} and the server's copy {cloud.Goods.Level}.");
        }

        // The last to sign in has the furthest game that the server has held.
        if (now.Level < _serverLevel.Highest)
        {
            throw new HarnessException(
                $"Progress was lost: the server's copy had reached level {_serverLevel.Highest}, and signing in on {at} left it at level {now.Level}; {_lowered}.");
        }

        NoteAllowances(ownCopy, cloud, now, bought);
        at.Holds = both;
    }

    private static string Digest(JsonObject save) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(save.ToJsonString())));

    private void NoteAllowances(Copy own, Copy cloud, Goods now, List<Purchase> bought)
    {
        // What the game that gave way had earned beyond the other, its coins and hints, goes with it.
        var replaced = now.Level > own.Goods.Level ? own.Goods : now.Level > cloud.Goods.Level ? cloud.Goods : null;
        if (replaced is not null && !now.Holds(replaced))
        {
            Allow(Allowance.HigherSaveReplaces);
        }

        if (!now.Holds(new Goods(now.Level, 0, 0, 0, 0, NoAds: false, Vip: false).With(bought)))
        {
            Allow(Allowance.BoughtAndSpent);
        }
    }

    private void Allow(Allowance allowance) => Allowed[allowance.What] = Allowed.GetValueOrDefault(allowance.What) + 1;

    /// <summary>A copy of the account's game, on a computer or on the server, with the purchases that it holds.</summary>
    private sealed record Copy(Goods Goods, IReadOnlySet<int> Holds, bool IsKnown);

    /// <summary>A purchase, numbered in the order in which they were granted.</summary>
    public sealed record Purchase(int Serial, int Offer, string On, long Coins, int Bulbs, int Cells, int Lightnings, bool NoAds, bool Vip)
    {
        public override string ToString() =>
            $"offer {Offer} on the {On} computer (+{Coins} coins, hints {Bulbs}/{Cells}/{Lightnings}{(NoAds ? ", No Ads" : "")}{(Vip ? ", VIP" : "")})";
    }

    /// <summary>What a game of the account holds that the account must keep.</summary>
    public sealed record Goods(int Level, long Coins, long Bulbs, long Cells, long Lightnings, bool NoAds, bool Vip)
    {
        public static Goods Of(PlayerInfo player) => new(
            player.MaxPlayLevel, player.Gold, player.TipsCount, player.ClickTipsCount, player.FirstTipsCount, player.AdRemove == 1,
            player.GetPlayerOtherInfoSaveData().isBoughtVip);

        /// <summary>The goods of a cloud save, or null when it has no level.</summary>
        public static Goods? Of(JsonObject save) => save.GetInt("MaxPlayLevel") is { } level
            ? new(
                level, save.GetLong("Gold") ?? 0, save.GetLong("TipsCount") ?? 0, save.GetLong("ClickTipsCount") ?? 0,
                save.GetLong("FirstTipsCount") ?? 0, save.GetInt("AdRemove") == 1,
                Json.TryParse(save.GetText("PlayerOtherInfoSaveDataJson") ?? "") is JsonObject other && other["isBoughtVip"]?.AsValue()
                    .TryGetValue(out bool isVip) == true && isVip)
            : null;

        /// <summary>Whether this has at least the coins and hints of <paramref name="other"/>.</summary>
        public bool Holds(Goods other) =>
            Coins >= other.Coins && Bulbs >= other.Bulbs && Cells >= other.Cells && Lightnings >= other.Lightnings;

        public Goods With(IEnumerable<Purchase> purchases) => purchases.Aggregate(this, (goods, purchase) => goods with
        {
            Coins = goods.Coins + purchase.Coins,
            Bulbs = goods.Bulbs + purchase.Bulbs,
            Cells = goods.Cells + purchase.Cells,
            Lightnings = goods.Lightnings + purchase.Lightnings,
        });

        public override string ToString() =>
            $"level {Level} with {Coins} coins, hints {Bulbs}/{Cells}/{Lightnings}{(NoAds ? ", No Ads" : "")}{(Vip ? ", VIP" : "")}";
    }
}
