/*
 * Resumes a download by asking for the bytes after those the _DownloadHandler already holds. The
 * constructor starts TransferAsync, which lets the handler judge the headers, then alternates
 * between reading a piece and waiting for the handler to store it. Dispose cancels the transfer
 * and closes the handler's file.
 */
namespace Quillmere.Tools;

/// <summary>One GET for the rest of a file. It reads on another thread and calls its handler on the main one, a piece at a time.</summary>
internal sealed class RangeRequest : IDisposable
{
    private static readonly HttpClient Client = new();

    private readonly CancellationTokenSource _abort = new();
    private readonly Stage _stage = Stage.Current;
    private readonly _DownloadHandler _handler;
    private readonly Task _transfer;

    public RangeRequest(string url, _DownloadHandler handler)
    {
        _handler = handler;
        _transfer = Task.Run(() => TransferAsync(url, handler.DownedLength));
    }

    public bool IsDone => _transfer.IsCompleted;

    /// <summary>0 when no answer came.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>
    /// Null while running and after success, cancellation or a refused answer, so read it together
    /// with ResponseCode.
    /// </summary>
    public string? Error => _transfer.Exception?.InnerException?.Message;

    public void Dispose()
    {
        _abort.Cancel();
        _handler.OnDispose();
    }

    private async Task TransferAsync(string url, int firstByte)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url) { Headers = { Range = new(firstByte, null) } };
        using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _abort.Token);
        ResponseCode = (int)response.StatusCode;
        var headers = response.Content.Headers;
        var isWanted = true;
        await OnMainThread(() =>
        {
            isWanted = _handler.Accepts(response.StatusCode, headers.ContentRange?.From);
            if (isWanted && headers.ContentLength is { } length)
            {
                // The header counts only the bytes still to come and the handler adds those it
                // holds: 1000 held and 4000 coming make 5000. Accepts must run first, since a 200
                // resets the held count.
                _handler.ReceiveContentLength(checked((int)length));
            }
        });

        var buffer = new byte[_DownloadHandler.BufferSize];
        await using var body = await response.Content.ReadAsStreamAsync(_abort.Token);
        while (isWanted && await body.ReadAsync(buffer, _abort.Token) is > 0 and var count)
        {
            // Waiting here keeps the pieces in order and lets one buffer serve every read.
            await OnMainThread(() => isWanted = _handler.ReceiveData(buffer, count));
        }

        if (isWanted)
        {
            await OnMainThread(_handler.CompleteContent);
        }
    }

    private Task OnMainThread(Action call)
    {
        var task = new Task(call, _abort.Token, TaskCreationOptions.RunContinuationsAsynchronously);
        _stage.Post(() =>
        {
            // Cancelling completes a task that has not started, and RunSynchronously would throw
            // on it.
            if (!task.IsCanceled)
            {
                task.RunSynchronously();
            }
        });
        return task;
    }
}
