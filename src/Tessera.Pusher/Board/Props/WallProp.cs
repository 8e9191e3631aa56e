namespace Tessera.Pusher.Board.Props;

/// <summary>Closes the gaps at the sides of the field.</summary>
public sealed class WallProp() : RemindingProp(PropType.Wall, BindingName)
{
    public const string BindingName = nameof(WallProp);

    /// <summary>Whether the walls are up.</summary>
    public bool rise { get; private set => SetProperty(ref field, value); }

    public ICommand wallRiseCommand => OfferCommand;

    protected override ToyLevelUpType? TimeUpgrade => ToyLevelUpType.Wall_Time;

    protected override bool HidesOffer => false;

    protected override void OnRun()
    {
        rise = true;
        BoardServices.PlaySound(AudioName.Wall);
    }

    protected override void OnEnd() => rise = false;
}
