/*
 * Bound values reach the helper as text, and the helper's own setters do the loading. The material
 * binding is optional, as is a root folder that is put before each model path.
 */
namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>Binds the model, and optionally the material, that a <see cref="ModelLoaderHelper"/> shows.</summary>
public sealed class ModelLoaderHelperBinder : Binder<ModelLoaderHelper>
{
    public required string path;
    public string? materialPath;
    public string? assetRootPath;

    public object? ModelPath
    {
        // With the root "Models", the value "Coin" becomes "Models/Coin"; without a root the
        // value's text is passed on alone.
        set => View.ModelName = string.IsNullOrEmpty(assetRootPath) ? value?.ToString() : $"{assetRootPath}/{value}";
    }

    public object? ModelMaterialName
    {
        set => View.MaterialName = value?.ToString();
    }

    protected override IEnumerable<IBinding?> BindView() =>
        [new Binding(path, this, nameof(ModelPath)), Optional(materialPath, this, nameof(ModelMaterialName))];
}
