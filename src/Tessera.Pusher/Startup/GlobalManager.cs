/*
 * Carries the next scene's name, the last level's outcome and the game data across scene loads, on
 * an object that Instance creates if none is found. The data is held twice: modifiers change
 * dataSource, while clonedDataSource keeps the values last saved. A change to the modifier list
 * restores the saved values and then applies the modifiers again, in the order they were added.
 */
namespace Tessera.Pusher.Startup;

/// <summary>Creates the client mirrors, and carries a few values from scene to scene. No scene contains it.</summary>
public sealed class GlobalManager : Component
{
    public readonly StateMemento StateMementtoSave = new();
    public readonly GameDataSourceModel dataSource = new();
    public readonly LevelData levelData = new();
    public string nextSceneName = "";

    private readonly List<IDataModifier> modifierList = [];
    private GameDataSourceModel clonedDataSource = new();

    /// <summary>
    /// Takes the registered manager, then one found in the scenes, and only then creates one, so a
    /// mere read can also set up the client mirrors and the game data set.
    /// </summary>
    public static GlobalManager Instance => Existing ?? App.Current.Scenes.Find<GlobalManager>() ?? CreateManager();

    /// <summary>The manager if the login has made it.</summary>
    public static GlobalManager? Existing => SceneInstance<GlobalManager>.Existing;

    public static void Init()
    {
        PlayerCharacter.Instance.CreateInstance();
        GameStateManager.Instance.CreateInstance();
        BagManager.Instance.CreateInstance();
    }

    public static void Cleaner()
    {
        PlayerCharacter.Instance.ClearInstance();
        GameStateManager.Instance.ClearInstance();
        BagManager.Instance.ClearInstance();
    }

    public void AddModifier(IDataModifier modifier)
    {
        if (!modifierList.Contains(modifier))
            modifierList.Add(modifier);

        Refresh();
    }

    public void RemoveModifier(IDataModifier modifier)
    {
        modifierList.Remove(modifier);
        Refresh();
    }

    /// <summary>Applies all modifiers anew, over the saved values.</summary>
    public void Refresh()
    {
        // Without this return to the saved values, a modifier that adds 5 would add another 5 at
        // each refresh.
        LoadData();
        modifierList.ForEach(modifier => modifier.Modify(dataSource));
    }

    public void LoadData()
    {
        dataSource.inGamePlay = false;
        dataSource.CopyClone(clonedDataSource);
    }

    /// <summary>
    /// Saves dataSource as it stands, including what the modifiers have changed in it so far.
    /// </summary>
    public void SaveData() => clonedDataSource = dataSource.Clone();

    protected override void OnCreate()
    {
        SceneInstance<GlobalManager>.Set(this);
        EngineLog.Enabled = false;
        SceneObject.SurvivesSceneLoad = true;
        SaveData();
    }

    protected override void OnDisable() => SceneInstance<GlobalManager>.Forget(this);

    private static GlobalManager CreateManager()
    {
        var manager = new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        Init();
        GameDataSet.Instance.Init();
        return manager;
    }

    /// <summary>How the level that was played last ended.</summary>
    public sealed class LevelData
    {
        public bool isNeedOpen;
        public bool isSuccess;
        public int lastLevelID = -1;
    }
}
