namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of reviving a character.</summary>
public enum ReviveResult
{
    Success,
    NotEnoughGold,
    NotEnoughRuble,
    NotEnoughSoul,
    Fail,
}
