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
        ScoreLimits scores,
        FileFolder files,
        AddressLimits limits,
        SaveFolder saveFolder)
    {
        _database = database;
        _clock = options.Clock;
        _limits = limits;

        var mailbox = new Mailbox(database);
        var ranking = new WorldRanking(database, scores);
        var saves = new CloudSaves(database, saveFolder, signer, ranking);
        var shop = new Shop(database, offers);
        var reports = new Reports(database, shop);
        var tournament = new Tournament(database, calendar);
        _accounts = new Accounts(database, mailbox, limits);

        _handlers = new()
        {
            ["login"] = Reading(Accounts.Login),
            ["loginfb"] = SignIn(_accounts.BindProfile),
            ["updateuserdata"] = Prepared(saves.Prepare, saves.Store, flush: true),
            ["getuserdata"] = Finished(saves.Find, saves.Download),
            ["getrank"] = Reading(ranking.List),
            ["getgiftlist"] = Reading(mailbox.List),
            ["acceptgift"] = ForPlayer(mailbox.Accept, flush: true),
            ["sendgift"] = ForPlayer(mailbox.Send),
            ["getofferlist"] = Reading(shop.ListOffers),
            ["tracktaskevent"] = ForPlayer(reports.Track),
            ["appVer"] = ForPlayer(reports.RecordVersion),
            ["feedback"] = ForPlayer(reports.StoreFeedback, flush: true),
            ["checktournament"] = ThenReading(tournament.Take, tournament.Standings),
            ["checkxmasnew"] = (_, _, _) => Task.FromResult(EventClocks.Read(calendar, _clock.GetUtcNow())),
            ["checkhotfix"] = (fields, baseUrl, _) => Task.FromResult(files.ListNewTables(fields, baseUrl)),
            ["queryword"] = (fields, _, _) => Task.FromResult(Definitions.Query(fields, options.WordNetDirectory)),
            ["checkwords"] = (fields, _, _) => Task.FromResult(WordList.Check(fields, options.WordListDirectory)),
        };
    }

    private delegate Task<JsonObject> Handler(Fields fields, string baseUrl, IPAddress from);

    public Task<JsonObject> Run(string name, Fields fields, string baseUrl, IPAddress from) =>
        _handlers.TryGetValue(name, out var handler)
            ? handler(fields, baseUrl, from)
            : throw new Refusal("There is no such command.", ErrorCode.UnknownCommand);

    /// <summary>The alias behind a social id, so that players see the same picture of themselves as everybody else does.</summary>
    public string PublicId(string id) => _database.Read(() => _accounts.FindByProfile(id)?.Alias ?? id);

    /// <summary>A command that writes, in a transaction that it shares with those that arrive with it.</summary>
    private Handler ForPlayer(Func<Call, JsonObject> command, bool flush = false) =>
        (fields, _, from) => AsPlayer(fields, from, command, flush, mostlyReads: false);

    /// <summary>A command that mostly reads, and so waits for no writer unless it comes to a write.</summary>
    private Handler Reading(Func<Call, JsonObject> command) =>
        (fields, _, from) => AsPlayer(fields, from, command, flush: false, mostlyReads: true);

    /// <summary>A command that names an account to whoever knows its profile, and so is held to a few tries ahead of the lock.</summary>
    private Handler SignIn(Func<Call, JsonObject> command) => (fields, baseUrl, from) =>
        _limits.MaySignIn(from, fields.Id("uuid"))
            ? ForPlayer(command, flush: true)(fields, baseUrl, from)
            : throw new Refusal("Too many sign-ins of late. Try again later.", ErrorCode.TooMany);

    /// <summary>A command whose costly part needs no database, and so is done after the transaction, by <paramref name="finish"/>.</summary>
    private Handler Finished<T>(Func<Call, T> command, Func<T, JsonObject> finish) =>
        async (fields, _, from) => finish(await AsPlayer(fields, from, command, flush: false, mostlyReads: true));

    /// <summary>
    /// A command that may write, whose costly part only reads, and so is done by <paramref name="read"/> on a reader once the
    /// write is committed.
    /// </summary>
    private Handler ThenReading<T>(Func<Call, T> command, Func<T, JsonObject> read) =>
        Finished(command, done => _database.Read(() => read(done)));

    private Task<T> AsPlayer<T>(Fields fields, IPAddress from, Func<Call, T> command, bool flush, bool mostlyReads)
    {
        T Work()
        {
            var now = _clock.GetLocalNow();
            return command(new Call(_accounts.FindOrCreate(fields.Id("uuid"), now, from), fields, now));
        }

        return mostlyReads ? _database.ReadFirst(Work, flush) : _database.Transact(Work, flush);
    }

    /// <summary>A command whose costly part needs no database, and so is done before the transaction, by <paramref name="prepare"/>.</summary>
    private Handler Prepared<T>(Func<Fields, T> prepare, Func<Call, T, JsonObject> command, bool flush = false)
        where T : IDisposable => async (fields, baseUrl, from) =>
    {
        using var prepared = prepare(fields);
        return await ForPlayer(call => command(call, prepared), flush)(fields, baseUrl, from);
    };
}
