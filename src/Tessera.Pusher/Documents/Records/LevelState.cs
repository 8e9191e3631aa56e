namespace Tessera.Pusher.Documents.Records;

/// <summary>The player's results in one level.</summary>
public sealed class LevelState : MessageRecord
{
    [Masked(0)] public int LevelID { get; set => Set(ref field, value); }
    [Masked(1)] public LevelStarNumber BestStarLevel { get; set => Set(ref field, value); }
    [Masked(2)] public LevelStarNumber LastStarLevel { get; set => Set(ref field, value); }
    [Masked(3)] public int BestScore { get; set => Set(ref field, value); }
    [Masked(4)] public LevelUnlockState UnlockState { get; set => Set(ref field, value); }
}

/// <summary>The stars earned in a level.</summary>
public enum LevelStarNumber
{
    None,
    One,
    Two,
    Three,
}

/// <summary>How far the player has come with a level.</summary>
public enum LevelUnlockState
{
    Lock,
    Unlock,
    Finish,
    Skip,
}
