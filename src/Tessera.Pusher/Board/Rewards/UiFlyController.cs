namespace Tessera.Pusher.Board.Rewards;

/// <summary>A sprite that waits for its turn; the action is the credit.</summary>
public readonly record struct UIFlyPeedingItem(CurrencyType type, Vector3 original, Action action);

/// <summary>Sends one sprite a frame to the counter of its currency, where its payout is credited.</summary>
public sealed class UiFlyController : RewardStage<UiFlyController, UIFlyPeedingItem>
{
    public required List<UIFlyItem> uiFlyItems;
    public required Transform container;

    /// <summary>The most sprites of a batch.</summary>
    public int generateCountPerFrame = 30;

    /// <summary>The game time that a batch takes, in seconds.</summary>
    public float generateTime = 0.1f;

    private Dictionary<CurrencyType, UIFlyItem> uiFlyItemsDic = [];

    /// <summary>False while a batch runs.</summary>
    public bool isGenerateOver { get; private set; } = true;

    public void GenerateItem(CurrencyType currency, Vector3 position, Action action) =>
        Requests.Enqueue(new UIFlyPeedingItem(currency, position, action));

    /// <summary>Takes a sprite of the currency from its pool, for the caller to move and give back.</summary>
    public SceneObject? GenerateItem(CurrencyType currency) => uiFlyItemsDic.TryGetValue(currency, out var route)
        ? ViewPoolManager.Instance?.GetViewItem(route.template.Name)
        : null;

    /// <summary>Starts a batch of the waiting sprites at once.</summary>
    public async Task GenerateFlyItemAsync()
    {
        isGenerateOver = false;
        StartSprites(generateCountPerFrame);
        await Wait.Seconds(generateTime, Lifetime);
        isGenerateOver = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        uiFlyItemsDic = uiFlyItems.ToDictionary(item => item.currencyType);
    }

    protected override void OnFrame() => StartSprites(1);

    protected override void Skip(UIFlyPeedingItem request) => request.action();

    private void StartSprites(int most)
    {
        for (int i = 0; i < most && Requests.TryDequeue(out var request); i++)
        {
            if (!TryFly(request))
                Skip(request);
        }
    }

    private bool TryFly(UIFlyPeedingItem request)
    {
        if (QualityManager.Quality == Quality.Low
            || !uiFlyItemsDic.TryGetValue(request.type, out var route)
            || TakeMover<RewardSpriteItem>(route.template.Name, container, request.original) is not { } sprite)
        {
            return false;
        }

        sprite.Fly(route.target.Position, () =>
        {
            ReleaseMover(route.template.Name, sprite);
            request.action();
        });
        return true;
    }

    /// <summary>The sprite of a currency, whose template names its pool, and the counter to which it flies.</summary>
    public sealed record UIFlyItem(CurrencyType currencyType, Template template, Transform target);
}
