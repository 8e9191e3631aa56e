namespace Tessera.Pusher.Service.Results;

/// <summary>Which of the player's name and icon were changed.</summary>
public enum ModifyPlayerResult
{
    Fail,
    Name,
    Icon,
    All,
}
