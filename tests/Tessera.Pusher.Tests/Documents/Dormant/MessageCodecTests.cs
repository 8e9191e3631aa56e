/*
 * Checks the frame that MessageCodec makes of a MessageBuffer: enciphered blocks, then a four-byte
 * bit length, then one flags byte. One test compares exact bytes, one goes there and back at three
 * sizes, and one feeds frames that must be refused. Encoding and decoding both rewrite the buffer
 * they are given, so each test keeps its own body array to compare with.
 */
namespace Tessera.Pusher.Tests.Documents.Dormant;

public sealed class MessageCodecTests : IDisposable
{
    private readonly HeadlessApp game = new();
    private readonly MessageCodec codec = new();

    public void Dispose() => game.Dispose();

    // A round trip cannot tell a wrong byte order or key derivation; a peer can.
    [Fact]
    public void An_enciphered_message_is_its_known_blocks_then_its_bit_length_and_flags()
    {
        byte[] body = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
        var message = new MessageBuffer(body);
        GameSettings.Current.Ciphers.MessageKey = "acörn42";

        new MessageCodec().EncodeMessage(message);
        Assert.Equal("F105A0B34609E12A" + "118C92471B16D80A" + "50000000" + "02", Convert.ToHexString(message.Bytes));

        // This codec was made before the key was put into the settings, so it is handed the key
        // here.
        codec.SetEncryptionKey("acörn42");
        codec.DecodeMessage(message);
        Assert.Equal(body, message.Bytes);
    }

    [Theory]
    [InlineData(10, 2)]
    [InlineData(1000, 3)]
    [InlineData(70_000, 2)]
    public void A_body_is_compressed_only_when_that_pays_and_its_length_fits(int length, byte flags)
    {
        byte[] body = [.. Enumerable.Repeat((byte)7, length)];
        var message = new MessageBuffer(body);
        codec.EncodeMessage(message);
        // Bit 0 of the flags marks compression: 1000 equal bytes give 3, while 10 and 70,000 stay
        // at 2.
        Assert.Equal(flags, message.Bytes[^1]);

        codec.DecodeMessage(message);
        Assert.Equal(body, message.ReadBytes(message.LengthBytes));
    }

    /// <summary>
    /// The third row claims 65 bits (0x41) but carries only eight bytes, which is 64.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0002")]
    [InlineData("0001")]
    [InlineData("00000000000000004100000002")]
    [InlineData("0000000800000002")]
    [InlineData("0900104101")]
    public void Malformed_frames_are_rejected(string hex) =>
        Assert.Throws<ArgumentException>(() => codec.DecodeMessage(new MessageBuffer(Convert.FromHexString(hex))));
}
