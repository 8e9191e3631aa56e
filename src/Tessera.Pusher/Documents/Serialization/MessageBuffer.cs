/*
 * Packs values into a byte array bit by bit and reads them back in the same order. Every write
 * ends in WriteBits, which appends at LengthBits, and every read in ReadBits, which advances
 * Position; the two cursors are independent, so one buffer can be written and then read. No types
 * or names are stored, so the reader must repeat the writer's sequence exactly. Bits beyond
 * LengthBits stay zero, which WriteBits depends on.
 */
using System.Net;
using System.Text;

namespace Tessera.Pusher.Documents.Serialization;

/// <summary>A growable bit stream: values follow one another without alignment, least significant bit first.</summary>
public sealed class MessageBuffer
{
    private const int InitialCapacity = 64;

    private byte[] data;

    public MessageBuffer() => data = new byte[InitialCapacity];

    /// <summary>Copies received bytes, ready to be read from their start.</summary>
    public MessageBuffer(ReadOnlySpan<byte> bytes)
    {
        data = bytes.ToArray();
        LengthBits = bytes.Length * 8;
    }

    public int LengthBits { get; private set; }

    /// <summary>
    /// Rounds up to whole bytes: 8 bits give 1 and 9 bits give 2.
    /// </summary>
    public int LengthBytes => (LengthBits + 7) / 8;

    /// <summary>The read position, in bits.</summary>
    public int Position
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, LengthBits);
            field = value;
        }
    }

    public int RemainingBits => LengthBits - Position;

    /// <summary>The written bytes; unused bits of the last one are zero.</summary>
    public ReadOnlySpan<byte> Bytes => data.AsSpan(0, LengthBytes);

    /// <summary>Keeps the first <paramref name="lengthBits"/> bits and rewinds the read position.</summary>
    public void Truncate(int lengthBits)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lengthBits);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(lengthBits, LengthBits);

        LengthBits = lengthBits;
        Position = 0;
        // WriteBits combines new bits with OR, so leftovers past the new end would corrupt later
        // writes. For 10 bits, the bytes from index 2 on are cleared and byte 1 is masked with 3
        // to keep its two low bits.
        data.AsSpan(LengthBytes).Clear();
        if (lengthBits % 8 != 0)
            data[lengthBits / 8] &= (byte)((1 << (lengthBits % 8)) - 1);
    }

    public void Write(bool value) => WriteBits(value ? 1UL : 0UL, 1);

    public void Write(byte value) => WriteBits(value, 8);

    public void Write(ushort value) => WriteBits(value, 16);

    /// <summary>
    /// The cast to uint stops a negative value from being sign-extended to 64 bits, whose extra
    /// ones would spill past the 32 bits written when the stream is not byte-aligned.
    /// </summary>
    public void Write(int value) => WriteBits((uint)value, 32);

    public void Write(uint value) => WriteBits(value, 32);

    public void Write(long value) => WriteBits((ulong)value, 64);

    public void Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void Write(double value) => Write(BitConverter.DoubleToInt64Bits(value));

    public void Write(Vector3 value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
    }

    /// <summary>Writes the UTF-8 byte count, seven bits at a time, then the bytes; null counts as empty.</summary>
    public void Write(string? value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value ?? "");
        // Each group but the last has its top bit set to announce another. A count of 300 is
        // written as 0xAC, then 0x02.
        uint count = (uint)bytes.Length;
        for (; count >= 0x80; count >>= 7)
            Write((byte)(count | 0x80));
        Write((byte)count);
        Write(bytes);
    }

    /// <summary>Writes the bytes alone, without their count.</summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        foreach (byte value in bytes)
            Write(value);
    }

    public bool ReadBoolean() => ReadBits(1) != 0;

    public byte ReadByte() => (byte)ReadBits(8);

    public ushort ReadUInt16() => (ushort)ReadBits(16);

    public int ReadInt32() => (int)ReadBits(32);

    public uint ReadUInt32() => (uint)ReadBits(32);

    public long ReadInt64() => (long)ReadBits(64);

    public ulong ReadUInt64() => ReadBits(64);

    public float ReadSingle() => BitConverter.Int32BitsToSingle(ReadInt32());

    public double ReadDouble() => BitConverter.Int64BitsToDouble(ReadInt64());

    /// <summary>
    /// Arguments are evaluated from left to right, which matches the X, Y, Z order of the writer.
    /// </summary>
    public Vector3 ReadVector3() => new(ReadSingle(), ReadSingle(), ReadSingle());

    /// <summary>Reads a byte count, an address of that many bytes and a port.</summary>
    public IPEndPoint ReadIPEndPoint() => new(new IPAddress(ReadBytes(ReadByte())), ReadUInt16());

    /// <summary>Reads a text; one that runs past the written data gives null and uses up the buffer.</summary>
    public string? ReadString()
    {
        // Kept as a long so that multiplying by 8 cannot overflow; once it fits the remaining
        // bits, the cast to int is lossless.
        long count = ReadTextLength();
        if (count * 8 <= RemainingBits)
            return Encoding.UTF8.GetString(ReadBytes((int)count));

        Position = LengthBits;
        return null;
    }

    public byte[] ReadBytes(int count)
    {
        // Checked before the array is allocated, so an oversized count from a message fails
        // without reserving memory. A negative count is refused here too.
        Require(count * 8L);
        var bytes = new byte[count];
        for (int i = 0; i < count; i++)
            bytes[i] = ReadByte();
        return bytes;
    }

    internal static ArgumentException Truncated() => new("The message ends in the middle of a value");

    private long ReadTextLength()
    {
        long count = 0;
        // Shifts run 0, 7, 14, 21 and 28, so at most five groups are read; a fifth that still
        // announces another ends in the exception.
        for (int shift = 0; shift < 32; shift += 7)
        {
            byte group = ReadByte();
            count |= (long)(group & 0x7F) << shift;
            if (group < 0x80)
                return count;
        }

        throw new ArgumentException("The length of a text does not fit 32 bits");
    }

    /// <summary>
    /// Appends the low bits of the value, which must have no bits set above the count. Starting at
    /// offset 3, a byte is split into 5 bits that fill the current byte and 3 that open the next.
    /// </summary>
    private void WriteBits(ulong value, int count)
    {
        int needed = (LengthBits + count + 7) / 8;
        // At least doubling the array keeps repeated small writes from copying it each time.
        if (needed > data.Length)
            Array.Resize(ref data, Math.Max(needed, data.Length * 2));

        while (count > 0)
        {
            int offset = LengthBits % 8;
            int taken = Math.Min(8 - offset, count);
            data[LengthBits / 8] |= (byte)(value << offset);
            value >>= taken;
            count -= taken;
            LengthBits += taken;
        }
    }

    private ulong ReadBits(int count)
    {
        // The whole value is checked before any bit is taken, so a failed read leaves Position
        // where it was.
        Require(count);
        ulong value = 0;
        for (int done = 0; done < count;)
        {
            int offset = Position % 8;
            int taken = Math.Min(8 - offset, count - done);
            // Shifts the wanted bits down, masks off the rest and places them above those already
            // read: with 5 bits done, the next 3 land at bits 5 to 7.
            value |= (ulong)((data[Position / 8] >> offset) & ((1 << taken) - 1)) << done;
            done += taken;
            Position += taken;
        }

        return value;
    }

    private void Require(long bits)
    {
        if (bits < 0 || bits > RemainingBits)
            throw Truncated();
    }
}
