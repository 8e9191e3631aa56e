namespace Tessera.Pusher.Presentation.Dormant;

/// <summary>The authoring list of the folders from which sprite tables are put together.</summary>
public sealed class SpriteTableConfig
{
    public List<Item> itemList = [];

    /// <summary>One folder and the sprites found in it.</summary>
    public sealed class Item
    {
        public string folderPath = "";
        public bool recursive;
        public List<string> spritePathList = [];
    }
}
