using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>
/// Compiles the game's own code on spare cores while the splash and the advert show, so that the frames that build the
/// scenes do not wait for the compiler. It only compiles: no type is initialised and nothing is run.
/// </summary>
internal static class CodeWarmer
{
    /// <summary>How many calls deep the methods that the game's own call are followed.</summary>
    private const int CallDepth = 3;

    /// <summary>
    /// Parts of a namespace whose code the shipped game does not start: what it never reaches, the hooks of the tests
    /// and the bundled assets. Compiling it only took memory.
    /// </summary>
    private static readonly string[] NeverStarted = ["Dormant", "Testing", "Resources"];

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Starts compiling the assemblies of the product that <paramref name="program"/> belongs to, with what they call
    /// of other libraries, on background threads that end by themselves.
    /// </summary>
    public static void Start(Assembly program) => Run(() =>
    {
        var own = Own(program);
        var methods = own.SelectMany(Compilable).ToArray();
        var warmer = new Warmer(own.ToHashSet());
        int threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
        for (int first = 1; first < threads; first++)
        {
            int start = first;
            Run(() => warmer.Compile(methods, start, threads));
        }

        warmer.Compile(methods, 0, threads);
    });

    /// <summary>The program and the assemblies of its product that it uses, directly or not.</summary>
    private static List<Assembly> Own(Assembly program)
    {
        string? product = ProductOf(program);
        List<Assembly> found = [program];
        HashSet<string> seen = [program.GetName().Name!];
        for (int i = 0; i < found.Count; i++)
        {
            foreach (var reference in found[i].GetReferencedAssemblies())
            {
                if (seen.Add(reference.Name!) && Load(reference) is { } used && ProductOf(used) == product)
                    found.Add(used);
            }
        }

        return found;
    }

    /// <summary>Every method with a body of its own, on types that need no type arguments and are started.</summary>
    private static IEnumerable<MethodBase> Compilable(Assembly assembly) => TypesOf(assembly)
        .Where(type => !type.ContainsGenericParameters && !type.IsInterface && IsStarted(type))
        .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        .Where(HasBody);

    private static bool IsStarted(Type type) =>
        type.Namespace?.Split('.').Intersect(NeverStarted, StringComparer.Ordinal).Any() != true;

    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters &&
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0 &&
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static void Run(ThreadStart work) => new Thread(work)
    {
        IsBackground = true,
        Priority = ThreadPriority.BelowNormal,
        Name = nameof(CodeWarmer),
    }.Start();

    private static string? ProductOf(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product;

    private static Assembly? Load(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception)
        {
            // What is missing is missing for the game too, which says so when it first needs it.
            return null;
        }
    }

    private static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    /// <summary>The platform's libraries come compiled ahead, all but their generic instances.</summary>
    private static bool IsPlatform(Assembly assembly) => assembly.GetName().Name is { } name &&
        (name is "netstandard" or "mscorlib" || name.StartsWith("System", StringComparison.Ordinal) ||
            name.StartsWith("Microsoft", StringComparison.Ordinal));

    /// <summary>Compiles methods, and what they call that is not compiled with them, a few calls deep.</summary>
    /// <param name="own">Assemblies whose every method is on the list already.</param>
    private sealed class Warmer(HashSet<Assembly> own)
    {
        private readonly ConcurrentDictionary<RuntimeMethodHandle, bool> reached = [];
        private readonly ConcurrentDictionary<Assembly, bool> uncompiled = [];

        /// <summary>Compiles every <paramref name="stride"/>-th method from <paramref name="first"/> on.</summary>
        public void Compile(MethodBase[] methods, int first, int stride)
        {
            for (int i = first; i < methods.Length; i += stride)
                Compile(methods[i], CallDepth);
        }

        private void Compile(MethodBase method, int depth)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // A method that cannot be compiled ahead is compiled when it is first called, as it would be anyway.
            }

            if (depth == 0)
                return;

            foreach (var called in CalledMethods.Of(method))
            {
                if (NeedsReaching(called) && reached.TryAdd(called.MethodHandle, true))
                    Compile(called, depth - 1);
            }
        }

        /// <summary>
        /// Each set of type arguments is code of its own, and the libraries of other makers come uncompiled; the
        /// platform's plain methods come compiled.
        /// </summary>
        private bool NeedsReaching(MethodBase called) =>
            called.IsGenericMethod || called.DeclaringType is { IsGenericType: true } ||
            uncompiled.GetOrAdd(called.Module.Assembly, assembly => !own.Contains(assembly) && !IsPlatform(assembly));
    }
}
