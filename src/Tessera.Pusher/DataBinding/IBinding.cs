namespace Tessera.Pusher.DataBinding;

/// <summary>A tie between a view and whatever source its data context hands it.</summary>
public interface IBinding
{
    bool IsBound { get; }

    void Bind(object source);

    void Unbind();
}
