using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmere.Testing;

/// <summary>
/// The ledger of each account that the computers play: what was bought in it, the copies of it that the server took, and which of
/// them each computer's game descends from. It holds every sign-in to the rule, decided from what each side did since the two last
/// agreed: a computer whose last copy the server still holds keeps its game, whatever its level; one that has changed nothing
/// since takes the server's; only where both changed is it a true conflict, won by the higher level and at the same level by the
/// server's copy, with the goods of what the other side bought granted onto it. A sign-in to another account takes its copy as it
/// is, and none of what was bought in the first.
/// </summary>
internal sealed class Accounts(Action<string> trace)
{
    private readonly List<Purchase> _purchases = [];

    /// <summary>The purchases that each upload carried, by a digest of its text: the server keeps an upload as it came.</summary>
    private readonly Dictionary<string, HashSet<int>> _uploads = [];

    /// <summary>The copy that the server keeps of each account, by its id.</summary>
    private readonly Dictionary<string, Copy> _server = [];

    /// <summary>Uploads that the server took in this step, whose purchases are noted as it ends.</summary>
    private readonly List<Taken> _unsettled = [];

    /// <summary>What the computer that is signing in had as it was taken up, and the copy that its sign-in downloaded.</summary>
    private Snapshot? _takenUp;
    private Copy? _downloaded;

    /// <summary>How often each of the <see cref="Allowance"/>s let a loss pass.</summary>
    public SortedDictionary<string, int> Allowed { get; } = [];

    /// <summary>From now until the game closes, notes each purchase granted on <paramref name="at"/>.</summary>
    public void Watch(Computer at) => PayManager.PaymentVerifyEvnet += product => Bought(
        at, PlayerInfo.Instance.OfferList.Find(offer => offer.ID == PayManager.instance.m_CurrentOfferID) ?? OfferItem.OfProduct(product.Id)!);

    /// <summary>
    /// Lets the server's own answers to the requests of <paramref name="at"/>'s game be noted on their way, whatever
    /// <paramref name="reply"/> then does to them: the uploads that it took, the downloads, and (for <paramref name="binding"/>)
    /// the bindings. A reply of its own reaches no server.
    /// </summary>
    public Reply? Watch(Computer at, Request request, Reply? reply, Action<string>? binding = null)
    {
        if (reply?.Result is not null || request.Data is not { } data || data.GetText("uuid") is not { } account)
        {
            return reply;
        }

        Action<string>? note = request.Command switch
        {
            "updateuserdata" when data["userdata"] is JsonObject save => answer => Uploaded(
                at, account, save, answer, isPrompt: reply is null, isReplace: data.Get("replace")?.GetValueKind() == System.Text.Json.JsonValueKind.True),
            "getuserdata" => answer => Downloaded(at, account, answer),
            "loginfb" => binding,
            _ => null,
        };
        if (note is null)
        {
            return reply;
        }

        var garble = reply?.Garble;
        return (reply ?? new()) with
        {
            Garble = text =>
            {
                note(text);
                return garble?.Invoke(text) ?? text;
            },
        };
    }

    /// <summary>Notes a purchase that has been granted on <paramref name="at"/>, in the account that it plays.</summary>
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
    /// Notes an upload of <paramref name="account"/> and the server's own answer to it. One that the server took is its new copy,
    /// with the purchases that its computer holds as the step ends (a grant uploads before the store's event tells of it). Only an
    /// answer that went to the game at once, as it came, surely reached it. One that the player chose to put over the server's
    /// copy (<paramref name="isReplace"/>) goes over whatever the server holds.
    /// </summary>
    public void Uploaded(Computer from, string account, JsonObject save, string answer, bool isPrompt, bool isReplace = false)
    {
        if (NetMill.IsAccepted(Json.TryParse(answer)) && Goods.Of(save) is { } goods)
        {
            _unsettled.Add(new(from, account, Digest(save), Listed(save), goods, isPrompt, isReplace));
        }
    }

