/*
 * Packs a message for transport by rewriting the buffer it is given. EncodeMessage compresses,
 * encrypts and appends the flags of the steps that really took place; DecodeMessage takes that
 * byte off and undoes the steps in reverse, whatever the two switches say. Both ends need the same
 * key. The work buffers belong to the instance and are reused, so one codec must not serve two
 * calls at once.
 */
using K4os.Compression.LZ4;

namespace Tessera.Pusher.Documents.Dormant;

/// <summary>The steps that were applied to a message, told by its last byte.</summary>
[Flags]
public enum ControlFlag
{
    None = 0,
    Compression = 1,
    Encryption = 2,
}

/// <summary>Turns a message into its transport form (LZ4, then XTEA, then a flag byte) and back, in place.</summary>
public sealed class MessageCodec
{
    public const int DataBufferSize = 4096;

    private static readonly AppLocal<bool> compresses = new(() => true);
    private static readonly AppLocal<bool> encrypts = new(() => true);

    private byte[]? compressedBuffer;
    private byte[]? decompressedBuffer;
    /// <summary>
    /// The key text is read once, at construction; a later change of the setting reaches this codec
    /// only through SetEncryptionKey.
    /// </summary>
    private Xtea encryption = new(PublicKey);

    public static bool EnableCompression { get => compresses.Value; set => compresses.Value = value; }

    public static bool EnableEncryption { get => encrypts.Value; set => encrypts.Value = value; }

    public static string PublicKey => GameSettings.Current.Ciphers.MessageKey;

    public ControlFlag EncodedFlag { get; private set; }

    public ControlFlag DecodedFlag { get; private set; }

    public void SetEncryptionKey(string key) => encryption = new Xtea(key);

    public void EncodeMessage(MessageBuffer message)
    {
        EncodedFlag = ControlFlag.None;
        // Compression comes first, because encrypted bytes hold hardly any repetition to squeeze
        // out.
        if (EnableCompression)
            CompressMessage(message);
        if (EnableEncryption)
            EncryptMessage(message);

        // The flags must be a whole last byte, also behind a body that ends inside one.
        while (message.LengthBits % 8 != 0)
            message.Write(false);
        message.Write((byte)EncodedFlag);
    }

    /// <exception cref="ArgumentException">The bytes are no encoded message.</exception>
    public void DecodeMessage(MessageBuffer message)
    {
        DecodedFlag = ControlFlag.None;
        if (message.LengthBytes == 0)
            throw Undecodable();

        DecodedFlag = (ControlFlag)message.Bytes[^1];
        // The flag byte must be gone before the steps run, since they work out their layout from
        // the message length.
        message.Truncate((message.LengthBytes - 1) * 8);
        if (DecodedFlag.HasFlag(ControlFlag.Encryption))
            DecryptMessage(message);
        if (DecodedFlag.HasFlag(ControlFlag.Compression))
            DecompressMessage(message);
    }

    private static ArgumentException Undecodable() => new("The message cannot be decoded");

    private static Span<byte> EnsureBufferSize(ref byte[]? buffer, int size)
    {
        if (buffer is null || buffer.Length < size)
            buffer = new byte[Math.Max(size, DataBufferSize)];
        // The array may be larger than asked for, so the span is cut to size: 100 bytes come from
        // an array of at least 4096, yet the span's length is 100. DecompressMessage relies on
        // that length.
        return buffer.AsSpan(0, size);
    }

    private void CompressMessage(MessageBuffer message)
    {
        int length = message.LengthBytes;
        // The original length travels in a ushort prefix, so longer messages stay uncompressed.
        if (length > ushort.MaxValue)
            return;

        var block = EnsureBufferSize(ref compressedBuffer, length);
        int size = LZ4Codec.Encode(message.Bytes, block);
        // The prefix counts against the gain: for 100 bytes a block of 97 is used, as 99 are sent,
        // but one of 98 is not. A block that does not fit the buffer gives a negative size.
        if (size <= 0 || size + sizeof(ushort) >= length)
            return;

        message.Truncate(0);
        message.Write((ushort)length);
        message.Write(block[..size]);
        EncodedFlag |= ControlFlag.Compression;
    }

    private void DecompressMessage(MessageBuffer message)
    {
        var body = EnsureBufferSize(ref decompressedBuffer, message.ReadUInt16());
        if (LZ4Codec.Decode(message.Bytes[sizeof(ushort)..], body) != body.Length)
            throw new ArgumentException("Decompression failed");

        message.Truncate(0);
        message.Write(body);
    }

    private void EncryptMessage(MessageBuffer message)
    {
        int bits = message.LengthBits;
        // Rounds up to whole blocks, with zeros as padding: 13 bytes become 16. The bit count
        // behind them, here 104, lets DecryptMessage cut the padding off again.
        var blocks = new byte[(message.LengthBytes + Xtea.BlockSize - 1) / Xtea.BlockSize * Xtea.BlockSize];
        message.Bytes.CopyTo(blocks);
        encryption.Encrypt(blocks);
        message.Truncate(0);
        message.Write(blocks);
        message.Write(bits);
        EncodedFlag |= ControlFlag.Encryption;
    }

    private void DecryptMessage(MessageBuffer message)
    {
        int length = message.LengthBytes - sizeof(uint);
        if (length < 0 || length % Xtea.BlockSize != 0)
            throw Undecodable();

        byte[] blocks = message.ReadBytes(length);
        uint bits = message.ReadUInt32();
        // A count beyond the decrypted blocks cannot come from EncryptMessage; the long product
        // keeps the comparison from overflowing.
        if (bits > length * 8L)
            throw Undecodable();

        encryption.Decrypt(blocks);
        message.Truncate(0);
        message.Write(blocks);
        message.Truncate((int)bits);
    }
}
