namespace Tessera.Engine.Particles;

/// <summary>
/// A value that each particle draws for itself between two bounds; a plain number is the same for all.
/// </summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) bounds) => new(bounds.From, bounds.To);

    public float Draw(Random random) => random.Between(From, To);
}