    /// <summary>Notes the purchases of the uploads of the step that has ended; a kill's last step reaches the game no more.</summary>
    public void Settle(bool isKilled = false)
    {
        foreach (var (from, account, digest, listed, goods, isPrompt, isReplace) in _unsettled)
        {
            // The player's choice, made before, went over the copy that a computer being taken up to sign in settles with.
            if (isReplace && _takenUp is { } takenUp && takenUp.At == from && takenUp.Account == account)
            {
                _takenUp = takenUp with { HasReplaced = true };
            }

            var carried = Carried(from.Holds, listed).ToHashSet();
            _uploads[digest] = carried;
            var before = _server.GetValueOrDefault(account);
            var lowered = before is { } kept && goods.Level < kept.Goods.Level
                ? $"an upload from {from} at level {goods.Level} replaced the server's copy at level {kept.Goods.Level}"
                : before?.Lowered;
            if (before is not null && lowered != before.Lowered)
            {
                trace(lowered!);
            }

            var copy = new Copy(new(before?.Sync.Revision + 1 ?? 1, goods, digest), carried, Math.Max(goods.Level, before?.Highest ?? 0), lowered);
            _server[account] = copy;
            if (from.Account == account)
            {
                from.Synced(copy.Sync, isPrompt && !isKilled);
            }
        }

        _unsettled.Clear();
    }

    /// <summary>Notes what <paramref name="at"/> has as it is taken up to sign in, which is what its sign-in settles with the server.</summary>
    public void TakeUp(Computer at, Goods own) =>
        _takenUp = new(at, own, at.Account, at.Holds.ToHashSet(), [.. at.Syncs], new(_server));

    /// <summary>
    /// Reads the server's answer to <paramref name="at"/>'s download of an account's save, as it came: a sign-in's, or one after an
    /// upload that the server refused. Of its own account, the game then holds the purchases of both copies; of another, those
    /// of that account's copy alone. Its uploads carry them from now on.
    /// </summary>
    public void Downloaded(Computer at, string account, string reply)
    {
        Settle();
        var save = Json.TryParse(Json.TryParse(reply).GetText("userdata") ?? "") as JsonObject;
        _downloaded = _server.GetValueOrDefault(account);
        if (save is not null && !_uploads.ContainsKey(Digest(save)))
        {
            trace("the server gave a copy of no upload seen");
        }

        if (_takenUp is null)
        {
            trace($"{at} downloads its account's copy outside a sign-in");
        }

        if (_downloaded is not { } cloud)
        {
            // The game starts the other account afresh, with none of what was bought in the first.
            if (account != at.Account)
            {
                (at.Account, at.Holds, at.Syncs) = (account, [], [Sync.None]);
            }

            return;
        }

        if (account == at.Account)
        {
            at.Holds.UnionWith(cloud.Holds);
        }
        else
        {
            (at.Account, at.Holds, at.Syncs) = (account, [.. cloud.Holds], [cloud.Sync]);
        }
    }

    /// <summary>What the last download held, for the trace.</summary>
    public string LastDownload => _downloaded is { } cloud ? $"the server's copy is at {cloud.Goods}" : "nothing was downloaded";

    /// <summary>
    /// Checks a sign-in to <paramref name="account"/> that has settled on <paramref name="at"/>, which has <paramref name="now"/>,
    /// against what the computer and the server held as it was taken up, and notes what it holds now. A first binding keeps the
    /// computer's game and adds its coins.
    /// </summary>
    public void AfterSignIn(Computer at, string account, Goods now, bool isFirstBinding)
    {
        var takenUp = _takenUp ?? throw new InvalidOperationException("The computer was not taken up.");
        _takenUp = null;
        var downloaded = _downloaded;
        _downloaded = null;
        var cloud = takenUp.Server.GetValueOrDefault(account);
        // A first binding adds its coins to the computer's game, which then uploads as any change would.
        var outcomes = Outcomes(isFirstBinding ? takenUp with { Own = takenUp.Own with { Coins = takenUp.Own.Coins + WordFaceBook.FirstBindingCoins } } : takenUp, account, cloud)
            .DistinctBy(outcome => (outcome.What, outcome.Leaves)).ToList();
        trace($"signed in on {at} to account {account[..IdShown]}{(isFirstBinding ? ", binding its profile" : "")}: it had {takenUp.Own}, the server's copy {cloud?.Goods.ToString() ?? "nothing"}, now {now}");
        if (outcomes.Find(outcome => outcome.Leaves == now) is not { } outcome)
        {
            throw new HarnessException(Complaint(at, account, now, outcomes, isSwitch: account != takenUp.Account));
        }

        trace($"  it {outcome.What}");
        if (outcome.Conflict is { } loser)
        {
            NoteAllowances(loser, outcome);
        }

        if (outcome.Leaves != outcomes[0].Leaves)
        {
            Allow(Allowance.LostAnswer);
        }

        if (_server.GetValueOrDefault(account) is { } server && now.Level < server.Highest)
        {
            throw new HarnessException(
                $"Progress was lost: the server's copy had reached level {server.Highest}, and signing in on {at} left it at level {now.Level}; {server.Lowered}.");
        }

        if (account != takenUp.Account && cloud is null)
        {
            // A fresh game of the other account holds none of what was bought in the first.
            (at.Holds, at.Syncs) = ([], [Sync.None]);
        }

        at.Account = account;
        if (cloud is not null && !outcome.IsKept)
        {
            // The game now descends from the copy that it downloaded, and from what the server took from it since.
            var from = downloaded ?? cloud;
            at.Syncs = [from.Sync, .. at.Syncs.Where(sync => sync.Revision > from.Sync.Revision)];
        }
    }

