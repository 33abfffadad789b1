using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Server;

/// <summary>The "crc" of the wire format: the MD5 of a text followed by the signing suffix.</summary>
internal sealed class Signer(string suffix)
{
    private readonly byte[] _suffix = Encoding.UTF8.GetBytes(suffix);

    public string Sign(string text) => Sign(Encoding.UTF8.GetBytes(text));

    /// <summary>Signs a text in UTF-8 as it is, for one of millions of characters is not worth another copy.</summary>
    public string Sign(ReadOnlySpan<byte> text)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        hash.AppendData(text);
        hash.AppendData(_suffix);
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    public bool Matches(ReadOnlySpan<byte> text, string digest) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(text)), Encoding.UTF8.GetBytes(digest));
}
