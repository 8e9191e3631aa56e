namespace Tessera.Pusher.Service.Results;

/// <summary>What a change did to the lucky wheel.</summary>
public enum LuckyPlateResult
{
    Fail,
    Add,
    Del,
    Refresh,
}
