namespace Tessera.Engine.UI;

/// <summary>
/// Shows the interface objects below it. Canvas space is world space read in design units, y up, with the origin in
/// the middle of the window. Canvases may be nested; disabling one hides all below it.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders lie on top, wherever they are nested; equal ones follow the hierarchy.</summary>
    public int SortingOrder { get; set; }

    public bool IsRoot => SceneObject.Parent?.GetInParents<Canvas>() is null;

    internal override void OnAttach()
    {
        if (SceneObject.Get<UiRect>() is null)
            UiRect.Of(SceneObject).Stretch();
        base.OnAttach();
    }

    protected override void OnCreate() => App.Current.Ui.Canvases.Add(this);

    protected override void OnDestroy() => App.Current.Ui.Canvases.Remove(this);
}
