/*
 * Turns text into AES bytes and back; the short overloads take key and vector from Settings, and
 * decryption needs the same pair that encrypted.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Game;

/// <summary>AES-256 in CBC mode between texts and raw bytes.</summary>
public static class AesEncryption
{
    private const int KeySize = 32;

    public static byte[] AESEncrypt(string text) => AESEncrypt(text, Settings.Get("AesKey"), Settings.Get("AesIv"));

    public static byte[] AESEncrypt(string text, string password, string iv)
    {
        using var aes = Create(password);
        // The vector must come to exactly 16 bytes in UTF-8, or this throws.
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv));
    }

    public static string AESDecrypt(byte[] text) => AESDecrypt(text, Settings.Get("AesKey"), Settings.Get("AesIv"));

    public static string AESDecrypt(byte[] text, string password, string iv)
    {
        using var aes = Create(password);
        return Encoding.UTF8.GetString(aes.DecryptCbc(text, Encoding.UTF8.GetBytes(iv)));
    }

    private static Aes Create(string password)
    {
        var key = Encoding.UTF8.GetBytes(password);
        // Zero bytes fill up a short key and a long one is cut: 20 bytes gain 12, 40 lose 8.
        Array.Resize(ref key, KeySize);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
