/*
 * Packs a fixed number of flags into 32-bit words, kept in one int field for up to 32 bits and in
 * an array beyond that. Reads and single writes go through WordOf, which checks the index and
 * returns a reference into the storage in use, so Set changes the word in place.
 */
namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>A fixed set of bits that needs no array while it fits in one word.</summary>
public sealed class BitArraySlim
{
    private const int WordBits = 32;

    private readonly int length;
    private readonly int[]? dataArray;
    private int data;

    public BitArraySlim(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        this.length = length;
        if (length > WordBits)
            dataArray = new int[(length + WordBits - 1) / WordBits];
    }

    private Span<int> Words => dataArray is null ? new Span<int>(ref data) : dataArray;

    public bool this[int index]
    {
        get => Get(index);
        set => Set(index, value);
    }

    /// <summary>
    /// The shift uses the low five bits of the index: 37 selects word 1 and 1 &lt;&lt; 5.
    /// </summary>
    public bool Get(int index) => (WordOf(index) & (1 << index)) != 0;

    public void Set(int index, bool value)
    {
        ref var word = ref WordOf(index);
        word = value ? word | (1 << index) : word & ~(1 << index);
    }

    public void SetAll(bool value) => Words.Fill(value ? -1 : 0);

    private ref int WordOf(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, length);
        return ref Words[index / WordBits];
    }
}
