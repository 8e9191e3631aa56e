namespace Tessera.Pusher.UI.Dormant.Levels;

/// <summary>A mark whose animation ends by calling <see cref="Die"/>.</summary>
public sealed class ErrorItem : Component
{
    public void Die() => SceneObject.Destroy();
}
