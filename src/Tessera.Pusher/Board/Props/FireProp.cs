namespace Tessera.Pusher.Board.Props;

/// <summary>The fire, under which enemies take double damage.</summary>
public sealed class FireProp() : BuffProp(PropType.Fire, BindingName, "fps_item:fire")
{
    public const string BindingName = nameof(FireProp);

    public ICommand wallRiseCommand => OfferCommand;

    protected override ToyLevelUpType? TimeUpgrade => ToyLevelUpType.Fire_Time;
}
