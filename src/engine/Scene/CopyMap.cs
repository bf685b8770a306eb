/*
 * Finishes a clone whose components were copied field by field and so still point at the original
 * tree. Cloning first adds every original with its copy; only then does Rewire replace the
 * references that each copied component holds, so a field may point anywhere in the tree. An
 * object outside the tree stays shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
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
            foreach (var field in ReferenceFieldsOf(component))
                field.SetValue(component, Translate(field.GetValue(component)));
            // Copies later in the loop may still point at the originals here, so an OnCloned can
            // rely only on its own component's fields.
            component.OnCloned();
        }
    }

    static FieldInfo[] ReferenceFieldsOf(Component component)
    {
        var type = component.GetType();
        if (!ReferenceFields.TryGetValue(type, out var fields))
            ReferenceFields[type] = fields = FindReferenceFields(type);
        return fields;
    }

    static FieldInfo[] FindReferenceFields([DynamicallyAccessedMembers(Component.Kept)] Type type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields leaves out a base class's private fields, so each level is asked for its own.
        // The walk stops at Component, whose Object and flags CopyOnto has already set for the
        // copy.
        return type == typeof(Component)
            ? []
            : [.. type.GetFields(own).Where(field => !field.FieldType.IsValueType), .. FindReferenceFields(BaseOf(type))];
    }

    /// <summary>A component's base is a component too, so it keeps the same members.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = "Component's annotation holds for every kind of it.")]
    [return: DynamicallyAccessedMembers(Component.Kept)]
    internal static Type BaseOf([DynamicallyAccessedMembers(Component.Kept)] Type component) => component.BaseType!;

    object? Translate(object? value) => value switch
    {
        null => null,
        Array array => TranslateItems((IList)array.Clone(), array.GetType().GetElementType()!),
        IList when value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            TranslateItems(ListCopies.Copy((IList)value), type.GenericTypeArguments[0]),
        Delegate handlers => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), Retarget)),
        _ => copies.GetValueOrDefault(value, value),
    };

    IList TranslateItems(IList items, Type itemType)
    {
        // Value items came over with the copy; references inside a struct are left as they are.
        if (!itemType.IsValueType)
            for (var i = 0; i < items.Count; i++)
                items[i] = Translate(items[i]);
        return items;
    }

    /// <summary>
    /// A static handler has no target, and one bound to something outside the map, such as a
    /// closure over locals, is kept unchanged.
    /// </summary>
    Delegate Retarget(Delegate handler) => handler.Target is { } target && copies.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(handler.GetType(), copy, handler.Method)
        : handler;
}
