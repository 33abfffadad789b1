using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>
/// The client of the account server. Commands go out one at a time, in the order given, and are never repeated.
/// A failed command is dropped and the next goes out at once, so that none waits on a server that is gone.
/// </summary>
public static partial class NetMill
{
    /// <summary>A command that has no answer after this many seconds fails like one that could not be sent.</summary>
    public const double CommandTimeout = 15;

    private const string URL_PREFIX = "http://";

    /// <summary>Characters of text in a command from which it goes compressed. A whole game's save is millions; most commands, a line.</summary>
    private const int CompressFrom = 1 << 10;

    private static readonly Queue<NetPackage> sendQueue = new();
    private static readonly Dictionary<string, CommandCallback?> defaultCallbacks = [];

    /// <summary>The transfer of the queue's head; it stays set while the callbacks of its reply run.</summary>
    private static HttpCall? _inFlight;

    /// <summary>Gets the reply, or null when the request failed. The result is not used.</summary>
    public delegate bool CommandCallback(JsonNode? data);

    public enum RequestType
    {
        /// <summary>A signed form, posted to the command's own address.</summary>
        AccountServerRequest,

        /// <summary>A PUT to <see cref="gameServerUrl"/>, which carries no request data.</summary>
        GameServerRequest,
    }

    public static string gameServerUrl { get; private set; } = "";

    public static void UpdateGameSeverUrl(string host_port) => gameServerUrl = URL_PREFIX + host_port;

    /// <summary>
    /// Queues a command for the account server, such as "login". The callbacks run in a later step, in the order given.
    /// The request is the queue's from then on: a large one is written out as it goes, on the transport's thread.
    /// </summary>
    public static void Send(string command, JsonObject request, params CommandCallback[] callbacks) =>
        Send(RequestType.AccountServerRequest, command, request, callbacks);

    public static void Send(RequestType type, string command, JsonObject request, params CommandCallback[] callbacks)
    {
        sendQueue.Enqueue(new NetPackage(type, command, request, callbacks));
        if (_inFlight == null)
        {
            SendHead();
        }
    }

    /// <summary>Abandons the command in flight and drops those that wait. None of their callbacks runs.</summary>
    public static void ResetSendQueue()
    {
        _inFlight?.Abort();
        _inFlight = null;
        sendQueue.Clear();
    }

    /// <summary>Drops the commands that would answer to this callback, and no others. False when there is none.</summary>
    public static bool Withdraw(CommandCallback callback)
    {
        var kept = sendQueue.Where(package => !package.Callbacks.Contains(callback)).ToList();
        if (kept.Count == sendQueue.Count)
        {
            return false;
        }

        var losesHead = sendQueue.Peek().Callbacks.Contains(callback);
        sendQueue.Clear();
        kept.ForEach(sendQueue.Enqueue);
        if (losesHead)
        {
            _inFlight?.Abort();
            SendHead();
        }

        return true;
    }

    /// <summary>Listens for every failure of one kind: <see cref="ProtoKeys.NetworkError"/> or <see cref="ProtoKeys.DataError"/>.</summary>
    public static void RegisterDefaultCallback(string name, CommandCallback callback) =>
        defaultCallbacks[name] = defaultCallbacks.GetValueOrDefault(name) + callback;

    public static void UnregisterDefaultCallback(string name, CommandCallback callback) =>
        defaultCallbacks[name] = defaultCallbacks.GetValueOrDefault(name) - callback;

    public static bool IsError(JsonNode? data) =>
        data is not JsonObject reply || reply.ContainsKey(ProtoKeys.ErrorMessage) || reply.ContainsKey(ProtoKeys.ErrorNumber);

    public static string ParseErrorMsg(JsonNode? data) =>
        data.GetText(ProtoKeys.ErrorMessage) ?? (data.Get(ProtoKeys.ErrorNumber) != null ? "" : "Unknown");

    /// <summary>True for a reply that is an object and no refusal.</summary>
    public static bool IsAccepted([NotNullWhen(true)] JsonNode? data) =>
        data is JsonObject reply && (!reply.ContainsKey(ProtoKeys.ErrorCode) || reply.GetInt(ProtoKeys.ErrorCode) == 0);

    /// <summary>True for a refusal that a later try may not meet again: the sender's share of the server is used up for a while.</summary>
    public static bool IsBusy(JsonNode? data) => data.GetInt(ProtoKeys.ErrorCode) == ProtoKeys.TooManyOfLate;

    private static void SendHead() => _inFlight = sendQueue.TryPeek(out var package) ? Transfer(package) : null;

    private static HttpCall Transfer(NetPackage package)
    {
        // The request itself stays out of the log: it holds the account id, which is the player's only credential.
        Log.Info("Send " + package.Command);
        if (package.Type == RequestType.GameServerRequest)
        {
            return Http.Put(gameServerUrl, "", result => Receive(package, result), CommandTimeout);
        }

        var url = WordGlobal.HttpAccountServer + package.Command;
        return TextLength(package.Request) < CompressFrom
            ? Http.PostForm(url, Form(package.Request), result => Receive(package, result), CommandTimeout)
            : Http.PostCompressedForm(url, () => Form(package.Request), result => Receive(package, result), CommandTimeout);
    }

    private static KeyValuePair<string, string>[] Form(JsonObject request)
    {
        var data = request.ToJsonString();
        return [new("data", data), new("crc", WordGlobal.GetCrcHash(data))];
    }

    /// <summary>The characters of the names and texts in a request, which are most of its length, counted without writing it out.</summary>
    private static long TextLength(JsonNode? node) => node switch
    {
        JsonObject members => members.Sum(member => member.Key.Length + TextLength(member.Value)),
        JsonArray items => items.Sum(TextLength),
        JsonValue value when value.TryGetValue(out string? text) => text.Length,
        _ => 1,
    };

    private static void Receive(NetPackage package, HttpResult result)
    {
        sendQueue.Dequeue();
        if (result.Error != null)
        {
            Log.Warn($"{package.Command} error:{result.Error}");
            var error = new JsonObject { [ProtoKeys.Error] = ProtoKeys.NetworkError, [ProtoKeys.ErrorMessage] = result.Error };
            Fail(package, ProtoKeys.NetworkError, error);
        }
        else if (Json.TryParse(result.Text) is not { } reply)
        {
            Log.Warn($"{package.Command}: the reply is not JSON (status {result.Status}, {result.Bytes.Length} bytes)");
            Fail(package, ProtoKeys.DataError, null);
        }
        else
        {
            var call = _inFlight;
            Deliver(package.Callbacks, reply);

            // A callback may have reset the queue, and even have started it again.
            if (_inFlight == call)
            {
                SendHead();
            }
        }
    }

    private static void Fail(NetPackage package, string errorName, JsonNode? error)
    {
        _inFlight = null;
        if (defaultCallbacks.GetValueOrDefault(errorName) is { } listener)
        {
            Deliver([listener], error);
        }

        Deliver(package.Callbacks, null);

        // A callback may have reset the queue or sent a command, which started it again.
        if (_inFlight == null)
        {
            SendHead();
        }
    }

    private static void Deliver(CommandCallback[] callbacks, JsonNode? reply)
    {
        foreach (var callback in callbacks)
        {
            try
            {
                callback(reply);
            }
            catch (Exception exception)
            {
                // One faulty handler must not block the queue.
                Log.Exception(exception);
            }
        }
    }

    private sealed record NetPackage(RequestType Type, string Command, JsonObject Request, CommandCallback[] Callbacks);
}
