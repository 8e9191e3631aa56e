/*
 * Plain data without checks of its own: parent and children are strings, not object references, so
 * nothing here keeps the two sides of a link in step.
 */
namespace Tessera.Pusher.Resources.Bundles;

/// <summary>What a bundle holds.</summary>
public enum BundleType
{
    None,
    Script,
    Shader,
    Font,
    Texture,
    Material,
    Animation,
    Controller,
    FBX,
    TextAsset,
    Template,
    EngineMap,
}

/// <summary>How one bundle is to be built.</summary>
public sealed class BundleData
{
    public string name = "";
    public string parent = "";
    public BundleType type;
    public BundleLoadState loadState = BundleLoadState.UnloadOnUnloadAsset;
    public int size;
    public List<string> includs = [];
    public List<string> children = [];
}
