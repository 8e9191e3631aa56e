/*
 * Offers a pace factor that is 0.5 from OnRun until OnEnd restores 1, whether the time runs out or
 * another buff's event ends the freeze early.
 */
namespace Tessera.Pusher.Board.Props;

/// <summary>The freeze, which halves the pace of the moving targets.</summary>
public sealed class SlowProp() : BuffProp(PropType.Slow, BindingName, "fps_item:ice")
{
    public const string BindingName = nameof(SlowProp);

    public float speed { get; private set => SetProperty(ref field, value); } = 1;

    public ICommand slowCommand => OfferCommand;

    protected override ToyLevelUpType? TimeUpgrade => ToyLevelUpType.Frozen_Time;

    protected override void OnRun()
    {
        speed = 0.5f;
        BoardServices.PlaySound(AudioName.Freeze);
        base.OnRun();
    }

    protected override void OnEnd() => speed = 1;
}
