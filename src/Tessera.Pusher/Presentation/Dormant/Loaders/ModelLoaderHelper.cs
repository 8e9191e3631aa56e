/*
 * A change of ModelName, or enabling the object, leads to RefreshModel, which clears the model or
 * loads the named one, at once or through the AsyncController. Both ways end in DoChangeModel,
 * which replaces the old instance, notes its renderers with their own materials and applies the
 * chosen material. modelRenders and defaultMats are parallel lists and must be filled together.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>Shows the model of a resource path below its object, optionally in a material chosen by name.</summary>
public sealed class ModelLoaderHelper : Component
{
    public bool asyncMode;
    public bool enableMaterial;
    public string renderLayerName = "Default";
    public Material[] materials = [];

    private readonly Dictionary<string, Material> materialDic = [];
    private List<MeshRenderer> modelRenders = [];
    private List<Material> defaultMats = [];
    private string? loadedModelName;

    public SceneObject? Model { get; private set; }

    public string? ModelName
    {
        get;
        set
        {
            field = value;
            // Before the component has an object there is nowhere to put a model; the name is
            // kept, and OnEnable loads it.
            if (SceneObject is not null)
                RefreshModel();
        }
    }

    public string? MaterialName
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshModelMaterial();
        }
    }

    public static ResourceLoadOperation LoadAssetAsync(string path)
    {
        var operation = new ResourceLoadOperation(path, typeof(Template));
        AsyncController.Instance.Add(operation);
        return operation;
    }

    public void RefreshModel()
    {
        // The asynchronous way waits only while the component is active, so an inactive object
        // loads at once even in asyncMode.
        if (string.IsNullOrEmpty(ModelName))
            DropModel();
        else if (asyncMode && SceneObject.ActiveInHierarchy)
            ChangeModelAsync(ModelName).Forget();
        else
            ChangeModel(ModelName);
    }

    public void RefreshModelMaterial()
    {
        if (!enableMaterial || string.IsNullOrEmpty(MaterialName))
            return;

        // A name that is not in materials gives each renderer its own material back. After
        // DropModel modelRenders is empty, so the pairing yields nothing, even though defaultMats
        // still holds the old entries.
        foreach (var (renderer, own) in modelRenders.Zip(defaultMats))
            renderer.Material = materialDic.GetValueOrDefault(MaterialName, own);
    }

    public void ChangeModel(string? name)
    {
        if (IsNamed(name))
            DoChangeModel(name, App.Current.Assets.Load<Template>(name));
    }

    public async Task ChangeModelAsync(string? name)
    {
        // Asking again for the model already on show costs no load here, whereas ChangeModel
        // builds it afresh.
        if (!IsNamed(name) || (Model is not null && loadedModelName == name))
            return;

        var operation = LoadAssetAsync(name);
        await operation.Completion(WhileActive);
        // ModelName may have changed during the wait; a late result for an earlier name must not
        // replace the newer model.
        if (name == ModelName)
            DoChangeModel(name, operation.GetAsset<Template>());
    }

    /// <summary>
    /// When two materials share a name, the later one counts.
    /// </summary>
    protected override void OnCreate() => Array.ForEach(materials, material => materialDic[material.Name] = material);

    protected override void OnEnable() => RefreshModel();

    private static bool IsNamed([NotNullWhen(true)] string? name)
    {
        if (string.IsNullOrEmpty(name))
            EngineLog.Warning("model name is null");
        return !string.IsNullOrEmpty(name);
    }

    private void DoChangeModel(string name, Template? template)
    {
        // The old model stays on show when the new one cannot be loaded.
        if (template is null)
        {
            EngineLog.Warning($"There is no model {name}");
            return;
        }

        DropModel();
        (Model, loadedModelName) = (template.Instantiate(Transform), name);
        Model.Transform.ResetLocalPose();
        Utils.SetTargetLayer(Model, App.Current.Stage.Layers.GetValueOrDefault(renderLayerName));
        modelRenders = Model.GetAllInChildren<MeshRenderer>();
        // Has to be read before RefreshModelMaterial, or the chosen material would be recorded as
        // the renderers' own.
        defaultMats = modelRenders.ConvertAll(renderer => renderer.Material);
        RefreshModelMaterial();
        EventManager.Instance?.TriggerEvent(new ModelChangeEvent { obj = Model });
    }

    private void DropModel()
    {
        Model?.Destroy();
        (Model, modelRenders) = (null, []);
    }
}
