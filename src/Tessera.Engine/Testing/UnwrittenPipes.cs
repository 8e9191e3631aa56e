using System.Runtime.InteropServices;

namespace Tessera.Engine.Testing;

/// <summary>
/// Named pipes that nobody writes to, in place of files. Opening one to read waits for a writer, which would hang a
/// test of code that must never do so; here the test fails instead.
/// </summary>
public sealed class UnwrittenPipes
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly List<string> paths = [];
    private int releases;

    public void Add(string path)
    {
        if (MakeFifo(path, 0b110_000_000) != 0)
            throw new IOException($"no named pipe could be made at {path}");
        lock (paths)
            paths.Add(path);
    }

    /// <summary>
    /// Runs steps that must not open a pipe. Should they take longer than a reader waiting on one would, a writer
    /// comes and goes every little while, so that they go on, and this then throws.
    /// </summary>
    /// <exception cref="TimeoutException">The steps took so long that they must have waited on a pipe.</exception>
    public T Run<T>(Func<T> steps)
    {
        int before = releases;
        T result;
        using (new Timer(_ => Release(), null, Patience, Patience))
            result = steps();
        return Volatile.Read(ref releases) == before
            ? result
            : throw new TimeoutException($"a pipe was opened and waited on: {string.Join(", ", paths)}");
    }

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action steps) => Run(() =>
    {
        steps();
        return 0;
    });

    // An open for both reading and writing never waits, and lets a waiting reader go with nothing to read.
    private void Release()
    {
        Interlocked.Increment(ref releases);
        lock (paths)
        {
            foreach (string path in paths)
            {
                try
                {
                    File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    // Moved or removed by the steps: nobody waits on it any more.
                }
            }
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
