using System.Net;
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>Every command by name. Those of a player run in one transaction each, so a refused command changes nothing.</summary>
internal sealed class CommandTable
{
    private readonly Database _database;
    private readonly TimeProvider _clock;
    private readonly Accounts _accounts;
    private readonly AddressLimits _limits;
    private readonly Dictionary<string, Handler> _handlers;

    public CommandTable(
        Database database,
        ServerOptions options,
        Signer signer,
        ServerCalendar calendar,
        List<Offer> offers,
        FileFolder files,
        AddressLimits limits,
        SaveFolder saveFolder)
    {
        _database = database;
        _clock = options.Clock;
        _limits = limits;

        var mailbox = new Mailbox(database);
        var ranking = new WorldRanking(database);
        var saves = new CloudSaves(database, saveFolder, signer, ranking);
        var shop = new Shop(database, offers);
        var reports = new Reports(database, shop);
        var tournament = new Tournament(database, calendar);
        _accounts = new Accounts(database, mailbox, limits);

        _handlers = new()
        {
            ["login"] = ForPlayer(Accounts.Login),
            ["loginfb"] = SignIn(_accounts.BindProfile),
            ["updateuserdata"] = Prepared(saves.Prepare, saves.Store, flush: true),
            ["getuserdata"] = Finished(saves.Find, saves.Download),
            ["getrank"] = ForPlayer(ranking.List),
            ["getgiftlist"] = ForPlayer(mailbox.List),
            ["acceptgift"] = ForPlayer(mailbox.Accept, flush: true),
            ["sendgift"] = ForPlayer(mailbox.Send),
            ["getofferlist"] = ForPlayer(shop.ListOffers),
            ["tracktaskevent"] = ForPlayer(reports.Track),
            ["appVer"] = ForPlayer(reports.RecordVersion),
            ["feedback"] = ForPlayer(reports.StoreFeedback, flush: true),
            ["checktournament"] = ForPlayer(tournament.Check),
            ["checkxmasnew"] = (_, _, _) => EventClocks.Read(calendar, _clock.GetUtcNow()),
            ["checkhotfix"] = (fields, baseUrl, _) => files.ListNewTables(fields, baseUrl),
            ["queryword"] = (fields, _, _) => Definitions.Query(fields, options.WordNetDirectory),
            ["checkwords"] = (fields, _, _) => WordList.Check(fields, options.WordListDirectory),
        };
    }

    private delegate JsonObject Handler(Fields fields, string baseUrl, IPAddress from);

    public JsonObject Run(string name, Fields fields, string baseUrl, IPAddress from) =>
        _handlers.TryGetValue(name, out var handler)
            ? handler(fields, baseUrl, from)
            : throw new Refusal("There is no such command.", ErrorCode.UnknownCommand);

    /// <summary>The alias behind a social id, so that players see the same picture of themselves as everybody else does.</summary>
    public string PublicId(string id) => _database.Transact(() => _accounts.FindByProfile(id)?.Alias ?? id);

    private Handler ForPlayer(Func<Call, JsonObject> command, bool flush = false) =>
        (fields, _, from) => AsPlayer(fields, from, command, flush);

    /// <summary>A command that names an account to whoever knows its profile, and so is held to a few tries ahead of the lock.</summary>
    private Handler SignIn(Func<Call, JsonObject> command) => (fields, baseUrl, from) =>
        _limits.MaySignIn(from, fields.Id("uuid"))
            ? ForPlayer(command, flush: true)(fields, baseUrl, from)
            : throw new Refusal("Too many sign-ins of late. Try again later.", ErrorCode.TooMany);

    /// <summary>A command whose costly part needs no database, and so is done after the transaction, by <paramref name="finish"/>.</summary>
    private Handler Finished<T>(Func<Call, T> command, Func<T, JsonObject> finish) =>
        (fields, _, from) => finish(AsPlayer(fields, from, command, flush: false));

    private T AsPlayer<T>(Fields fields, IPAddress from, Func<Call, T> command, bool flush) => _database.Transact(
        () =>
        {
            var now = _clock.GetLocalNow();
            return command(new Call(_accounts.FindOrCreate(fields.Id("uuid"), now, from), fields, now));
        },
        flush);

    /// <summary>A command whose costly part needs no database, and so is done before the transaction, by <paramref name="prepare"/>.</summary>
    private Handler Prepared<T>(Func<Fields, T> prepare, Func<Call, T, JsonObject> command, bool flush = false)
        where T : IDisposable => (fields, baseUrl, from) =>
    {
        using var prepared = prepare(fields);
        return ForPlayer(call => command(call, prepared), flush)(fields, baseUrl, from);
    };
}
