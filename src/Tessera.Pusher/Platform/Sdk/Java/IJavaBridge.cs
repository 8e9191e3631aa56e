namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>The way into a platform's Java runtime; a desktop has none.</summary>
public interface IJavaBridge
{
    /// <summary>A handle of the running activity.</summary>
    IJavaObject GetCurrentActivity();

    /// <summary>A handle of a class, on which its static methods are called.</summary>
    IJavaObject FindClass(string name);

    void RunOnInterfaceThread(Action action);
}

/// <summary>A handle of a Java object or class. A call that fails throws.</summary>
public interface IJavaObject : IDisposable
{
    void Call(string method, params object[] arguments);

    T Call<T>(string method, params object[] arguments);
}

/// <summary>Implements a Java interface; Java may call it from any thread.</summary>
public interface IJavaListener
{
    string InterfaceName { get; }

    void Invoke(string method, params object[] arguments);
}
