namespace Tessera.Pusher.GameData;

/// <summary>Frame rates, node names and the switch that doubles a sign-in reward.</summary>
public static partial class StringConstants
{
    public const int RankCount = 100;
    public const int LowGameFrameRate = 30;
    public const int MiddleGameFrameRate = 40;
    public const int HighGameFrameRate = 60;

    /// <summary>The child object at which an emotion bubble appears.</summary>
    public const string EmoNode = "EmoNode";

    private static readonly AppLocal<bool> DoubleRewardDaily = new(() => false);

    /// <summary>While set, the next sign-in claim grants its currencies twice and clears it.</summary>
    public static bool isDoubleRewardDaily
    {
        get => DoubleRewardDaily.Value;
        set => DoubleRewardDaily.Value = value;
    }
}
