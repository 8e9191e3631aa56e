namespace Tessera.Pusher.Board.Props;

/// <summary>Drops one big coin that shakes the board, and then cools down.</summary>
public sealed class ShakeProp() : RemindingProp(PropType.Shake, BindingName)
{
    public const string BindingName = nameof(ShakeProp);

    /// <summary>Whether it is cooling down.</summary>
    public bool cding { get; private set => SetProperty(ref field, value); }

    public ICommand shakeCommand => OfferCommand;

    public override void Run()
    {
        if (!cding)
            base.Run();
    }

    protected override void OnRun()
    {
        BoardServices.Raise(new ShakePropEvent());
        cding = true;
        BoardServices.ReportFrameRate("fps_item:trible");
    }

    protected override void OnEnd() => cding = false;
}
