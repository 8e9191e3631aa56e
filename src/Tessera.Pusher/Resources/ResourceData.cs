namespace Tessera.Pusher.Resources;

/// <summary>A cached asset, with the type that it was asked for as.</summary>
public sealed class ResourceData(ulong pathHash, Type type, object asset) : RefCountData(pathHash)
{
    public Type m_type => type;

    public object m_asset => asset;
}
