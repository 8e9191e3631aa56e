namespace Tessera.Pusher.Platform.Analytics.Dormant;

/// <summary>A level was won.</summary>
public readonly record struct LevelComplete(int levelId, float levelTime);

/// <summary>A level was lost.</summary>
public readonly record struct LevelLose(int levelId, float levelTime);

/// <summary>A level was passed over.</summary>
public readonly record struct PassLevel(int passID);

/// <summary>A level was played again.</summary>
public readonly record struct ReplayLevel(int replayID);

/// <summary>A level was won without a mistake.</summary>
public readonly record struct LevelAce(int LevelId);

/// <summary>A store purchase was started.</summary>
public readonly record struct InAppPurchase;
