namespace Tessera.Engine.Hosting;

/// <summary>What the platform gives an app. The defaults touch nothing outside the two folders.</summary>
public sealed record HostServices
{
    /// <summary>Where saves, preferences and logs are kept.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes the run repeatable; none seeds it at random.</summary>
    public int? Seed { get; init; }

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public IUrlOpener UrlOpener { get; init; } = new RecordingUrlOpener();

    public IAudioOutput Audio { get; init; } = new SilentAudioOutput();

    public IHaptics Haptics { get; init; } = new CountingHaptics();

    public DeviceInfo Device { get; init; } = new();

    /// <summary>Replaces the network; none uses the real one.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <inheritdoc cref="BackgroundWork.HoldsFrames"/>
    public bool HoldsFramesForBackgroundWork { get; init; }
}
