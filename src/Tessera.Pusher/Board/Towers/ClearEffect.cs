namespace Tessera.Pusher.Board.Towers;

/// <summary>Sweeps the field before a tower swap, and refills the field after every swap.</summary>
public sealed class ClearEffect : AEffectBind
{
    private const int RatingDay = 2;

    /// <summary>The poses of the coins of the refill, in their order.</summary>
    public required List<Transform> clearAfterCoinNodes;

    public string poolName = nameof(CollectType.coinItem);
    public float coinBuildIntervalTime = 0.1f;

    private bool isClearEffect;

    public ClearEffect() => clearEndCommand = new RelayCommand(() => TowerEffect.Instance?.Run(slotType));

    /// <summary>Starts the sweep, whose animation ends with <see cref="clearEndCommand"/>.</summary>
    public AnimatorTrigger clearTrigger { get; } = new();

    /// <summary>Fired after the refill that follows a sweep.</summary>
    public AnimatorTrigger clearOverTrigger { get; } = new();

    public ICommand clearEndCommand { get; }

    /// <summary>The pace of the pusher's animations, which is higher in a bonus.</summary>
    public float speed { get; private set => SetProperty(ref field, value); } = 1;

    /// <summary>Whether the pusher is to rest, from the start of a swap to the end of its refill.</summary>
    public bool Idle { get; private set => SetProperty(ref field, value); }

    public override void Run(int num, string text)
    {
        isClearEffect = true;
        clearTrigger.Restart();
    }

    protected override void OnCreate()
    {
        this.Listen<BonusEvent>(e => speed = e.end ? 1 : QualityManager.Quality == Quality.High ? 2 : 1.5f);
        this.Listen<TowerStartEvent>(_ => Idle = true);
        this.Listen<ClearTowerAfterEvent>(_ => Refill());
    }

    private void Refill()
    {
        var nodes = new Queue<Transform>(clearAfterCoinNodes);
        this.Repeat(coinBuildIntervalTime, PlaceNext, FinishSwap);

        bool PlaceNext()
        {
            if (!nodes.TryDequeue(out var node))
                return false;

            BoardServices.Spawn(poolName, node.Position, node.Rotation);
            return true;
        }
    }

    private void FinishSwap()
    {
        Idle = false;
        if (isClearEffect)
            clearOverTrigger.Restart();
        isClearEffect = false;
        OnFinish();

        var player = PlayerCharacter.Instance.PlayerMsg;
        if (player is { IsShowRatePanel: false, IsRateFiveStars: false, SignDays: RatingDay })
            BoardServices.AskForRating();
    }
}
