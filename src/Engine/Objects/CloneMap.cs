/*
 * Clones a subtree so that references within it point at the copies, while those leading outside
 * stay as they were. Clone has the tree copied with an empty map that records each source and its
 * copy, then rewrites the reference fields of the copied components by reflection. Remap decides
 * by a value's type whether to redirect, duplicate, drop or share it.
 */
using System.Collections;
using System.Reflection;

namespace MarvoZindo.Engine;

/// <summary>Pairs the elements of a subtree with their copies while it is being cloned.</summary>
public sealed class CloneMap
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Element, Element> copies = [];

    private CloneMap() { }

    /// <summary>The copy of an element of the subtree; any other element is returned as it is.</summary>
    public T CopyOf<T>(T element)
        where T : Element => (T)copies.GetValueOrDefault(element, element);

    /// <summary>The same callback, bound to the copies of its targets.</summary>
    public T Rebind<T>(T callback)
        where T : Delegate => (T)Delegate.Combine([.. callback.GetInvocationList().Select(RebindOne)])!;

    internal static T Clone<T>(T source)
        where T : Element
    {
        var map = new CloneMap();
        source.Place.CopyTree(map);
        Component[] components = [.. map.copies.Values.OfType<Component>()];
        foreach (Component component in components)
            map.RemapFields(component);
        // A second pass, so each OnCloned sees all components with their fields already remapped.
        foreach (Component component in components)
            component.OnCloned(map);
        return map.CopyOf(source);
    }

    internal void Record(Element source, Element copy) => copies[source] = copy;

    /// <summary>
    /// Static methods and targets that are not elements stay as they are; that includes lambdas
    /// that capture locals, whose target is a closure object.
    /// </summary>
    private Delegate RebindOne(Delegate single) =>
        single.Target is Element target
            ? Delegate.CreateDelegate(single.GetType(), CopyOf(target), single.Method)
            : single;

    private void RemapFields(Component component)
    {
        // Reflection does not return a base class's private fields, so each level is visited in
        // turn. The walk ends before Component, whose own fields are left alone.
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (FieldInfo field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
                field.SetValue(component, Remap(field.GetValue(component)));
        }
    }

    private object? Remap(object? value)
    {
        switch (value)
        {
            case Element element:
                return CopyOf(element);
            case Delegate callback:
                return Rebind(callback);
            case Tween or Routine:
                // The copy starts without the source's running tween or routine rather than
                // sharing control of it.
                return null;
            case Array { Rank: 1 } array:
                // The array is duplicated first, so writing the remapped items leaves the source's
                // array intact.
                return RemapItems((IList)array.Clone());
            case IList when IsGeneric(value, typeof(List<>)):
                return RemapItems((IList)Activator.CreateInstance(value.GetType(), value)!);
            case IDictionary when IsGeneric(value, typeof(Dictionary<,>)):
                // The copy gets its own dictionary, but keys and values are carried over without
                // remapping.
                return Activator.CreateInstance(value.GetType(), value);
            default:
                return value;
        }
    }

    private IList RemapItems(IList items)
    {
        // Remap recurses, so a list of arrays of elements is redirected at every depth.
        for (int i = 0; i < items.Count; i++)
            items[i] = Remap(items[i]);
        return items;
    }

    /// <summary>
    /// Matches the exact generic type only; a class derived from List falls through to the default
    /// case and is shared.
    /// </summary>
    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;
}
