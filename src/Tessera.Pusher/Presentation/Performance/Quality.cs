namespace Tessera.Pusher.Presentation.Performance;

/// <summary>How much the device is asked to do.</summary>
public enum Quality
{
    Unknown = -1,
    Low,
    Middle,
    High,
}
