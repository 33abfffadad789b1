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

    public static HttpResult Failed(string error) => new() { Error = error };

    public static HttpResult FromText(string text, int status = 200) => new() { Status = status, Bytes = Encoding.UTF8.GetBytes(text) };
}
