namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>Shows objects by a bound number.</summary>
public sealed class IntSelector : NumberSelector<SceneObject>
{
    protected override void Switch(SceneObject target, bool on) => BindingUtility.SetSceneObjectActive(target, on);
}
