namespace Tessera.Pusher.Board.Zones;

/// <summary>The top of the pusher, which takes the items that lie on it along.</summary>
public sealed class TuiModel() : ViewModel(BindingName), ITriggerListener
{
    public const string BindingName = nameof(TuiModel);

    public required Transform collectNode;

    public void OnTriggerEnter(Collider other) => ACollect.Of(other)?.SetParent(collectNode);

    public void OnTriggerExit(Collider other) => ACollect.Of(other)?.BackParent();
}
