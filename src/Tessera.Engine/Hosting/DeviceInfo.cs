namespace Tessera.Engine.Hosting;

/// <summary>Facts about the machine and its user's locale.</summary>
public sealed record DeviceInfo
{
    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Headless";

    public int MemoryMegabytes { get; init; } = 8192;

    public int GraphicsMemoryMegabytes { get; init; } = 2048;

    public int ProcessorCount { get; init; } = 8;

    /// <summary>The two-letter ISO 639 code of the system's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The two-letter ISO 3166 code of the system's region.</summary>
    public string Region { get; init; } = "US";

    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Whether the machine has a vibration motor.</summary>
    public bool CanVibrate { get; init; } = true;
}
