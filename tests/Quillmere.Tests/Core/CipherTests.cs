/*
 * Holds the ciphers and the request digest to fixed values, so that a changed key, padding or text
 * encoding shows even while encrypting and decrypting still agree with each other.
 */
namespace Quillmere.Tests.Core;

/// <summary>The expected values come from the openssl command.</summary>
public class CipherTests
{
    /// <summary>
    /// Null and empty text pass through unchanged. "200" fits in one 8-byte block, while "LAKESIDE"
    /// fills one, so its padding takes a second and the cipher is 16 bytes.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("200", "27kpR+dlOoM=")]
    [InlineData("LAKESIDE", "hQVR6NMZxEMoeK0+eC2cYw==")]
    [InlineData("héron 鹭", "mQF4V3AoVn66XQomnlQQ2w==")]
    public void TheTextCipherAgreesWithOpenSsl(string? clear, string? cipher)
    {
        Assert.Equal(cipher, PBEWithMD5AndDESEncryption.EncryptTxt(clear));
        Assert.Equal(clear, PBEWithMD5AndDESEncryption.DecryptTxt(cipher));
    }

    /// <summary>
    /// In turn: no Base64 at all, three bytes that make no whole block, and whole blocks whose
    /// content must be refused.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void ADamagedTextFailsAndDoesNotSpoilTheNext(string damaged)
    {
        Assert.False(PBEWithMD5AndDESEncryption.TryDecryptTxt(damaged, out _));
        Assert.Equal("LAKESIDE", PBEWithMD5AndDESEncryption.DecryptTxt("hQVR6NMZxEMoeK0+eC2cYw=="));
    }

    [Fact]
    public void AesAgreesWithOpenSslAndCutsLongPasswords()
    {
        Assert.Equal("wbp+Tj/m77idTDHRiVe3ow==", Convert.ToBase64String(AesEncryption.AESEncrypt("reeds")));
        Assert.Equal("reeds", AesEncryption.AESDecrypt(AesEncryption.AESEncrypt("reeds")));

        var (password, vector) = (new string('k', 32), new string('v', 16));
        // Encrypts with 36 characters and decrypts with the first 32, which agrees only if the
        // rest is cut off.
        Assert.Equal("reeds", AesEncryption.AESDecrypt(AesEncryption.AESEncrypt("reeds", password + "more", vector), password, vector));
    }

    [Fact]
    public void TheRequestDigestAgreesWithOpenSsl() => Assert.Equal("07e596ca6c5830ff6957aaf123d1a67e", WordGlobal.GetCrcHash("{}"));
}
