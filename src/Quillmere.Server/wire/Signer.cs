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
        using var hash = Begin();
        hash.AppendData(text);
        return End(hash);
    }

    public bool Matches(ReadOnlySpan<byte> text, string digest) => Matches(Sign(text), digest);

    /// <summary>A digest to be fed a text in UTF-8 as it arrives, and then told by <see cref="Matches(IncrementalHash, string)"/>.</summary>
    public IncrementalHash Begin() => IncrementalHash.CreateHash(HashAlgorithmName.MD5);

    public bool Matches(IncrementalHash text, string digest) => Matches(End(text), digest);

    private static bool Matches(string signed, string digest) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(signed), Encoding.UTF8.GetBytes(digest));

    private string End(IncrementalHash hash)
    {
        hash.AppendData(_suffix);
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
