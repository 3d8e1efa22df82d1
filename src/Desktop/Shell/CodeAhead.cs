using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ronno.Desktop;

/// <summary>
/// Compiles the game's own code on a worker at launch, while the title is up. The runtime would otherwise compile each
/// method the first time it runs, and the first win, fall or loading screen of a session would wait for a hundred of them.
/// </summary>
public static class CodeAhead
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The engine, the game, its content, the stand-ins and this shell.</summary>
    private static Assembly[] Assemblies =>
        [typeof(Stage).Assembly, .. GameHost.Assemblies, typeof(StandIns).Assembly, typeof(CodeAhead).Assembly];

    /// <returns>A task that ends once all is compiled.</returns>
    public static Task Compile() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        // Play comes first: this only fills the time the main thread leaves over.
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        foreach (var method in Assemblies.Distinct().SelectMany(Compilable))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>Methods with a body of their own. Generic ones are compiled for each use, and cannot be ahead of it.</summary>
    private static IEnumerable<MethodBase> Compilable(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsInterface)
        .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        .Where(method => !method.IsAbstract && !method.ContainsGenericParameters
            && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
            && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
            && !method.IsDefined(typeof(UnmanagedCallersOnlyAttribute)));
}
