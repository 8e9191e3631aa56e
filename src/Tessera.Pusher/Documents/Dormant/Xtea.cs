/*
 * Encrypts and decrypts whole 8-byte blocks in place. Transform splits the span into pairs of
 * words and passes each pair to the lambda of Encrypt or Decrypt, which share the key schedule in
 * Mix.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tessera.Pusher.Documents.Dormant;

/// <summary>The XTEA block cipher: 32 cycles over big-endian words, keyed by the SHA-1 of a text.</summary>
public sealed class Xtea(string keyText)
{
    public const int BlockSize = 8;

    private const int Cycles = 32;
    private const uint Delta = 0x9E3779B9;

    /// <summary>
    /// SHA-1 gives 20 bytes; Mix reads only the first 16, as four words.
    /// </summary>
    private readonly byte[] key = SHA1.HashData(Encoding.UTF8.GetBytes(keyText));

    public void Encrypt(Span<byte> blocks) => Transform(blocks, (left, right) =>
    {
        for (uint cycle = 0, sum = 0; cycle < Cycles; cycle++)
        {
            left += Mix(right, sum, sum);
            sum += Delta;
            right += Mix(left, sum, sum >> 11);
        }

        return (left, right);
    });

    public void Decrypt(Span<byte> blocks) => Transform(blocks, (left, right) =>
    {
        // Starts from the sum that Encrypt ends with, wrapped to 32 bits as 0xC6EF3720, and undoes
        // its steps in reverse order.
        for (uint cycle = 0, sum = unchecked(Delta * Cycles); cycle < Cycles; cycle++)
        {
            right -= Mix(left, sum, sum >> 11);
            sum -= Delta;
            left -= Mix(right, sum, sum);
        }

        return (left, right);
    });

    private static void Transform(Span<byte> blocks, Func<uint, uint, (uint, uint)> cipher)
    {
        // The length must be a multiple of 8, or the read of the last, short block throws; an
        // empty span is left alone.
        for (; !blocks.IsEmpty; blocks = blocks[BlockSize..])
        {
            var (left, right) = cipher(
                BinaryPrimitives.ReadUInt32BigEndian(blocks), BinaryPrimitives.ReadUInt32BigEndian(blocks[4..]));
            BinaryPrimitives.WriteUInt32BigEndian(blocks, left);
            BinaryPrimitives.WriteUInt32BigEndian(blocks[4..], right);
        }
    }

    /// <summary>
    /// The low two bits of the selector pick the key word. Key words are little-endian, unlike the
    /// data.
    /// </summary>
    private uint Mix(uint word, uint sum, uint selector) =>
        (((word << 4) ^ (word >> 5)) + word)
        ^ (sum + BinaryPrimitives.ReadUInt32LittleEndian(key.AsSpan((int)(selector & 3) * 4)));
}
