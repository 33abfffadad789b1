using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Server;

/// <summary>The "crc" of the wire format: the MD5 of a text followed by the signing suffix.</summary>
internal sealed class Signer(string suffix)
{
    public string Sign(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text + suffix)));

    public bool Matches(string text, string digest) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(text)), Encoding.UTF8.GetBytes(digest));
}
