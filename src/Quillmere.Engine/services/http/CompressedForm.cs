using System.IO.Compression;
using System.Net;

namespace Quillmere.Engine;

/// <summary>
/// A URL-encoded form packed with gzip, sent in one piece with its length. Its fields are made, encoded and packed when the
/// transport first asks for the body, which it does on a thread of its own.
/// </summary>
public sealed class CompressedForm : HttpContent
{
    private readonly Func<IEnumerable<KeyValuePair<string, string>>> _fields;
    private readonly Lazy<byte[]> _body;

    public CompressedForm(Func<IEnumerable<KeyValuePair<string, string>>> fields)
    {
        _fields = fields;
        _body = new(Pack);
        Headers.ContentType = new("application/x-www-form-urlencoded");
        Headers.ContentEncoding.Add("gzip");
    }

    protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancellationToken) =>
        stream.Write(_body.Value);

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancellationToken) =>
        stream.WriteAsync(_body.Value, cancellationToken).AsTask();

    protected override bool TryComputeLength(out long length)
    {
        length = _body.Value.Length;
        return true;
    }

    private byte[] Pack()
    {
        using var form = new FormUrlEncodedContent(_fields());
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            form.CopyTo(gzip, null, CancellationToken.None);
        }

        return packed.ToArray();
    }
}
