namespace Tessera.Engine.Hosting;

/// <summary>Hands web and mail addresses to the system's browser or mail program.</summary>
public interface IUrlOpener
{
    /// <summary>Answers whether the address was handed over. Anything but http, https and mailto is refused.</summary>
    sealed bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) &&
        uri.Scheme is "http" or "https" or "mailto" &&
        address.StartsWith(uri.Scheme, StringComparison.OrdinalIgnoreCase) &&
        Launch(address);

    protected bool Launch(string address);
}

/// <summary>An opener that only remembers what it was given.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>Plays a system that has no browser.</summary>
    public bool Fails { get; set; }

    bool IUrlOpener.Launch(string address)
    {
        if (!Fails)
            Opened.Add(address);
        return !Fails;
    }
}
