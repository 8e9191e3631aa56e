namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>A chapter of levels, unlocked by stars.</summary>
public sealed class LevelChapterData
{
    public int ChapterID;
    public string ChapterName = "";
    public string ChapterBg = "";
    public LevelChapter LevelCategory;
    public Range LevelRange = new();
    public int UnlockStarNumber;
    public List<string> InGameBGAssets = [];
}

/// <summary>The kind of a chapter.</summary>
public enum LevelChapter
{
    Classic,
    Speed,
    Word,
}
