/*
 * Rebuilds a graph of objects with the types of another load context, so that a delegate can run
 * against a second copy of our code. Carry translates the value's type, then shares the value or
 * copies it as a handler, an array or a set of fields, calling itself for what lies inside. Call
 * CarryAssignmentsBack on the same Ferry once the carried delegate has run, since it reads the
 * copies made on the way in.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace WrenlowRun.Playtest.Driving;

/// <summary>Copies values, field by field, into the same types of another load context; all else is shared.</summary>
sealed class Ferry(AssemblyLoadContext destination)
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;
        var type = Translate(value.GetType());
        // A Type or a Delegate can be of a framework type and still refer to our code, so both
        // come before the test for sharing. An object[] is not shared either, as its items may be
        // ours.
        return value switch
        {
            Type named => Translate(named),
            Delegate handlers => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), one => CarryHandler(one, type))),
            _ when type == value.GetType() && value is not object[] => value,
            Array items => CarryItems(items, type),
            Enum => Enum.ToObject(type, value),
            _ => CarryFields(value, type),
        };
    }

    /// <summary>Updates the captured variables of the lambdas that were carried, where they hold plain values.</summary>
    public void CarryAssignmentsBack()
    {
        var homeward = new Ferry(AssemblyLoadContext.GetLoadContext(typeof(Ferry).Assembly)!);
        // Closures are compiler-generated classes: after count++ on a captured int, only the
        // copy's field has changed until this writes it back.
        foreach (var (original, copy) in copies.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
            foreach (var field in original.GetType().GetFields(Own).Where(field => IsPlain(field.FieldType)))
                field.SetValue(original, homeward.Carry(copy.GetType().GetField(field.Name, Own)!.GetValue(copy)));
    }

    bool IsPlain(Type type) => type.IsValueType || (Translate(type) == type && !type.IsSubclassOf(typeof(Delegate)));

    Type Translate(Type type)
    {
        if (type.IsArray)
            return type.IsSZArray ? Translate(type.GetElementType()!).MakeArrayType() : type;
        if (type.IsConstructedGenericType)
            return Translate(type.GetGenericTypeDefinition())
                .MakeGenericType(Array.ConvertAll(type.GenericTypeArguments, Translate));
        var assembly = type.Assembly.GetName();
        // Both contexts must load the same build, or the token would name another type.
        return FreshContext.IsOurs(assembly)
            ? destination.LoadFromAssemblyName(assembly).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }

    Delegate CarryHandler(Delegate handler, Type type)
    {
        var method = Translate(handler.Method.DeclaringType!).GetMethods(Own | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == handler.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod(Array.ConvertAll(handler.Method.GetGenericArguments(), Translate));
        return handler.Target is null ? method.CreateDelegate(type) : method.CreateDelegate(type, Carry(handler.Target));
    }

    Array CarryItems(Array items, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, items.Length);
        // Registered before its items are carried, so that a cycle back to this array finds the
        // copy instead of recursing without end.
        copies[items] = copy;
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Carry(items.GetValue(i)), i);
        return copy;
    }

    object CarryFields(object value, Type type)
    {
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        // DeclaredOnly leaves out inherited fields, so both hierarchies are climbed in step,
        // stopping at object. No constructor has run: these fields are the copy's whole state.
        for (var (from, to) = (value.GetType(), type); from.BaseType is not null; (from, to) = (from.BaseType, to.BaseType!))
            foreach (var field in from.GetFields(Own))
                to.GetField(field.Name, Own)!.SetValue(copy, Carry(field.GetValue(value)));
        return copy;
    }
}
