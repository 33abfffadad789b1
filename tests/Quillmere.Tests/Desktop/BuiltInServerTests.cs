/*
 * Checks that the built-in account server recovers when it could not create its database at first.
 * A fake clock drives the retry, so the test need not wait for real time to pass.
 */
using Microsoft.Extensions.Time.Testing;
using Quillmere.Desktop;
using Quillmere.Server;

namespace Quillmere.Tests.Desktop;

public sealed class BuiltInServerTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void AServerThatAFullDiskKeptFromStartingStartsOnceTheDiskHasRoom()
    {
        using var data = new TemporaryFolder();
        var database = data[AccountServer.DatabaseFile];

        // Every write to this device fails as on a full disk.
        File.CreateSymbolicLink(database, "/dev/full");
        var clock = new FakeTimeProvider(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));
        using var server = new BuiltInServer();
        server.Start(data.Root, clock);
        Assert.Equal("The built-in account server is not running.", Ask(server).Error);

        File.Delete(database);
        // Room on the disk is not enough by itself: until RetryAfter has passed on the clock,
        // requests are still refused.
        Assert.NotNull(Ask(server).Error);
        clock.Advance(BuiltInServer.RetryAfter);
        Eventually.True(() => Ask(server).Error is null, "the server answers");
        Assert.True(File.Exists(database));
    }

    private static HttpResult Ask(BuiltInServer server)
    {
        // Turns the callback of Send into a result to wait for. The time limit makes a lost answer
        // fail the test instead of hanging it.
        var answer = new TaskCompletionSource<HttpResult>();
        server.Send(new HttpRequestMessage(HttpMethod.Get, server.Address), CancellationToken.None, answer.SetResult);
        Assert.True(answer.Task.Wait(Patience), "the server answers or refuses");
        return answer.Task.Result;
    }
}