    private const string Kept = "kept its own game, as the server still held the copy that it descends from";

    /// <summary>Enough of an account's id to tell the two apart in a trace.</summary>
    private const int IdShown = 6;

    /// <summary>A new player's game, which an account that the server holds nothing of starts with.</summary>
    private static readonly Goods FreshGame = new(Level: 1, Coins: 400, Bulbs: 1, Cells: 1, Lightnings: 0, NoAds: false, Vip: false);

    /// <summary>What a sign-in may leave: one outcome for each copy that the computer's game may descend from.</summary>
    private IEnumerable<Outcome> Outcomes(Snapshot takenUp, string account, Copy? cloud)
    {
        if (account != takenUp.Account)
        {
            yield return cloud is null
                ? new("started the other account afresh, as the server holds no copy of it", FreshGame, [], null)
                : new("took the other account's copy as it is", cloud.Goods, [], null);
            yield break;
        }

        if (cloud is null)
        {
            yield return new(Kept, takenUp.Own, [], null);
            yield break;
        }

        if (takenUp.HasReplaced)
        {
            // The server took the game as it was taken up, over its copy, as the player had chosen: the sign-in finds its own copy.
            yield return new(Kept, takenUp.Own, [], null);
        }

        // No Ads and VIP, once bought in an account, stay with it.
        var flags = (NoAds: takenUp.Own.NoAds || cloud.Goods.NoAds, Vip: takenUp.Own.Vip || cloud.Goods.Vip);
        // The newest copy that the server took from it first: a game that did not hear of that one settles from one before.
        foreach (var sync in takenUp.Syncs.Distinct().Reverse())
        {
            // A copy that another computer uploaded unchanged from one that this computer sent is, to the game, its own.
            if (cloud.Sync.Revision == sync.Revision || (sync.Digest is { } digest && digest == cloud.Sync.Digest))
            {
                yield return new(Kept, takenUp.Own with { NoAds = flags.NoAds, Vip = flags.Vip }, [], null);
            }
            else if (takenUp.Own == sync.Goods)
            {
                yield return new(
                    "took the server's copy, as its own game had changed nothing since the two last agreed",
                    cloud.Goods with { NoAds = flags.NoAds, Vip = flags.Vip }, [], null);
            }
            else
            {
                // Both changed since they last agreed: the higher level wins, and at the same level the server's copy.
                var isOwn = takenUp.Own.Level > cloud.Goods.Level;
                var (winner, loser) = isOwn ? (takenUp.Holds, cloud.Holds) : (cloud.Holds, takenUp.Holds);
                var granted = _purchases.Where(purchase => loser.Contains(purchase.Serial) && !winner.Contains(purchase.Serial)).ToList();
                var (kept, lost) = isOwn ? (takenUp.Own, cloud.Goods) : (cloud.Goods, takenUp.Own);
                yield return new(
                    $"{(isOwn ? "kept its own game" : "took the server's copy")} in a true conflict, with "
                        + $"{(granted.Count == 0 ? "nothing" : string.Join(", ", granted))} that the other side had bought",
                    kept.With(granted) with { NoAds = flags.NoAds, Vip = flags.Vip },
                    granted,
                    (lost, sync.Goods));
            }
        }
    }

