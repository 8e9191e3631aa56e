namespace Tessera.Pusher.Presentation.Dormant.Scrolling;

/// <summary>A wide canvas: its placed items, and the upright strips of equal width that each one touches.</summary>
public sealed class CanvasData
{
    public float width;
    public float height;
    public float sectionWidth;
    public float sectionHeight;
    public List<Node> nodeList = [];

    /// <summary>From left to right.</summary>
    public List<Section> sectionList = [];

    public IEnumerable<Node> Children(Section section) => section.nodeIndexList.Select(index => nodeList[index]);

    /// <summary>A placed item; a higher index is drawn later.</summary>
    public sealed class Node
    {
        public int index;
        public required Template template;
        public Vector2 anchoredPosition;
        public Vector2 sizeDelta;
        public Vector3 eulerAngle;
        public string metadata = "";

        public Rect Rect => new(anchoredPosition - sizeDelta / 2, sizeDelta);

        public override string ToString() => $"(Node: {template.Name}_{index})";
    }

    /// <summary>A strip, with the places in the node list of the items that touch it.</summary>
    public sealed class Section
    {
        public int index;
        public List<int> nodeIndexList = [];

        public override string ToString() => $"(Section: {index})";
    }
}
