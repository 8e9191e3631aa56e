namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of changing a balance or fetching free gold.</summary>
public enum ModifyResult
{
    Success,
    Fail,
    Add,
}
