/*
 * Stands in for the server by means of a DispatchProxy, turning each call on the interface into
 * one line of text for the callback given to Create.
 */
using System.Globalization;
using System.Reflection;

namespace Tessera.Pusher.Tests.Service;

/// <summary>A server that only notes the operations that reach it.</summary>
public class RecordingServer : DispatchProxy
{
    /// <summary>
    /// DispatchProxy builds the instance without arguments, so Create sets this before handing the
    /// proxy out.
    /// </summary>
    private Action<string> heard = null!;

    public static ILocalServerService Create(Action<string> heard)
    {
        var server = Create<ILocalServerService, RecordingServer>();
        ((RecordingServer)server).heard = heard;
        return server;
    }

    /// <summary>
    /// A null argument becomes an empty string, which leaves its separating space in the line.
    /// </summary>
    public static string Describe(MethodInfo operation, object?[] args) =>
        string.Join(' ', [operation.Name, .. args.Select(arg => Convert.ToString(arg, CultureInfo.InvariantCulture))]);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        heard(Describe(targetMethod!, args!));
        return null;
    }
}
