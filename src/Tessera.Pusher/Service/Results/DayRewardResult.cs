namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of changing the login reward.</summary>
public enum DayRewardResult
{
    Success,
    Fail,
    Reset,
}
