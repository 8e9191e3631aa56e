namespace Tessera.Pusher.Foundation.Events;

/// <summary>What the daily-money dialog shows.</summary>
public enum ContentMode
{
    Chosen,
    Success,
    Fail,
}
