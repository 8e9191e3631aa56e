/*
 * Turns text into ciphertext, digests, bytes and hexadecimal, and back where that is possible.
 * EncryptString and DecryptString both build their cipher with CreateTextCipher and must agree on
 * pass phrase, ECB mode, PKCS7 padding and Base64, so a change to one side makes existing texts
 * unreadable.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tessera.Pusher.Foundation.Utilities;

// Ciphers, digests and hexadecimal.
public static partial class Utils
{
    /// <summary>Enciphers as the remote configuration and the support desk expect; too weak for secrets.</summary>
    public static string EncryptString(string str, string key)
    {
        using var cipher = CreateTextCipher(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(str), PaddingMode.PKCS7));
    }

    /// <returns>The empty text when it can not be deciphered.</returns>
    public static string DecryptString(string str, string key)
    {
        // Bad Base64, a bad block length or bad padding ends in the log and an empty text, so
        // callers can't tell failure from an enciphered empty text.
        try
        {
            using var cipher = CreateTextCipher(key);
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or ArgumentException)
        {
            EngineLog.Error("DecryptString failed. return empty string." + failure.Message);
            return "";
        }
    }

    public static string GetMD5Hash(string input) => HashUtility.GetMD5Hash(input);

    public static string Serialize(object? obj) => obj.ToJson();

    /// <summary>
    /// Applying the same key twice restores the text; the cast to char keeps just the key's low 16
    /// bits.
    /// </summary>
    public static string XOR_EncryptDecrypt(string str, int key) =>
        string.Concat(str.Select(character => (char)(character ^ key)));

    /// <summary>
    /// Gives one byte for each character, and throws OverflowException for a character above 255.
    /// </summary>
    public static byte[] ToByteArray(string str) => [.. str.Select(Convert.ToByte)];

    public static string ToString(byte[] byteArray) => Encoding.UTF8.GetString(byteArray);

    /// <summary>
    /// Negative values come out in two's complement: -1 gives "ffffffff", which ToInt reads back as
    /// -1.
    /// </summary>
    public static string ToHexString(int value) => value.ToString("x", CultureInfo.InvariantCulture);

    public static string ToHexString(uint value) => value.ToString("x", CultureInfo.InvariantCulture);

    public static int ToInt(string hexString) => Convert.ToInt32(DeleteHexPrefix(hexString), 16);

    public static uint ToUInt(string hexString) => Convert.ToUInt32(DeleteHexPrefix(hexString), 16);

    public static string DeleteHexPrefix(string hexString) => hexString.Replace("0x", "");

    private static TripleDES CreateTextCipher(string passPhrase)
    {
        // Two-key Triple-DES: the digest's first half serves as the third key too.
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        var cipher = TripleDES.Create();
        // The 16 digest bytes and their first 8 make up the 24 that the key needs.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }
}
