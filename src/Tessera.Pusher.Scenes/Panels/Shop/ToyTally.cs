namespace Tessera.Pusher.Scenes.Panels.Shop;

/// <summary>Shows how many of a toy the player has against how many an upgrade needs.</summary>
public sealed class ToyTally : Component
{
    private int owned;
    private int needed;

    public required Label Label { get; init; }

    public required SceneObject Tick { get; init; }

    public int Owned
    {
        set => Show(value, needed);
    }

    public float Needed
    {
        set => Show(owned, (int)MathF.Ceiling(value));
    }

    /// <summary>The model's white and pure blue, which a cream tile shows as ink and as a deeper blue.</summary>
    public Color TaskColor
    {
        set
        {
            bool isEnough = value == ToyLevelUpItemModel.Enough;
            Label.color = isEnough ? TextLook.On(Tone.Blue).Outline : Palette.Ink;
            Tick.SetActive(isEnough);
        }
    }

    private void Show(int have, int need)
    {
        (owned, needed) = (have, need);
        Label.Text = FormattableString.Invariant($"{have}/{need}");
    }
}
