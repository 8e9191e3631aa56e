/*
 * Overrides how a drop is spawned, and keeps one flag, set by ShakeBuildBigDollarEvent and reset
 * in Clear, that picks the pool in between.
 */
namespace Tessera.Pusher.Board.Effects;

/// <summary>Drops big coins that shake the board; a new player's first are big dollars.</summary>
public sealed class ShakeEffect : ADropOutEffect
{
    private const int RatingDelayMilliseconds = 2000;

    private static readonly Quaternion OnEdge = Angles.ToRotation(new(90, 0, 0));

    private bool isBuildBigDollar;

    protected override void OnCreate()
    {
        this.Listen<ShakePropEvent>(_ => Add(1, ""));
        EventManager.Instance?.AddListenerOnce<ShakeBuildBigDollarEvent>(OnBuildBigDollar);
    }

    /// <summary>
    /// The once-only listener is still registered if its event never came, so it is removed here.
    /// </summary>
    protected override void OnDestroy() =>
        EventManager.Existing?.RemoveListener<ShakeBuildBigDollarEvent>(OnBuildBigDollar);

    /// <summary>
    /// The flag is read at each call, so raising it partway through changes only the later items.
    /// </summary>
    protected override ACollect? GenerateItem(string type)
    {
        string pool = isBuildBigDollar ? nameof(CollectType.bigDollarShakeItem) : viewPoolName;
        var item = (ShakeItem?)BoardServices.Spawn(pool, GetBirthPos(), OnEdge);
        item?.isShake = true;
        return item;
    }

    protected override void Clear()
    {
        // Tested before the reset below, which would otherwise suppress the rating request.
        if (isBuildBigDollar)
            Utils.DelayCallBack(BoardServices.AskForRating, RatingDelayMilliseconds);
        isBuildBigDollar = false;
    }

    private void OnBuildBigDollar(ShakeBuildBigDollarEvent _) => isBuildBigDollar = true;
}
