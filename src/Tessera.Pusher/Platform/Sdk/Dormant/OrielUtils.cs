/*
 * Encrypts and decrypts short texts with a shared key; both directions get their cipher from
 * Create and must undo each other's steps in reverse order. For example, "abc" becomes one 8-byte
 * block, 16 hexadecimal digits and then 24 Base64 characters.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tessera.Pusher.Platform.Sdk.Dormant;

/// <summary>The SDK's text cipher: DES-CBC with the key as its own IV, written as Base64 of hexadecimal.</summary>
public static class OrielUtils
{
    public static string DESEnCode(string text, string key)
    {
        using var des = Create(key);
        string hex = Convert.ToHexString(des.EncryptCbc(Encoding.UTF8.GetBytes(text), des.Key));
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(hex));
    }

    public static string DESDeCode(string text, string key)
    {
        using var des = Create(key);
        string hex = Encoding.UTF8.GetString(Convert.FromBase64String(text));
        return Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromHexString(hex), des.Key));
    }

    /// <summary>
    /// DES takes exactly eight key bytes, so a key of another length throws here.
    /// </summary>
    private static DES Create(string key)
    {
        var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(key);
        return des;
    }
}
