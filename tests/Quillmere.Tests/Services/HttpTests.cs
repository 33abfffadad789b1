/*
 * Checks when Http hands over an answer and how the stage runs posted handlers. Three tests
 * control time by stepping a BareStage, two of them with a Scripted transport that decides when a
 * request is answered; the last sends real requests to a one-shot server on the loopback address.
 * Results gather in _results, or in the call itself, and are looked at only after the stage has
 * stepped.
 */
using System.Net;
using System.Net.Sockets;

namespace Quillmere.Tests.Services;

public sealed class HttpTests
{
    private readonly List<HttpResult> _results = [];

    [Theory]
    [InlineData("http://example.test/", true)]
    [InlineData("file:///no/such/file", false)]
    [InlineData("ftp://example.test/", false)]
    [InlineData("", false)]
    public void AnAnswerNeverComesInsideTheCallThatAsked(string url, bool succeeds)
    {
        // Scripted answers from inside Send, the earliest moment there is, so the IsDone check
        // below shows that even an immediate answer waits for a step.
        using var bare = new BareStage(transport: new Scripted(done => done(HttpResult.FromText("hello"))));

        var call = Http.Get(url, _results.Add);
        Assert.False(call.IsDone);
        bare.Step();

        Assert.Equal(succeeds, Assert.Single(_results).IsSuccess);
        Assert.Same(_results[0], call.Result);
    }

    [Fact]
    public void WhatAHandlerPostsWaitsAStepAndAThrowingHandlerStopsNoOther()
    {
        using var bare = new BareStage();
        var ran = new List<string>();
        bare.Stage.Post(() => throw new InvalidOperationException("boom"));
        bare.Stage.Post(() =>
        {
            ran.Add("first");
            // Posted while the first step is running handlers, so it has to wait for the second
            // one.
            bare.Stage.Post(() => ran.Add("second"));
        });

        bare.Step();
        Assert.Equal(["first"], ran);
        bare.Step();

        Assert.Equal(["first", "second"], ran);
        Assert.Contains("boom", Assert.Single(bare.TakeFailures()));
    }

    [Fact]
    public void ALateAnswerIsDroppedAfterATimeOutOrAnAbort()
    {
        var waiting = new List<Action<HttpResult>>();
        using var bare = new BareStage(transport: new Scripted(waiting.Add));
        Http.Get("http://example.test/slow", _results.Add, timeoutSeconds: 2);
        Http.Get("http://example.test/unwanted", _results.Add).Abort();

        // 1.9 seconds stay inside the limit of 2, and the further 0.2 pass it, so the time-out
        // falls in the second run.
        bare.Run(1.9);
        Assert.Empty(_results);
        bare.Run(0.2);
        // Whichever requests reached the transport are answered now; the single result below shows
        // that no late answer was added and that the abort reported nothing.
        waiting.ForEach(done => done(HttpResult.FromText("too late")));
        bare.Step();

        Assert.Equal("Request timed out", Assert.Single(_results).Error);
    }

    [Fact]
    public async Task TheRealTransportPostsAFormAndTellsAStatusFromAFailure()
    {
        using var bare = new BareStage(transport: new NetworkTransport());
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var url = $"http://{listener.LocalEndpoint}/login";
        // The server needs its own task because Finish keeps this thread busy stepping the stage.
        var serving = Task.Run(() => AnswerOnce(listener));

        var answered = Finish(Http.PostForm(url, new Dictionary<string, string> { ["data"] = "a&b=é", ["crc"] = "." }, timeoutSeconds: 0));
        // The same address now refuses connections. That must end in an Error, whereas the 500
        // above is an answer with a status and no Error.
        listener.Stop();
        var refused = Finish(Http.Get(url, timeoutSeconds: 0));

        Assert.Equal((null, 500, "oops"), (answered.Error, answered.Status, answered.Text));
        Assert.EndsWith("data=a%26b%3D%C3%A9&crc=.", await serving);
        Assert.NotNull(refused.Error);

        HttpResult Finish(HttpCall call)
        {
            Eventually.True(StepAndLook, "the call ends");
            return call.Result!;

            bool StepAndLook()
            {
                bare.Step();
                return call.IsDone;
            }
        }
    }

    private static string AnswerOnce(TcpListener listener)
    {
        using var client = listener.AcceptTcpClient();
        var request = "";
        // Stops at the form's last field, because the client keeps the connection open for its
        // answer and waiting for the end of the stream would hang. ReadByte gives -1 at the end,
        // which also stops the loop.
        while (!request.EndsWith("crc=.", StringComparison.Ordinal) && client.GetStream().ReadByte() is >= 0 and var next)
        {
            request += (char)next;
        }

        client.GetStream().Write("HTTP/1.1 500 Oops\r\nConnection: close\r\nContent-Length: 4\r\n\r\noops"u8);
        return request;
    }

    private sealed class Scripted(Action<Action<HttpResult>> answer) : IHttpTransport
    {
        public void Send(HttpRequestMessage request, CancellationToken cancellation, Action<HttpResult> done) => answer(done);
    }
}
