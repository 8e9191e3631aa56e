namespace Tessera.Pusher.Scenes.Panels.Daily;

/// <summary>Lays out the first of its children in one or two centred rows, and puts the others away.</summary>
public sealed class CardSpread : UiComponent
{
    private const int LongestRow = 3;

    /// <summary>From the middle of one card to the middle of the next.</summary>
    public required Vector2 pitch;

    public int Count
    {
        get;
        set
        {
            field = value;
            foreach (var (index, card) in Transform.Children.Index())
            {
                card.SceneObject.SetActive(index < value);
                UiRect.Of(card.SceneObject).anchoredPosition = PlaceOf(index) * pitch;
            }
        }
    }

    private Vector2 PlaceOf(int index)
    {
        if (Count <= LongestRow)
            return new Vector2(index - (Count - 1) / 2f, 0);

        int upper = (Count + 1) / 2;
        return index < upper
            ? new Vector2(index - (upper - 1) / 2f, 0.5f)
            : new Vector2(index - upper - (Count - upper - 1) / 2f, -0.5f);
    }
}
