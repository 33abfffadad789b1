using System.Text;

namespace Quillmere.Engine;

/// <summary>A server's answer, whatever its status, or the reason why none came.</summary>
public sealed record HttpResult
{
    /// <summary>Why there is no answer; null when there is one.</summary>
    public string? Error { get; init; }

    /// <summary>0 when there is no answer.</summary>
    public int Status { get; init; }

    public byte[] Bytes { get; init; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public bool IsSuccess => Error == null && Status is >= 200 and < 300;

    /// <summary>The reply was longer than its request may take, and was cut off there.</summary>
    public bool IsCutOff { get; init; }

    public static HttpResult Failed(string error) => new() { Error = error };

    public static HttpResult CutOff(long mostBytes) =>
        new() { Error = $"The reply is longer than the {mostBytes} bytes that it may have.", IsCutOff = true };

    public static HttpResult FromText(string text, int status = 200) => new() { Status = status, Bytes = Encoding.UTF8.GetBytes(text) };
}
