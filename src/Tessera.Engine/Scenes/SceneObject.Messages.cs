using System.Collections.Concurrent;
using System.Reflection;

namespace Tessera.Engine.Scenes;

// Calling components by the name of a method, for scene data that names its handlers.
public sealed partial class SceneObject
{
    private static readonly ConcurrentDictionary<(Type Type, string Name, bool HasArgument), MethodInfo?> Handlers = [];

    /// <summary>
    /// Calls the method of that name on each component that has one, and tells whether any had. The method takes
    /// one text when <paramref name="argument"/> is given, and nothing otherwise.
    /// </summary>
    public bool SendMessage(string method, string? argument = null)
    {
        bool heard = false;
        for (int i = 0; i < components.Count; i++)
        {
            var receiver = components[i];
            if (Handlers.GetOrAdd((receiver.GetType(), method, argument is not null), FindHandler) is not { } handler)
                continue;

            heard = true;
            Deliver(handler, receiver, argument is null ? null : [argument]);
        }

        return heard;
    }

    private static MethodInfo? FindHandler((Type Type, string Name, bool HasArgument) key) => key.Type.GetMethod(
        key.Name,
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
        key.HasArgument ? [typeof(string)] : []);

    private static void Deliver(MethodInfo handler, Component receiver, object[]? arguments) =>
        EngineLog.Guard(() => handler.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null));
}
