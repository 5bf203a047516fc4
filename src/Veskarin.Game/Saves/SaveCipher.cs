using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Veskarin.Game.Saves;

/// <summary>
/// AES-256 in ECB mode with PKCS#7 padding, written as one line of Base64. It discourages casual editing and keeps no
/// secret; the saves that exist fix the mode.
/// </summary>
public static class SaveCipher
{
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
    public static string LoadPasswprd(string content, string k) =>
        Encoding.UTF8.GetString(LoadPasswprd(Encoding.UTF8.GetBytes(content), k));

    /// <summary>The same on UTF-8 bytes, which it overwrites.</summary>
    /// <exception cref="FormatException">The text is not Base64, or a block is damaged.</exception>
    /// <exception cref="CryptographicException">The text is cut short, or was written under another key.</exception>
    public static byte[] LoadPasswprd(Span<byte> content, string k)
    {
        if (Base64.DecodeFromUtf8InPlace(content, out var length) != OperationStatus.Done)
        {
            throw new FormatException("The save is not Base64.");
        }

        // The file has no checksum, but a damaged block decrypts to noise, which is hardly ever UTF-8.
        using var aes = Keyed(k);
        var json = aes.DecryptEcb(content[..length], PaddingMode.PKCS7);
        return Utf8.IsValid(json) ? json : throw new FormatException("A block of the save is damaged.");
    }

    private static Aes Keyed(string k)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(k);
        return aes;
    }
}
