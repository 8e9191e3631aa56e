using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tessera.Pusher.RewardServer;

/// <summary>The secrets shared with the game for one run, and the two signature checks that use them.</summary>
internal sealed class Credentials(TimeProvider clock)
{
    private const string Capitals = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>How far a time stamp may be from the clock either way; an older request is not taken again.</summary>
    private const int StampToleranceSeconds = 5 * 60;

    public string Secret { get; } = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public string AppId { get; } = RandomNumberGenerator.GetString(Capitals + "0123456789", 24);

    public string Salt { get; } = RandomNumberGenerator.GetString(Capitals + Capitals.ToLowerInvariant(), 16);

    public bool SignsRequest(string token, byte[] body, string timeStamp) =>
        timeStamp.Length > 0
        && timeStamp.All(char.IsAsciiDigit)
        && IsRecent(timeStamp)
        && IsDigestOf(token, [.. body, .. Encoding.UTF8.GetBytes(Secret + timeStamp)]);

    public bool SignsPage(string token, string signedFields) =>
        IsDigestOf(token, Encoding.UTF8.GetBytes(AppId + Salt + signedFields));

    /// <summary>Whether a time stamp, in whole seconds since 1970 in universal time, is close to the clock.</summary>
    private bool IsRecent(string timeStamp) =>
        long.TryParse(timeStamp, NumberStyles.None, CultureInfo.InvariantCulture, out long seconds)
        && Math.Abs(seconds - clock.GetUtcNow().ToUnixTimeSeconds()) <= StampToleranceSeconds;

    private static bool IsDigestOf(string token, byte[] input) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(token),
            Encoding.UTF8.GetBytes(Convert.ToHexStringLower(MD5.HashData(input))));
}