    private static string Complaint(Computer at, string account, Goods now, List<Outcome> outcomes, bool isSwitch)
    {
        var offs = outcomes.Select(outcome => $"{outcome.What}, which leaves {outcome.Leaves}, and it is {now.Against(outcome.Leaves)}");
        var first = outcomes[0].Leaves;
        var what = now.Level < first.Level ? "Progress was lost"
            : (first.NoAds && !now.NoAds) || (first.Vip && !now.Vip) ? "What was bought was lost"
            : isSwitch && (now.Holds(first) || (now.NoAds && !first.NoAds) || (now.Vip && !first.Vip)) ? "What was bought in one account went to another"
            : "The sign-in did not settle the two games by the rule";
        return $"{what}: signing in on {at} to account {account[..IdShown]} {string.Join("; or ", offs)}.";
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

    private static string Digest(JsonObject save) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(save.ToJsonString())));

    /// <summary>
    /// In a true conflict what the side that gave way did since the two last agreed goes with it, but for the goods of its purchases:
    /// what it earned, and the coins and hints that it bought and spent.
    /// </summary>
    private void NoteAllowances((Goods Lost, Goods? Synced) loser, Outcome outcome)
    {
        if (outcome.Leaves.Level > loser.Lost.Level && !outcome.Leaves.Holds(loser.Lost))
        {
            Allow(Allowance.HigherSaveReplaces);
        }

        if (loser.Synced is { } synced && !loser.Lost.Holds(synced.With(outcome.Granted)))
        {
            Allow(Allowance.BoughtAndSpent);
        }
    }

    private void Allow(Allowance allowance) => Allowed[allowance.What] = Allowed.GetValueOrDefault(allowance.What) + 1;

    /// <summary>A copy of an account that the server took, numbered in the order taken, and what the game held then.</summary>
    public sealed record Sync(int Revision, Goods? Goods, string? Digest = null)
    {
        /// <summary>No copy at all.</summary>
        public static readonly Sync None = new(0, null);
    }

    /// <summary>The server's copy of an account, with the purchases that it holds and the highest level that any copy reached.</summary>
    private sealed record Copy(Sync Sync, IReadOnlySet<int> Holds, int Highest, string? Lowered)
    {
        public Goods Goods => Sync.Goods!;
    }

    private sealed record Taken(
        Computer From, string Account, string Digest, Dictionary<int, int> Listed, Goods Goods, bool IsPrompt, bool IsReplace);

    private sealed record Snapshot(
        Computer At, Goods Own, string Account, IReadOnlySet<int> Holds, List<Sync> Syncs, Dictionary<string, Copy> Server)
    {
        /// <summary>Whether an upload that the player had chosen to put over the server's copy was taken since.</summary>
        public bool HasReplaced { get; init; }
    }

    /// <summary>What a sign-in may leave, and the side that gave way in a true conflict, with what it had as the two last agreed.</summary>
    private sealed record Outcome(string What, Goods Leaves, List<Purchase> Granted, (Goods Lost, Goods? Synced)? Conflict)
    {
        public bool IsKept => What == Kept;
    }

    /// <summary>A purchase, numbered in the order in which they were granted.</summary>
    public sealed record Purchase(int Serial, int Offer, string On, long Coins, int Bulbs, int Cells, int Lightnings, bool NoAds, bool Vip)
    {
        public override string ToString() =>
            $"offer {Offer} on the {On} computer (+{Coins} coins, hints {Bulbs}/{Cells}/{Lightnings}{(NoAds ? ", No Ads" : "")}{(Vip ? ", VIP" : "")})";
    }

    /// <summary>What a game of an account holds that the account must keep.</summary>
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

        /// <summary>How this differs from <paramref name="other"/>.</summary>
        public string Against(Goods other)
        {
            var offs = new (string Name, long By)[]
            {
                ("levels", Level - other.Level), ("coins", Coins - other.Coins), ("bulbs", Bulbs - other.Bulbs), ("cell hints", Cells - other.Cells),
                ("first-letter hints", Lightnings - other.Lightnings), ("No Ads", NoAds.CompareTo(other.NoAds)), ("VIP", Vip.CompareTo(other.Vip)),
            }.Where(off => off.By != 0).Select(off => $"{off.By:+0;-0} {off.Name}").ToList();
            return offs.Count == 0 ? "so" : string.Join(", ", offs) + " off";
        }

        public override string ToString() =>
            $"level {Level} with {Coins} coins, hints {Bulbs}/{Cells}/{Lightnings}{(NoAds ? ", No Ads" : "")}{(Vip ? ", VIP" : "")}";
    }
}
