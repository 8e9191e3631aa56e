/*
 * Each tag in the label's text holds a quad that reserves room for an image. ModifyMesh, called
 * once at start and again after each layout, copies the label's vertices, reads the tags into
 * tagList and sets dirtyFlag. The next OnFrame returns the shown images to their pools and places
 * one for each tag, so several layouts between two frames cost a single rebuild. Without a label
 * the flag is never set, which is why Place can rely on target.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessera.Pusher.Presentation.Dormant.Decorations;

/// <summary>Lays small images over the invisible placeholders that tags leave in the label on its object.</summary>
public sealed partial class EmojiEffect : Component
{
    /// <summary>The length of a tag's opening colour element, after which its placeholder stands.</summary>
    private const int TagOffset = 19;
    /// <summary>
    /// The vertex stream is indexed as six entries, two triangles, for every character of the text,
    /// markup included.
    /// </summary>
    private const int IndexNumberPerChar = 6;

    public required SpriteTable spriteTable;
    public Vector2 pivotOffset;
    public bool useFontColor;
    public bool enableDebug;

    private readonly List<Vector2> vboList = [];
    private readonly List<Image> shown = [];
    private readonly Dictionary<Sprite, Queue<Image>> imagePool = [];
    private List<TagItem> tagList = [];
    private Label? target;
    private float refFontSize;
    private float scale = 1;
    private bool dirtyFlag;

    [GeneratedRegex("""<color="\#00000000"><quad\sname=(?<name>[\w-]+)(\ssize=(?<size>[+-\.\d]+))?""" +
        """(\soffsetx=(?<offsetx>[+-\.\d]+))?(\soffsety=(?<offsety>[+-\.\d]+))?\s/></color>""")]
    private static partial Regex TagRegex { get; }

    protected override void OnStart()
    {
        Trace("Init");
        if ((target = SceneObject.Get<Label>()) is null)
        {
            EngineLog.Error("Target graphic is not Text");
            return;
        }

        // Has to be known before the first ModifyMesh, which divides by it to get the scale.
        refFontSize = target.FontSize;
        ModifyMesh(target.Layout);
        target.LaidOut += ModifyMesh;
    }

    protected override void OnFrame()
    {
        if (!dirtyFlag)
            return;

        Trace("Update");
        dirtyFlag = false;
        // Recycling goes before placing, so that the same images can serve again in this frame.
        shown.ForEach(Recycle);
        shown.Clear();
        tagList.ForEach(Place);
    }

    protected override void OnDestroy()
    {
        Trace("UnInit");
        target?.LaidOut -= ModifyMesh;
        // An image is either shown or waiting in a pool, so none is destroyed twice.
        foreach (var image in shown.Concat(imagePool.Values.SelectMany(free => free)))
            image.SceneObject.Destroy();
    }

    /// <summary>
    /// An attribute that the tag leaves out has an empty group, which fails to parse and counts as
    /// 0.
    /// </summary>
    private static float Number(Group text) =>
        float.TryParse(text.ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : 0;

    private void ModifyMesh(TextLayout layout)
    {
        Trace("ModifyMesh");
        layout.GetVertexStream(vboList);
        tagList = [.. TagRegex.Matches(target!.Text).Select(ReadTag).OfType<TagItem>()];
        (dirtyFlag, scale) = (true, layout.FontSize / refFontSize);
    }

    private TagItem? ReadTag(Match tag)
    {
        // A tag at index 5 has its quad at character 24, whose vertices begin at 24 * 6 = 144.
        // Entries 145 and 148 are the neighbours of that corner and give width and height; 146 is
        // the opposite corner, so the midpoint is the centre.
        int first = (TagOffset + tag.Index) * IndexNumberPerChar;
        // A quad past the end of the stream gets no image; ModifyMesh filters the null out.
        if (first >= vboList.Count)
            return null;

        var corner = vboList[first];
        return new TagItem(
            tag.Groups["name"].Value,
            position: (corner + vboList[first + 2]) / 2,
            size: new Vector2(Vector2.Distance(corner, vboList[first + 1]), Vector2.Distance(corner, vboList[first + 4])),
            offset: new Vector2(Number(tag.Groups["offsetx"]), Number(tag.Groups["offsety"])));
    }

    private void Place(TagItem tag)
    {
        if (spriteTable.GetSprite(tag.spriteName) is not { } sprite)
        {
            EngineLog.Error($"Invalid sprite name {tag.spriteName}");
            return;
        }

        // Pools are kept by sprite, so a reused image already shows the right one, and Recycle can
        // count on finding the queue.
        imagePool.TryAdd(sprite, []);
        var image = imagePool[sprite].TryDequeue(out var free) ? free : NewImage(sprite, tag.spriteName);
        image.SceneObject.SetActive(true);
        // Offsets count in the starting font size: for a label that started at 30 and is laid out
        // at 24, scale is 0.8 and an offset of 10 moves the image by 8.
        image.UiRect.Place(target!.UiRect.Pivot, tag.position + (tag.offset + pivotOffset) * scale, tag.size, Anchor.Center);
        image.color = useFontColor ? target.color : Color.White;
        shown.Add(image);
    }

    private Image NewImage(Sprite sprite, string name) =>
        SceneObject.Child($"Emoji_{name}").Add(new Image { Sprite = sprite, PreservesAspect = true, BlocksPointer = false });

    private void Recycle(Image image)
    {
        imagePool[image.Sprite!].Enqueue(image);
        image.SceneObject.SetActive(false);
    }

    private void Trace(string text)
    {
        if (enableDebug)
            EngineLog.Info(text);
    }

    private sealed record TagItem(string spriteName, Vector2 position, Vector2 size, Vector2 offset);
}
