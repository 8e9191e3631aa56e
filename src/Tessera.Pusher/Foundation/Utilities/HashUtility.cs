/*
 * Hashes the UTF-8 bytes of a text with MD5 and compares digests without regard to letter case, so
 * an upper-case expected value matches too.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tessera.Pusher.Foundation.Utilities;

/// <summary>MD5 digests of texts, as lower-case hexadecimal.</summary>
public static class HashUtility
{
    public static string GetMD5Hash(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool VerifyMD5Hash(string text, string expected) =>
        string.Equals(GetMD5Hash(text), expected, StringComparison.OrdinalIgnoreCase);
}
