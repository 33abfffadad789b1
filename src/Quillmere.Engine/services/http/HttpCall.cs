namespace Quillmere.Engine;

/// <summary>A request under way. It ends once: with an answer, a failure or its time-out.</summary>
public sealed class HttpCall
{
    private readonly Stage _stage = Stage.Current;
    private readonly CancellationTokenSource _cancellation = new();
    private readonly Action<HttpResult>? _done;
    private readonly double _deadline;

    internal HttpCall(Action<HttpResult>? done, double timeoutSeconds)
    {
        _done = done;
        _deadline = timeoutSeconds > 0 ? _stage.RealTime + timeoutSeconds : double.PositiveInfinity;
        _stage.OpenCalls.Add(this);
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Result))]
    public bool IsDone => Result != null;

    public HttpResult? Result { get; private set; }

    internal CancellationToken Cancellation => _cancellation.Token;

    /// <summary>Ends the call as failed, without its callback.</summary>
    public void Abort()
    {
        Result ??= HttpResult.Failed("Request aborted");
        _cancellation.Cancel();
    }

    /// <summary>Takes the answer on any thread and hands it over in a later step.</summary>
    internal void Answer(HttpResult result) => _stage.Post(() =>
    {
        if (!IsDone)
        {
            Result = result;
            _done?.Invoke(result);
        }
    });

    internal void CheckDeadline()
    {
        if (_stage.RealTime >= _deadline && !_cancellation.IsCancellationRequested)
        {
            Answer(HttpResult.Failed("Request timed out"));
            _cancellation.Cancel();
        }
    }
}
