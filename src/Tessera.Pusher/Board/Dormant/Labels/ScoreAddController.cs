/*
 * Pops score and miss labels near the player's place on the canvas and takes them away when their
 * time is up. Pop fills a label and appends it to Items, and OnFrame removes the expired ones from
 * the front. Removed labels wait in freeItems for the next Pop. Knock and perfect scores take
 * another path: they set TriggerScore and fire an animator trigger.
 */
namespace Tessera.Pusher.Board.Dormant.Labels;

/// <summary>The list of score labels that float beside a player.</summary>
public sealed class ScoreAddController() : ViewModel(nameof(ScoreAddController))
{
    private const float Scatter = 100;

    public Camera? curCamera;
    public Transform? player;
    public Vector2 screenOffset;
    public float itemDuration = 2;
    public int maxPopItemNumber = 10;

    private readonly Queue<ScoreAddItem> freeItems = [];

    public ObservableList<ScoreAddItem> Items { get; } = [];

    public AnimatorTrigger KnockTrigger { get; } = new();

    public AnimatorTrigger PerfectTrigger { get; } = new();

    /// <summary>The score that the knock or the perfect collection shows.</summary>
    public int TriggerScore { get; private set => SetProperty(ref field, value); }

    public void AddScore(int score)
    {
        if (score > 0)
            Pop("Icon_guanka_defen", score);
    }

    public void AddMiss() => Pop("txt_miss", score: 0);

    public void PlayKnock(float score) => Play(KnockTrigger, score);

    public void PlayPerfect(float score) => Play(PerfectTrigger, score);

    protected override void OnFrame()
    {
        // Looking only at the front works because labels are appended in order of time and, with
        // an unchanged itemDuration, also end in that order.
        while (Items.Count > 0 && Items[0].EndTime <= Time.Now)
            RecycleOldest();
    }

    private void Play(AnimatorTrigger trigger, float score)
    {
        // Set before the trigger fires, so the animation starts with its own score; fractions
        // round up, so 2.1 shows as 3.
        TriggerScore = (int)MathF.Ceiling(score);
        trigger.SetTrigger();
    }

    private void Pop(string icon, int score)
    {
        if (curCamera is null || player is null)
        {
            EngineLog.Info(curCamera is null ? "curCamera == null" : "player == null");
            return;
        }

        // At the default limit of 10, an eleventh label pushes out the oldest. The check for more
        // than 0 keeps Items[0] valid when the limit is 0 or less.
        if (Items.Count > 0 && Items.Count >= maxPopItemNumber)
            RecycleOldest();

        // A reused label still holds its old values, so each property is set again before the
        // label joins Items.
        var item = freeItems.TryDequeue(out var free) ? free : new ScoreAddItem();
        var place =
            curCamera.WorldToCanvas(player.Position) + App.Current.Random.Between(Vector3.Zero, new Vector3(Scatter));
        (item.Score, item.ShowScore, item.IconName) = (score, score > 0, icon);
        (item.Position, item.EndTime) = (place.AsVector2() + screenOffset, Time.Now + itemDuration);
        Items.Add(item);
    }

    private void RecycleOldest()
    {
        freeItems.Enqueue(Items[0]);
        Items.RemoveAt(0);
    }
}
