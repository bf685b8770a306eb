using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace WrenlowRun.Playtest.Driving;

/// <summary>A second copy of our own assemblies, and so of their statics. The framework and the libraries are shared.</summary>
/// <remarks>
/// A copy is never unloaded; it lives until the process ends, so each launch costs its memory until then. Unloaded copies
/// gave their memory back while the runtime still pointed into it, and the copies made after them met objects whose
/// type read as another type's and calls that jumped where no code was. Reflection that wrote code for our types made it
/// far likelier; a serialiser's cache that used to hold every copy alive hid it.
/// </remarks>
sealed class FreshContext() : AssemblyLoadContext(isCollectible: false)
{
    public static T Run<T>(Func<T> work)
    {
        // Loading assemblies from their files needs the JIT. A build compiled ahead of time stops here, and so holds none
        // of the reflection below.
        if (!RuntimeFeature.IsDynamicCodeSupported)
            throw new PlaytestFailure("Launches in fresh copies of the game's code need the build that carries the JIT.");
        var inward = new Ferry(new FreshContext());
        var carried = (Delegate)inward.Carry(work)!;
        var result = carried.Method.Invoke(carried.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
        inward.CarryAssignmentsBack();
        return (T)new Ferry(GetLoadContext(typeof(FreshContext).Assembly)!).Carry(result)!;
    }

    public static bool IsOurs(AssemblyName assembly) =>
        assembly.Name!.StartsWith(nameof(WrenlowRun), StringComparison.Ordinal)
        || assembly.Name == ChildProcess.Tool;

    protected override Assembly? Load(AssemblyName assembly) =>
        IsOurs(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assembly.Name + ".dll")) : null;
}
