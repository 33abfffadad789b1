/*
 * Checks the queue that sends commands to the server one at a time, and that failures, time-outs,
 * resets and faulty callbacks do not block it. Send notes each reply in heard as it arrives, so
 * that list is the order in which callbacks ran. The queue moves only while the game runs, so
 * tests queue their commands first and then call Step or Wait.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Tests.Startup;

public sealed class NetMillTests : IDisposable
{
    private readonly Harness game = Harness.Bare();
    private readonly List<string> heard = [];

    public NetMillTests() => game.Network.Script = _ => Reply.Text("""{"ok":1}""");

    public void Dispose() => game.Dispose();

    [Fact]
    public void CommandsGoOutOneAtATimeAndOneSentFromACallbackGoesLast()
    {
        // The callback of a runs when b is already queued, so c goes behind it.
        Send("a", then: () => Send("c"));
        Send("b");
        Assert.Empty(heard);
        Assert.Empty(game.Network.Sent("b"));

        game.Step(5);
        Assert.Equal(["a", "b", "c"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingWaitsBehindAFailureOrATimeOut(bool silent)
    {
        game.Network.Answer("a", silent ? Reply.Never : Reply.Text("not JSON"));
        Send("a");
        Send("b");

        // One second beyond the time-out covers the silent case; the reply that is not JSON fails
        // well before.
        game.Wait((float)NetMill.CommandTimeout + 1);
        Assert.Equal(["a failed", "b"], heard);

        // One sent by a failed command's callback goes out next, and only once.
        game.Network.Answer("c", Reply.Unreachable);
        Send("c", then: () => Send("e"));
        Send("d");
        game.Step(8);
        Assert.Equal(["a failed", "b", "c failed", "d", "e"], heard);
        Assert.Single(game.Network.Sent("e"));
    }

    [Fact]
    public void AResetAbandonsTheReplyOnItsWay()
    {
        Send("a");
        Send("b");
        // Drops both the waiting b and the reply to a that is still due, whose callback must not
        // run even if it arrives.
        NetMill.ResetSendQueue();
        Send("c");

        game.Step(5);
        Assert.Equal(["c"], heard);
    }

    [Fact]
    public void ACallbackThatThrowsOrResetsDoesNotBreakTheQueue()
    {
        game.AllowError("faulty handler");
        Send("a", then: () => throw new InvalidOperationException("faulty handler"));
        Send("b", then: () =>
        {
            // The reset discards c, which is still waiting, while d is queued after it and must go
            // out exactly once.
            NetMill.ResetSendQueue();
            Send("d");
        });
        Send("c");

        game.Step(6);
        Assert.Equal(["a", "b", "d"], heard);
        Assert.Single(game.Network.Sent("d"));
    }

    [Fact]
    public void AGameServerRequestGoesToItsOwnAddressInItsTurn()
    {
        NetMill.UpdateGameSeverUrl("127.0.0.1:9/play");
        Send("a");
        NetMill.Send(NetMill.RequestType.GameServerRequest, "move", new JsonObject());
        // The request waits behind a, although it goes to a different address.
        Assert.Empty(game.Network.Sent("play"));

        game.Step(5);
        Assert.Equal("http://127.0.0.1:9/play", Assert.Single(game.Network.Sent("play")).Address.ToString());
    }

    private void Send(string command, Action? then = null) => NetMill.Send(command, new JsonObject(), reply =>
    {
        // A null reply stands for failure. The entry is made before the follow-up runs, so a
        // callback that throws or resets is still on record.
        heard.Add(reply == null ? $"{command} failed" : command);
        then?.Invoke();
        return true;
    });
}
