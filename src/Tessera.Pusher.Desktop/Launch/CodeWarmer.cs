using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Desktop.Launch;

/// <summary>
/// Compiles the game's own code on spare cores while the splash and the advert show, so that the frames that build the
/// scenes do not wait for the compiler. It only compiles: no type is initialised and nothing is run.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Starts compiling the assemblies of the product that <paramref name="program"/> belongs to, on background
    /// threads that end by themselves. Libraries of other makers are left to compile as they are called.
    /// </summary>
    public static void Start(Assembly program) => Run(() =>
    {
        var methods = Own(program).SelectMany(Compilable).ToArray();
        int threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);
        for (int first = 1; first < threads; first++)
        {
            int start = first;
            Run(() => Compile(methods, start, threads));
        }

        Compile(methods, 0, threads);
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

    /// <summary>Every method with a body of its own, on types that need no type arguments.</summary>
    private static IEnumerable<RuntimeMethodHandle> Compilable(Assembly assembly) => TypesOf(assembly)
        .Where(type => !type.ContainsGenericParameters && !type.IsInterface)
        .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        .Where(HasBody)
        .Select(method => method.MethodHandle);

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

    private static void Compile(RuntimeMethodHandle[] methods, int first, int stride)
    {
        for (int i = first; i < methods.Length; i += stride)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(methods[i]);
            }
            catch (Exception)
            {
                // A method that cannot be compiled ahead is compiled when it is first called, as it would be anyway.
            }
        }
    }
}
