namespace Tessera.Pusher.Service.Mirrors;

/// <summary>The running board, as the player mirror knows it.</summary>
public interface IRunningBoard
{
    /// <summary>How many times a day a video may be traded for shoot coins.</summary>
    int shootCoinFetchByVideo { get; }
}
