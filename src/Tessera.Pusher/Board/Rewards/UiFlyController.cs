namespace Tessera.Pusher.Board.Rewards;

/// <summary>A sprite that waits for its turn; the action is the credit.</summary>
public readonly record struct UIFlyPeedingItem(CurrencyType type, Vector3 original, Action action);

/// <summary>Sends one sprite a frame to the counter of its currency, where its payout is credited.</summary>
public sealed class UiFlyController : RewardStage<UiFlyController, UIFlyPeedingItem>
{
    public required List<UIFlyItem> uiFlyItems;
    public required Transform container;

    private Dictionary<CurrencyType, UIFlyItem> uiFlyItemsDic = [];

    public void GenerateItem(CurrencyType currency, Vector3 position, Action action) =>
        Requests.Enqueue(new UIFlyPeedingItem(currency, position, action));

    protected override void OnCreate()
    {
        base.OnCreate();
        uiFlyItemsDic = uiFlyItems.ToDictionary(item => item.currencyType);
    }

    protected override void OnFrame()
    {
        if (Requests.TryDequeue(out var request) && !TryFly(request))
            Skip(request);
    }

    protected override void Skip(UIFlyPeedingItem request) => request.action();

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
