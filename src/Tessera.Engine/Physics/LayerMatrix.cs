namespace Tessera.Engine.Physics;

/// <summary>Which of the 32 layers meet each other, in collisions and in triggers. At first all do.</summary>
public sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public void Ignore(int layer, int otherLayer)
    {
        ignored[layer] |= 1 << otherLayer;
        ignored[otherLayer] |= 1 << layer;
    }

    internal bool Meet(Collider a, Collider b) => (ignored[a.Layer] & (1 << b.Layer)) == 0;
}
