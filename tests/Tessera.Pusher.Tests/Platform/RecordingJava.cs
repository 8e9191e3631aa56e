using System.Collections.Concurrent;
using System.Globalization;

namespace Tessera.Pusher.Tests.Platform;

/// <summary>A Java runtime in which every object is this one: it notes the calls and keeps the listeners.</summary>
internal sealed class RecordingJava : IJavaBridge, IJavaObject
{
    private readonly Dictionary<string, IJavaListener> listeners = [];

    /// <summary>Each call without a result, as "method(a, b)".</summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    /// <summary>The results of queries by method; the others answer their type's default.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    public bool Fails { get; set; }

    /// <summary>Creates the facade of the running app on a new recording runtime.</summary>
    public static RecordingJava Install()
    {
        var java = new RecordingJava();
        new SceneObject("Sdk").Add(new SdkManager { Java = java });
        java.Calls.Clear();
        return java;
    }

    public void SendAdvert(string method, params object[] arguments) =>
        FromAnotherThread("com.velda.sdk.AdListener", method, arguments);

    public void SendMessage(string action, string json) =>
        FromAnotherThread("com.velda.sdk.MessageListener", "onResult", [action, json, 0, ""]);

    public IJavaObject GetCurrentActivity() => this;

    public IJavaObject FindClass(string name) => this;

    public void RunOnInterfaceThread(Action action) => action();

    public void Call(string method, params object[] arguments)
    {
        if (Fails)
            throw new InvalidOperationException("Java failed.");

        if (arguments is [IJavaListener listener])
            listeners[listener.InterfaceName] = listener;

        var texts = arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture));
        Calls.Enqueue($"{method}({string.Join(", ", texts)})");
    }

    public T Call<T>(string method, params object[] arguments) =>
        (Answers.GetValueOrDefault(method) ?? this) is T answer ? answer : default!;

    public void Dispose() { }

    private void FromAnotherThread(string listener, string method, object[] arguments) =>
        Task.Run(() => listeners[listener].Invoke(method, arguments)).Wait();
}
