/*
 * Gives an image its own render texture and queues itself with UI3DController, which loads the
 * model named by Text and draws it whenever isDirty is set.
 */
namespace Tessera.Pusher.UI.Dormant.Previews;

/// <summary>An image that shows a rendered 3D model.</summary>
public sealed class UI3DModelItem : Component
{
    private const int Side = 100;

    public required Image target;

    public Texture? sourceTexture { get; private set; }

    /// <summary>The loaded model.</summary>
    public SceneObject? targetItem { get; set; }

    public bool isDirty { get; set; }

    /// <summary>The model's name.</summary>
    public string? Text
    {
        get;
        set
        {
            // Or-ing keeps a mark that is still waiting to be rendered when the same name is set
            // again.
            isDirty |= field != value;
            field = value;
        }
    }

    protected override void OnCreate()
    {
        sourceTexture = new Texture(SceneObject.Name, Side, Side, TextureFormat.RenderTarget);
        target.Sprite = new Sprite(sourceTexture);
        isDirty = true;
        UI3DController.Instance?.RegisterItem(this);
    }
}
