namespace Quillmere.Engine;

/// <summary>A request under way. It ends once: with an answer, a failure or its time-out.</summary>
public sealed class HttpCall
{
    private readonly Stage stage = Stage.Current;
    private readonly CancellationTokenSource cancellation = new();
    private readonly Action<HttpResult>? done;
    private readonly double deadline;

    internal HttpCall(Action<HttpResult>? done, double timeoutSeconds)
    {
        this.done = done;
        deadline = timeoutSeconds > 0 ? stage.RealTime + timeoutSeconds : double.PositiveInfinity;
        stage.OpenCalls.Add(this);
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Result))]
    public bool IsDone => Result != null;

    public HttpResult? Result { get; private set; }

    internal CancellationToken Cancellation => cancellation.Token;

    /// <summary>Ends the call as failed, without its callback.</summary>
    public void Abort()
    {
        Result ??= HttpResult.Failed("Request aborted");
        cancellation.Cancel();
    }

    /// <summary>Takes the answer on any thread and hands it over in a later step.</summary>
    internal void Answer(HttpResult result) => stage.Post(() =>
    {
        if (!IsDone)
        {
            Result = result;
            done?.Invoke(result);
        }
    });

    internal void CheckDeadline()
    {
        if (stage.RealTime >= deadline && !cancellation.IsCancellationRequested)
        {
            Answer(HttpResult.Failed("Request timed out"));
            cancellation.Cancel();
        }
    }
}
