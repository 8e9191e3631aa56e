/*
 * Invokes callbacks that may be null, with overloads for none to four arguments. A null delegate
 * is skipped, while an exception from a callback reaches the caller and keeps later subscribers of
 * that delegate from running.
 */
namespace Tessera.Pusher.Foundation.Utilities;

/// <summary>Shortcuts shared by the screens and the board, with one file for each topic.</summary>
public static partial class Utils
{
    public static void SafeInvoke(Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(Action<T>? action, T arg) => action?.Invoke(arg);

    public static void SafeInvoke<T1, T2>(Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    public static void SafeInvoke<T1, T2, T3>(Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    public static void SafeInvoke<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action?.Invoke(arg1, arg2, arg3, arg4);
}
