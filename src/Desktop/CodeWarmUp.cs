using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Quenzil.Engine.Logging;

namespace Quenzil.Desktop;

/// <summary>
/// Compiles the game's methods on a worker thread while the menu shows, so the first match does not stop to compile
/// its code and load its types. It only compiles: no method runs, and no static constructor (the runtime runs those
/// at first use, as before). Open generic code is left, as it has no code of its own until used.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
                                          | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Start(Logger log, params Assembly[] assemblies)
    {
        var worker = new Thread(() => Warm(log, assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up",
        };
        worker.Start();
    }

    private static void Warm(Logger log, Assembly[] assemblies)
    {
        var watch = Stopwatch.StartNew();
        var methods = assemblies.SelectMany(Types).SelectMany(MethodsOf).Count(Prepare);
        log.Write($"Code warmed: {methods} methods in {watch.ElapsedMilliseconds} ms.");
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.ContainsGenericParameters || type.IsInterface
            ? []
            : type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(HasOwnCode);

    private static bool HasOwnCode(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !method.IsConstructedGenericMethod
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && !(method.IsStatic && method.IsConstructor);

    private static bool Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or InvalidProgramException or NotSupportedException or FileNotFoundException)
        {
            // A method the runtime cannot compile ahead (a missing optional library, a special signature) is compiled at first call as usual.
            return false;
        }
    }
}
