namespace Tessera.Pusher.Board.Towers;

/// <summary>The tower that an outcome puts up.</summary>
public sealed record TowerConfig(SlotType slotType, Template template);

/// <summary>Lets the old tower fall, waits for its site to empty, and raises a new one.</summary>
public sealed class TowerEffect : AEffectBind
{
    /// <summary>The layer of a tower that has risen.</summary>
    public const int StandingLayer = 11;

    /// <summary>What the tower animation lifts.</summary>
    public required Transform parentNode;
    public required List<TowerConfig> towerConfigs;

    /// <summary>The radius of the shaft that is open under the site during a swap.</summary>
    public required float shaftRadius;

    private Dictionary<SlotType, TowerConfig> towerConfigDic = [];
    private Template? nextTower;
    private Vector3 standingPosition;
    private bool isSwapping;

    public TowerEffect()
    {
        generateCommand = new RelayCommand(() => TryGenerate());
        endCommand = new RelayCommand(End);
    }

    public static TowerEffect? Instance => SceneInstance<TowerEffect>.Find();

    public static TowerEffect? Existing => SceneInstance<TowerEffect>.Existing;

    /// <summary>The tower that was made last.</summary>
    public SceneObject? targetItem { get; private set; }

    /// <summary>Fired as a swap begins.</summary>
    public AnimatorTrigger runTrigger { get; } = new();

    /// <summary>Fired when the site is empty and the new tower is made.</summary>
    public AnimatorTrigger riseTrigger { get; } = new();

    /// <summary>Whether the site is being emptied.</summary>
    public bool ShowIndraft { get; private set => SetProperty(ref field, value); }

    public ICommand generateCommand { get; }

    /// <summary>For the animation, when the tower has risen.</summary>
    public ICommand endCommand { get; }

    /// <summary>Does nothing: a swap is started by the effect of an outcome, never by the drum.</summary>
    public override void Run(int num, string text) { }

    public void Run(SlotType outcome)
    {
        ReleaseTowers();
        bool allowsDollars =
            PlayerCharacter.Instance is { isTodayDollerMax: false, DollerLimitItem.redServerSlotDoller: true };
        nextTower = towerConfigDic[allowsDollars ? outcome : SlotType.CoinTower].template;
        isSwapping = true;
        runTrigger.SetTrigger();
        ShowIndraft = true;
        BoardServices.Raise(new TowerStartEvent());
    }

    /// <summary>
    /// Where an item must be put back on a board whose shaft is shut: a rising tower as it will stand, and an item
    /// that is falling down the shaft as far above the site as it had fallen below it, to fall onto it again.
    /// </summary>
    public Vector3 RiseAhead(ACollect item)
    {
        if (!isSwapping)
            return Vector3.Zero;
        if (item.SceneObject.GetInParents<CoinTowerBuild>()?.Transform.Parent == parentNode)
            return standingPosition - parentNode.Position;

        var below = item.Transform.Position - standingPosition;
        bool isInShaft = below.Y < 0 && new Vector2(below.X, below.Z).Length() < shaftRadius;
        return isInShaft ? new Vector3(0, -2 * below.Y, 0) : Vector3.Zero;
    }

    protected override void OnCreate()
    {
        SceneInstance<TowerEffect>.Set(this);
        standingPosition = parentNode.Position;
        towerConfigDic = towerConfigs.ToDictionary(config => config.slotType);
        this.Listen<BuildTowerEvent>(_ =>
        {
            if (TryGenerate())
                riseTrigger.SetTrigger();
        });
    }

    private static void ReleaseTowers()
    {
        foreach (var tower in App.Current.Scenes.FindAll<CoinTowerBuild>())
        {
            tower.Transform.SetParent(null);
            tower.EnableFall();
            if (tower.SceneObject.GetInChildren<ACollect>(includeInactive: true) is null)
                tower.SceneObject.Destroy();
        }
    }

    private bool TryGenerate()
    {
        if (!ShowIndraft)
            return false;

        ShowIndraft = false;
        targetItem = nextTower?.Instantiate(parentNode);
        BoardServices.PlaySound(AudioName.Item_appear);
        return true;
    }

    private void End()
    {
        if (!isSwapping)
            return;

        isSwapping = false;
        if (targetItem is not null)
            Utils.SetTargetLayer(targetItem, StandingLayer);
        BoardServices.Raise(new ClearTowerAfterEvent());
    }
}
