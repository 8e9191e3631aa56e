namespace Tessera.Pusher.DataBinding.Binders;

/// <summary>Binds any properties of any object.</summary>
public sealed class CustomizedBinder : Binder
{
    public object? target;
    public Config[] configs = [];

    protected override IEnumerable<IBinding?> CreateBindings() => target is null
        ? Inert("target is null")
        : configs.Select(config => new Binding(
            config.path,
            target,
            config.targetPath,
            ValueConverterProvider.Instance.GetValueConverter(config.converterName)));

    /// <summary>One source path, and the path on the target that follows it.</summary>
    public sealed record Config(string path, string targetPath, string? converterName = null);
}
