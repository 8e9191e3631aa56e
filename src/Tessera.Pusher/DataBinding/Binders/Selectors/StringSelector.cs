namespace Tessera.Pusher.DataBinding.Binders.Selectors;

/// <summary>Shows the objects of the first config that equals a bound text, or an enumeration value's name.</summary>
public class StringSelector : Selector<SceneObject>
{
    public Config[] configs = [];

    public string? StringValue
    {
        set
        {
            Choose(Array.Find(configs, config => config.value == value)?.targets);
            Apply();
        }
    }

    protected override string ValueProperty => nameof(StringValue);

    protected override IEnumerable<SceneObject> AllTargets => configs.SelectMany(config => config.targets);

    protected override void Switch(SceneObject target, bool on) => BindingUtility.SetSceneObjectActive(target, on);

    /// <summary>A text, and the objects that go with it.</summary>
    public sealed record Config(string? value, params SceneObject[] targets);
}
