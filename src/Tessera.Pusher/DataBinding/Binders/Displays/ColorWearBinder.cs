/*
 * Starts a tween from the colour the graphic has now to the newly bound one, lasting wearTime and
 * owned by the scene object.
 */
namespace Tessera.Pusher.DataBinding.Binders.Displays;

/// <summary>Fades a graphic to a bound colour.</summary>
public sealed class ColorWearBinder : Binder<Graphic>
{
    public required string path;
    public float wearTime = 0.5f;

    /// <summary>
    /// Reads as the colour last bound, which during a fade is not yet the one shown.
    /// </summary>
    public Color WareColor
    {
        get;
        set
        {
            field = value;
            Tween.To(() => View.color, color => View.color = color, value, wearTime).OwnedBy(SceneObject);
        }
    }

    protected override IEnumerable<IBinding?> BindView() => [new Binding(path, this, nameof(WareColor))];
}
