/*
 * Turns save text into bytes and back, by AES in CBC mode or as plain UTF-8 when the settings turn
 * encryption off, and computes a keyed SHA-1 hash of bytes. OnCreate derives the key and vector
 * from the settings and passes them to Init. One lock covers the methods that use the cipher and
 * hash objects, which hold state that concurrent calls would mix.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tessera.Pusher.Server.Saves;

/// <summary>The cipher and keyed hash of the save files, made from the settings; any thread may use them.</summary>
/// <remarks>The fixed vector, the one key for both jobs and the number of rounds are part of the file format.</remarks>
public sealed class EncryptionService : SceneSingleton<EncryptionService>
{
    private const int KeyRounds = 1000;

    private readonly Lock gate = new();
    private bool useEncryption = true;

    /// <summary>
    /// Starts with a random key, so text encrypted before Init cannot be read back after it.
    /// </summary>
    public SymmetricAlgorithm Codec { get; } = Aes.Create();

    public HMAC Hmac { get; private set; } = new HMACSHA1();

    public void Init(byte[] key, byte[] iv)
    {
        lock (gate)
        {
            // Changed together under the lock, so no call pairs the new key with the old vector.
            Codec.Key = key;
            Codec.IV = iv;
            Hmac = new HMACSHA1(key);
        }
    }

    public byte[] EncodeString(string text) => useEncryption ? EncryptString(text) : Encoding.UTF8.GetBytes(text);

    public string DecodeString(byte[] payload) =>
        useEncryption ? DecryptString(payload) : Encoding.UTF8.GetString(payload);

    public byte[] EncryptString(string text)
    {
        lock (gate)
            return Codec.EncryptCbc(Encoding.UTF8.GetBytes(text), Codec.IV);
    }

    public string DecryptString(byte[] payload)
    {
        lock (gate)
            return Encoding.UTF8.GetString(Codec.DecryptCbc(payload, Codec.IV));
    }

    /// <summary>
    /// Uses the key whether or not encryption is on.
    /// </summary>
    public byte[] GetHmac(byte[] payload)
    {
        lock (gate)
            return Hmac.ComputeHash(payload);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var settings = GameSettings.Current.Save;
        useEncryption = settings.UseEncryption;
        Init(
            Derive(settings.Password, settings.PasswordSalt, settings.KeySize),
            Derive(settings.IvPassword, settings.IvSalt, settings.IvSize));
    }

    protected override void OnDisable() => ForgetInstance();

    private static byte[] Derive(string password, string salt, int length) =>
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), KeyRounds, HashAlgorithmName.SHA1, length);
}
