using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Game;

/// <summary>The text cipher of stored values and level words. It keeps casual eyes out and is no protection beyond that.</summary>
public static class PBEWithMD5AndDESEncryption
{
    private static readonly Lock Gate = new();

    // Kept for the whole run: start-up decrypts tens of thousands of words, and setting a cipher up costs far more than using it.
    private static ICryptoTransform? _encryptor;
    private static ICryptoTransform? _decryptor;

    [return: NotNullIfNotNull(nameof(clearText))]
    public static string? EncryptTxt(string? clearText)
    {
        if (string.IsNullOrEmpty(clearText))
        {
            return clearText;
        }

        var bytes = Encoding.UTF8.GetBytes(clearText);
        lock (Gate)
        {
            _encryptor ??= DeriveKey().Encryptor;
            return Convert.ToBase64String(_encryptor.TransformFinalBlock(bytes, 0, bytes.Length));
        }
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was not made with this key.</exception>
    [return: NotNullIfNotNull(nameof(cipherText))]
    public static string? DecryptTxt(string? cipherText)
    {
        if (string.IsNullOrEmpty(cipherText))
        {
            return cipherText;
        }

        var bytes = Convert.FromBase64String(cipherText);
        lock (Gate)
        {
            _decryptor ??= DeriveKey().Decryptor;
            try
            {
                return Encoding.UTF8.GetString(_decryptor.TransformFinalBlock(bytes, 0, bytes.Length));
            }
            catch (CryptographicException)
            {
                // A failed transform is left in mid-chain and would garble the next text.
                _decryptor.Dispose();
                _decryptor = null;
                throw;
            }
        }
    }

    public static bool TryDecryptTxt(string cipherText, out string clearText)
    {
        try
        {
            clearText = DecryptTxt(cipherText);
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            clearText = "";
            return false;
        }
    }

    private static PKCSKeyGenerator DeriveKey() =>
        new(Settings.Get("CipherPassword"), Convert.FromHexString(Settings.Get("CipherSalt")), iterationsMd5: 1, segments: 1);
}
