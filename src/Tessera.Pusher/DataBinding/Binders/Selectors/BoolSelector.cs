namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>Shows one set of objects while a flag is set, and another while it is not.</summary>
public sealed class BoolSelector : Selector<SceneObject>
{
    public bool inverse;
    public SceneObject[] targets = [];
    public SceneObject[] inverseTargets = [];

    public bool IsEnabled
    {
        set
        {
            Choose(value != inverse ? targets : inverseTargets);
            Apply();
        }
    }

    protected override string ValueProperty => nameof(IsEnabled);

    protected override IEnumerable<SceneObject> AllTargets => targets.Concat(inverseTargets);

    protected override void Switch(SceneObject target, bool on) => BindingUtility.SetSceneObjectActive(target, on);
}
