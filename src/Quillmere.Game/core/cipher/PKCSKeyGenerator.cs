using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Game;

/// <summary>Derives a DES key and vector from a password and a salt (PBKDF1 with MD5).</summary>
public sealed class PKCSKeyGenerator
{
    private const int BlockSize = 8;

    public PKCSKeyGenerator()
    {
    }

    public PKCSKeyGenerator(string keystring, byte[] salt, int iterationsMd5, int segments)
    {
        Generate(keystring, salt, iterationsMd5, segments).Dispose();
    }

    public byte[] Key { get; private set; } = new byte[BlockSize];

    public byte[] IV { get; private set; } = new byte[BlockSize];

    public ICryptoTransform Encryptor
    {
        get
        {
            using var des = DES.Create();
            return des.CreateEncryptor(Key, IV);
        }
    }

    public ICryptoTransform Decryptor
    {
        get
        {
            using var des = DES.Create();
            return des.CreateDecryptor(Key, IV);
        }
    }

    /// <summary>Key and vector both lie in the first segment's digest, so further segments change nothing.</summary>
    public ICryptoTransform Generate(string keystring, byte[] salt, int iterationsMd5, int segments)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(iterationsMd5, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 1);
        byte[] digest = [.. Encoding.UTF8.GetBytes(keystring), .. salt];
        for (var round = 0; round < iterationsMd5; round++)
        {
            digest = MD5.HashData(digest);
        }

        Key = digest[..BlockSize];
        IV = digest[BlockSize..];
        return Encryptor;
    }
}
