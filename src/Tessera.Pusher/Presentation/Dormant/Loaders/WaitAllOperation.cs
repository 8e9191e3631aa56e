namespace Tessera.Pusher.Presentation.Dormant.Loaders;

/// <summary>Is done when all of some other operations are.</summary>
public sealed class WaitAllOperation(IEnumerable<BaseOperation> operations) : BaseOperation
{
    private readonly List<BaseOperation> operationList = [.. operations];

    public override bool IsDone() => operationList.TrueForAll(operation => operation.IsDone());

    public override string ToString() => $"(WaitAllOperation operationCount={operationList.Count})";
}
