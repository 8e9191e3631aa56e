using static System.FormattableString;

namespace Tessera.Pusher.Board.Slots;

/// <summary>The slot drum: it spends a spin, turns to the outcome and runs that outcome's effect.</summary>
public sealed partial class SlotManager : SceneSingleton<SlotManager>
{
    /// <summary>The local scale of every face of the drum.</summary>
    public static readonly Vector3 FaceScale = new(5.5f, 8.2f, 1);

    /// <summary>Has a <see cref="SpriteRenderer"/> on or below its root, which gets the outcome's icon.</summary>
    public required Template faceTemplate;
    public required SpriteTable spriteTable;
    public required Transform slotContainer;

    /// <summary>Turns about its local y axis.</summary>
    public required Transform slotNode;

    /// <summary>The drum's radius is the distance along z between this and <see cref="sidenode"/>.</summary>
    public required Transform middleNode;
    public required Transform sidenode;

    public required List<AEffect> effects;
    public int minCircle = 2;
    public int maxCircle = 5;

    /// <summary>Seconds for each degree; a spin must outlast the push that tells the mirror of its price.</summary>
    public float perAngleTime = 0.002f;

    private readonly Dictionary<string, Vector3> slotDic = [];
    private Dictionary<SlotType, AEffect> effectDic = [];
    private bool isDoubleSlot;

    private static OrderedDictionary<string, SlotItem>.ValueCollection Rows => GameDataSet.Instance.slotDic.Values;

    public void SlotRun() => StartRoutine(Spin);

    /// <summary>Drops extra items with the effect of a slot type: no spin is spent, no finish announced.</summary>
    public void AddEffect(SlotType slotType, int num, string type) =>
        effectDic.GetValueOrDefault(slotType)?.Add(num, type);

    public void OnDoubleDropSlot(DoubleDropSlot e) => isDoubleSlot = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        effectDic = effects.ToDictionary(effect => effect.slotType);
        if (GlobalStaticVariable.remoteConfig?.FirstRow is { } config)
            noobRewardIDs = config.noobRewardIDs_android ?? config.noobRewardIDs ?? noobRewardIDs;
        this.Listen<DoubleDropSlot>(OnDoubleDropSlot);
        BuildDrum();
    }

    private static void ReportFrameRate(SlotItem outcome)
    {
        string name = Invariant($"{outcome.slotType}_{outcome.num}");
        var parameters = StatisticManager.Map(("fps", BoardServices.FrameRate));
        StatisticManager.SendFireBaseStatisticForDic($"slots_fps_{name}", parameters);
        BoardServices.ReportFrameRate($"slots_fps:{name}");
    }

    private void BuildDrum()
    {
        float radius = Math.Abs(sidenode.LocalPosition.Z - middleNode.LocalPosition.Z);
        foreach (var (index, row) in Rows.Index())
        {
            float degrees = 360f / Rows.Count * (index - 0.5f);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var face = faceTemplate.Instantiate(slotContainer).Transform;
            face.LocalEulerAngles = new Vector3(0, degrees - 180, 0);
            face.LocalPosition = new Vector3(sin, 0, cos) * radius;
            face.LocalScale = FaceScale;
            face.SceneObject.GetInChildren<SpriteRenderer>()?.Sprite = spriteTable.GetSprite(row.icon);
            slotDic[row.id] = face.LocalEulerAngles;
        }
    }

    private async Task Spin(CancellationToken token)
    {
        LocalServerService.Instance.SpendFragment(CurrencyType.Slot, 1);
        FetchSlotReward();
        var outcome = curSlotItem;

        // The drum turns even without an outcome, or the next spin would start on a balance that is spent.
        BoardServices.PlaySound(AudioName.Spin);
        await TurnTo(outcome).During(token).Completion;
        RunEffect(outcome);
        GameAudioManager.Instance?.StopSingleAudio(AudioName.Spin);
        if (outcome is not null)
            ReportFrameRate(outcome);
    }

    private ValueTween TurnTo(SlotItem? outcome)
    {
        float faceAngle = slotDic.GetValueOrDefault(outcome?.id ?? "").Y;
        int turns = App.Current.Random.Next(minCircle, maxCircle);
        float target = -(faceAngle + 180) - 180f / Math.Max(1, Rows.Count) + 360 * turns;
        return slotNode.TweenLocalSpin(new Vector3(0, target, 0), target * perAngleTime, Ease.OutQuad);
    }

    private void RunEffect(SlotItem? outcome)
    {
        if (outcome is null || !effectDic.TryGetValue(outcome.slotType, out var effect))
        {
            BoardServices.Raise(new EffectFinish());
            return;
        }

        int num = isDoubleSlot ? 2 * outcome.num : outcome.num;
        isDoubleSlot = false;
        effect.Run(num, "");
    }
}
