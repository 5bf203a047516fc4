using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Veskarin.Game.Saves;

/// <summary>
/// AES-256 in ECB mode with PKCS#7 padding, written as one line of Base64. It discourages casual editing and keeps no
/// secret; the saves that exist fix the mode.
/// </summary>
public static class SaveCipher
{
    /// <summary>The file has no checksum, but a damaged block decrypts to noise, which this encoding refuses.</summary>
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The file text of a JSON text under the key k.</summary>
    public static string SavePasswprd(string content, string k) =>
        Encoding.ASCII.GetString(SavePasswprd(Encoding.UTF8.GetBytes(content), k));

    /// <summary>The same on UTF-8 bytes, which spares a large save two copies.</summary>
    public static byte[] SavePasswprd(ReadOnlySpan<byte> content, string k)
    {
        using var aes = Keyed(k);
        var file = new byte[Base64.GetMaxEncodedToUtf8Length(aes.GetCiphertextLengthEcb(content.Length, PaddingMode.PKCS7))];
        Base64.EncodeToUtf8InPlace(file, aes.EncryptEcb(content, file, PaddingMode.PKCS7), out _);
        return file;
    }

    /// <summary>The JSON text of a file text under the key k.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is cut short, or was written under another key.</exception>
    /// <exception cref="DecoderFallbackException">A block is damaged.</exception>
    public static string LoadPasswprd(string content, string k)
    {
        using var aes = Keyed(k);
        return Strict.GetString(aes.DecryptEcb(Convert.FromBase64String(content), PaddingMode.PKCS7));
    }

    private static Aes Keyed(string k)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(k);
        return aes;
    }
}
