/*
 * Shows marks taken from the view pool by template name. Element positions are used directly and
 * screen points are first converted to the canvas, then both paths meet in Mark; a wrong mark also
 * vibrates the device.
 */
namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>Puts a wrong or a right mark where the player has tapped.</summary>
public sealed class ErrorController : SceneSingleton<ErrorController>
{
    public required Template errorTemplate;
    public required Template rightTemplate;

    public void PlayError(UiRect element) => PlayErrorAt(element.Transform.Position);

    public void PlayError(Vector2 screenPoint) => PlayErrorAt(OnCanvas(screenPoint));

    public void PlayRight(UiRect element) => Mark(rightTemplate, element.Transform.Position);

    public void PlayRight(Vector2 screenPoint) => Mark(rightTemplate, OnCanvas(screenPoint));

    public void Clear() => Utils.ClearAllChilds(Transform);

    private static Vector3 OnCanvas(Vector2 screenPoint)
    {
        EngineLog.Info(FormattableString.Invariant($"screenpoint:{screenPoint}"));
        return new Vector3(App.Current.Ui.ToCanvas(screenPoint), 0);
    }

    private void PlayErrorAt(Vector3 position)
    {
        Mark(errorTemplate, position);
        Utils.Vibrate();
    }

    private void Mark(Template template, Vector3 position)
    {
        // Without a pool manager or a view there is no mark, but PlayErrorAt still vibrates.
        if (ViewPoolManager.Instance?.GetViewItem(template.Name) is not { } mark)
            return;

        // Parenting comes first, since it does not keep the world pose and could move a mark
        // already placed. It also puts the mark where Clear finds it.
        mark.Transform.SetParent(Transform, keepWorldPose: false);
        mark.Transform.Position = position;
    }
}
