/*
 * Turns a view model's trigger into a burst of pooled icons. OnTrigger starts Burst, which finds
 * the counter and launches Number icons, one a frame; each UIFlyItem then flies by itself and
 * calls OnArrival. FlyDone goes back to the view model at the first landing, while
 * AllFlyCompleteEvent follows a computed wait and not a count of landings.
 */
namespace Tessera.Pusher.UI.Flights;

/// <summary>Sends a burst of icons from here to a counter whenever the bound trigger fires with true.</summary>
public sealed class UIFlyItemBinder : Binder
{
    public required string sourcePath;
    public string? numberPath;
    public string? iconNamePath;
    public string? targetTypePath;
    public string? callbackPath;
    public string? powerUpItemNamePath;
    public string? allFlyCompletePath;

    /// <summary>Carries a <see cref="UIFlyItem"/>, and is named like its pool.</summary>
    public required Template itemTemplate;

    public UIItemFlyManager.TargetType targetType;
    public Vector3 offset;
    public float positionRange;

    /// <summary>The seconds between two departures.</summary>
    public float holdSpan;

    /// <summary>In canvas units a second.</summary>
    public float moveSpeed = 10;

    public BooleanEvent? TriggerEvent
    {
        get;
        // The old event is released first, so a rebound binder does not answer to two triggers;
        // setting null only detaches.
        set
        {
            field?.RemoveListener(OnTrigger);
            field = value;
            field?.AddListener(OnTrigger);
        }
    }

    public int Number { get; set; }

    public string? IconName { get; set; }

    public UIItemFlyManager.TargetType TargetType { get => targetType; set => targetType = value; }

    /// <summary>Whether an item of the latest burst has landed; written back to the view model.</summary>
    public bool FlyDone { get; set; }

    public string? PowerUpItemName { get; set; }

    public Action? AllFlyCompleteEvent { get; set; }

    // The burst outlives its panel's closing, but not the binder.
    public void DoFly() => Burst().Forget();

    protected override IEnumerable<IBinding?> CreateBindings()
    {
        if (!string.IsNullOrEmpty(callbackPath))
            WriteBackBinding = new Binding(callbackPath, this, nameof(FlyDone), BindingMode.OneWayToSource);

        return
        [
            Resetting(sourcePath, nameof(TriggerEvent)),
            Optional(numberPath, this, nameof(Number)),
            Optional(iconNamePath, this, nameof(IconName)),
            Optional(targetTypePath, this, nameof(TargetType)),
            Optional(powerUpItemNamePath, this, nameof(PowerUpItemName)),
            OptionalResetting(allFlyCompletePath, nameof(AllFlyCompleteEvent)),
            WriteBackBinding,
        ];
    }

    private void OnTrigger(bool fly)
    {
        if (fly)
            DoFly();
    }

    private async Task Burst()
    {
        // With no manager or no counter for the type, the burst ends here, before FlyDone is
        // touched.
        if (UIItemFlyManager.Instance is not { } manager
            || manager.GetTarget(targetType, PowerUpItemName) is not { } counter)
            return;

        ReportFlyDone(false);
        float duration = 0;
        // Read once, so a change of the bound number during the burst does not alter its length. A
        // count of zero launches nothing but still reaches the completion event.
        int count = Number;
        for (int index = 0; index < count; index++)
        {
            if (index > 0)
                await Wait.NextFrame(Lifetime);
            duration = Launch(manager, counter, index);
        }

        // The last icon's flight time plus one span per icon: 5 icons with a span of 0.1 and a
        // last flight of 0.8 wait 1.3 seconds. Lifetime ends the wait with the binder.
        await Wait.Seconds(duration + holdSpan * count, Lifetime);
        AllFlyCompleteEvent?.Invoke();
    }

    /// <summary>Starts one item, and answers the seconds that its flight will take.</summary>
    private float Launch(UIItemFlyManager manager, Transform counter, int index)
    {
        if (ViewPoolManager.Instance?.GetViewItem(itemTemplate.Name)?.Require<UIFlyItem>() is not { } item)
            return 0;

        item.Transform.SetParent(manager.flyItemParent, keepWorldPose: false);
        item.Transform.SetAsLastSibling();
        // Clears the pose that the pooled icon kept from its previous flight.
        item.Transform.ResetLocalPose();

        var start = Transform.Position + App.Current.Random.InUnitSphere() * positionRange;
        (item.delayTime, item.indexOffset) = (holdSpan * index, index);
        // A distance of 5 at speed 10 takes 0.5 seconds; one of 30 would take 3 and is cut to
        // maxFlyDuration. The offset can be left out because it shifts both ends alike.
        item.duration = Math.Clamp(Vector3.Distance(start, counter.Position) / moveSpeed, 0, manager.maxFlyDuration);
        item.StartFlyingFromUI2UI(start + offset, counter.Position + offset, () => OnArrival(counter), hold: true);
        counter.SceneObject.Get<Animator>()?.SetTrigger("Enable");
        if (!string.IsNullOrEmpty(iconNamePath))
            item.SetIcon(IconName);
        return item.duration;
    }

    private void OnArrival(Transform counter)
    {
        // Runs for each icon, but only the first landing changes FlyDone; the sound and the
        // counter's animation repeat every time.
        ReportFlyDone(true);
        UIItemFlyManager.PlayFlyDoneAudio(targetType);
        counter.SceneObject.GetInChildren<Animator>()?.SetTrigger("Scale");
    }

    private void ReportFlyDone(bool isDone)
    {
        // Writes back only on a change, so the view model sees one false at most and one true per
        // burst, not one per icon.
        if (FlyDone == isDone)
            return;

        FlyDone = isDone;
        WriteBack(isDone);
    }
}
