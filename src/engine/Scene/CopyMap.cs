using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace WrenlowRun.Engine.Scene;

/// <summary>Pairs the parts of a cloned tree with their copies, and points the copies at each other.</summary>
sealed class CopyMap
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public void Add(object original, object copy) => copies.Add(original, copy);

    public void Rewire()
    {
        foreach (var copy in copies.Values)
        {
            if (copy is not Component component)
                continue;
            foreach (var field in ReferenceFields.GetOrAdd(component.GetType(), FindReferenceFields))
                field.SetValue(component, Translate(field.GetValue(component)));
            component.OnCloned();
        }
    }

    static FieldInfo[] FindReferenceFields(Type type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type == typeof(Component)
            ? []
            : [.. type.GetFields(own).Where(field => !field.FieldType.IsValueType), .. FindReferenceFields(type.BaseType!)];
    }

    object? Translate(object? value) => value switch
    {
        null => null,
        Array array => TranslateItems((IList)array.Clone(), array.GetType().GetElementType()!),
        IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            TranslateItems((IList)Activator.CreateInstance(type, value)!, type.GenericTypeArguments[0]),
        Delegate handlers => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), Retarget)),
        _ => copies.GetValueOrDefault(value, value),
    };

    IList TranslateItems(IList items, Type itemType)
    {
        if (!itemType.IsValueType)
            for (var i = 0; i < items.Count; i++)
                items[i] = Translate(items[i]);
        return items;
    }

    Delegate Retarget(Delegate handler) => handler.Target is { } target && copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
        : handler;
}
