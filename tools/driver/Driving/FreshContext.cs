using System.Reflection;
using System.Runtime.Loader;

namespace WrenlowRun.Playtest.Driving;

/// <summary>A second copy of our own assemblies, and so of their statics. The framework and the libraries are shared.</summary>
sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    public static T Run<T>(Func<T> work)
    {
        var context = new FreshContext();
        try
        {
            var inward = new Ferry(context);
            var carried = (Delegate)inward.Carry(work)!;
            var result = carried.Method.Invoke(carried.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
            inward.CarryAssignmentsBack();
            return (T)new Ferry(GetLoadContext(typeof(FreshContext).Assembly)!).Carry(result)!;
        }
        finally
        {
            context.Unload();
        }
    }

    public static bool IsOurs(AssemblyName assembly) =>
        assembly.Name!.StartsWith(nameof(WrenlowRun), StringComparison.Ordinal)
        || assembly.Name == ChildProcess.Tool;

    protected override Assembly? Load(AssemblyName assembly) =>
        IsOurs(assembly) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assembly.Name + ".dll")) : null;
}
