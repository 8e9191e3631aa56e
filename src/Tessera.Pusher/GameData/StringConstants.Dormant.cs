/*
 * Adds fixed level, physics and timing values and some object names to StringConstants. The class
 * is partial, so a name used here cannot be declared again in its other half.
 */
namespace Tessera.Pusher.GameData;

// Values that the shipped game does not read.
public static partial class StringConstants
{
    public const int startLevel = 40;
    public const int endLevel = 80;
    public const int curLevelIndex = 0;
    public const int curChanggleLevelCount = 0;
    public const int AutoPopRateLevel = 2;
    public const int SuccessShowPanelDelayTime = 2000;
    public const bool isResetLevel = false;
    public const bool stateDebug = true;
    public const string DiMianBG = "DiMianBG";
    public const string TailNode = "tail";
    public const string MainMenu = "MainMenu";
    public const string SceneLoader = "SceneLoader";
    public const float AiNavigationDis = 0.1f;
    public const float MaxSpeed = 100;
    public const float GameStartCountDownTime = 4;
    public const float ExplosiceForce = 500;
    public const float ExplosiceRadius = 5;

    /// <summary>
    /// The vectors and collections are static readonly because C# allows no const of these types.
    /// </summary>
    public static readonly Vector2 LastRankInitScoreRandom = new(3000, 7000);
    public static readonly Vector2 AIScoreAddRatio = new(0.01f, 0.05f);
    /// <summary>
    /// The values are in no sorted order, so the position matters: index 0 gives 70 and index 6
    /// gives 80.
    /// </summary>
    public static readonly IReadOnlyList<int> levelConfig = [70, 60, 50, 30, 40, 20, 80];

    /// <summary>
    /// Has keys 0 to 5 only; the indexer throws for any other key, so a level beyond 5 needs a
    /// clamp or TryGetValue.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, float> sppedlevelScore =
        new Dictionary<int, float> { [0] = 1, [1] = 1, [2] = 1.5f, [3] = 2, [4] = 2.5f, [5] = 3 };
}
