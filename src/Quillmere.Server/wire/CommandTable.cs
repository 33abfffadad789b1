using System.Net;
using System.Text.Json.Nodes;

namespace Quillmere.Server;

/// <summary>Every command by name. Those of a player run in one transaction each, so a refused command changes nothing.</summary>
internal sealed class CommandTable
{
    /// <summary>Characters: the largest save with the rest of its command.</summary>
    public const int LongestUploadData = CloudSaves.MaxSaveLength + (4 << 10);

    // Bytes of each command's form once it is unpacked: its longest honest form, with room. A packed body is cut as soon as
    // it unpacks past its command's, so that a few kilobytes sent cannot become megabytes held.

    /// <summary>
    /// The one command that carries a whole game: a form of the longest "data", every character of it percent-encoded. The
    /// game's JSON is plain ASCII, which the form takes to at most three bytes a character.
    /// </summary>
    public const int LargestUpload = 3 * LongestUploadData;

    /// <summary>The most that a command without a bound of its own may carry: a few ids, numbers and names, each escaped.</summary>
    public const int FewFields = 8 << 10;

    /// <summary>The most that a form read beside any number of others may carry; a larger one waits for one of a few turns.</summary>
    public const int LargestFormAtOnce = Words;

    // A report of the day's quests, which the server cuts to its length.
    private const int Report = 32 << 10;

    // A message of the contact form, and a name and an address, none of it ASCII.
    private const int Message = 64 << 10;

    // As many words as a definition is asked for at once.
    private const int Words = 128 << 10;

    // The level tools ask about the words of every level at once, which is half a megabyte.
    private const int WordTable = 1 << 20;

    private readonly Database _database;
    private readonly TimeProvider _clock;
    private readonly Accounts _accounts;
    private readonly AddressLimits _limits;
    private readonly Dictionary<string, (Handler Run, int LongestForm)> _handlers;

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
            ["login"] = (Reading(Accounts.Login), FewFields),
            ["loginfb"] = (SignIn(_accounts.BindProfile), FewFields),
            ["updateuserdata"] = (Prepared(saves.Prepare, saves.Store, flush: true), LargestUpload),
            ["getuserdata"] = (Finished(saves.Find, saves.Download), FewFields),
            ["getrank"] = (Reading(ranking.List), FewFields),
            ["getgiftlist"] = (Reading(mailbox.List), FewFields),
            ["acceptgift"] = (ForPlayer(mailbox.Accept, flush: true), FewFields),
            ["sendgift"] = (ForPlayer(mailbox.Send), FewFields),
            ["getofferlist"] = (Reading(shop.ListOffers), FewFields),
            ["tracktaskevent"] = (ForPlayer(reports.Track), Report),
            ["appVer"] = (ForPlayer(reports.RecordVersion), FewFields),
            ["feedback"] = (Messages(ForPlayer(reports.StoreFeedback, flush: true)), Message),
            ["checktournament"] = (ThenReading(tournament.Take, tournament.Standings), FewFields),
            ["checkxmasnew"] = ((_, _, _) => Task.FromResult(EventClocks.Read(calendar, _clock.GetUtcNow())), FewFields),
            ["checkhotfix"] = ((fields, baseUrl, _) => Task.FromResult(files.ListNewTables(fields, baseUrl)), FewFields),
            ["queryword"] = ((fields, _, _) => Task.FromResult(Definitions.Query(fields, options.WordNetDirectory)), Words),
            ["checkwords"] = ((fields, _, _) => Task.FromResult(WordList.Check(fields, options.WordListDirectory)), WordTable),
        };
    }

    private delegate Task<JsonObject> Handler(Fields fields, string baseUrl, IPAddress from);

    public Task<JsonObject> Run(string name, Fields fields, string baseUrl, IPAddress from) =>
        _handlers.TryGetValue(name, out var command)
            ? command.Run(fields, baseUrl, from)
            : throw new Refusal("There is no such command.", ErrorCode.UnknownCommand);

    /// <summary>Bytes: the most that the form of the command <paramref name="name"/> may unpack to.</summary>
    public int LongestForm(string name) => _handlers.TryGetValue(name, out var command) ? command.LongestForm : FewFields;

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

    /// <summary>A message kept for the players' sake, of which one account may send a few a minute.</summary>
    private Handler Messages(Handler command) => (fields, baseUrl, from) =>
        _limits.MaySendMessage(fields.Id("uuid"))
            ? command(fields, baseUrl, from)
            : throw new Refusal("Too many messages of late. Try again later.", ErrorCode.TooMany);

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
