namespace Tessera.Engine;

/// <summary>A class-wide value that is made on first use and forgotten when the next app starts.</summary>
public sealed class AppLocal<T>
{
    private readonly Func<T> create;
    private T value = default!;

    /// <summary>Meant for static fields: the value stays subscribed to app starts for good.</summary>
    public AppLocal(Func<T> create)
    {
        this.create = create;
        App.Starting += Reset;
    }

    public bool HasValue { get; private set; }

    public T Value
    {
        get => HasValue ? value : Value = create();
        set => (this.value, HasValue) = (value, true);
    }

    public void Reset() => (value, HasValue) = (default!, false);
}
