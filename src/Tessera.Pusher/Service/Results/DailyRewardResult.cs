namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of claiming a sign-in day.</summary>
public enum DailyRewardResult
{
    Success,
    AlreadyClaimed,
    SignBroken,
    TypeBSuccess,
    NeedOnline,
}
