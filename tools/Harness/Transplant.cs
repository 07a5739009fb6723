/*
 * Copies an object graph so that its isolated types become the same-named types of the given load
 * context, which lets a delegate built here run there. Copy picks a way for each value and calls
 * itself through arrays, fields and delegate targets, while Twin maps the types. The copies map,
 * shared by a whole instance, keeps identity and feeds CopyCapturesBack, which is of use only
 * after the copied delegate has run.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace MarvoZindo.Harness;

/// <summary>Rebuilds objects and delegates out of the same types as loaded in another context.</summary>
internal sealed class Transplant(AssemblyLoadContext context)
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so equal but distinct objects keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value == null)
            return null;
        if (copies.TryGetValue(value, out object? known))
            return known;
        if (value is Type named)
            return Twin(named);

        Type type = Twin(value.GetType());
        // Delegates come first: an Action has the same type in both contexts, yet its target may
        // need copying. Other values whose type has no separate twin are passed on as they are.
        return value switch
        {
            Delegate callback => CopyDelegate(callback, type),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, value),
            Array array => CopyArray(array, type),
            _ => CopyFields(value, type),
        };
    }

    /// <summary>
    /// Brings back what the copied code assigned to captured variables. Enums cross by number;
    /// fields of other twinned types, and delegates, keep their old value.
    /// </summary>
    public void CopyCapturesBack()
    {
        foreach (
            var (source, copy) in copies.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
        )
        foreach (var (field, twin) in FieldPairs(source.GetType(), copy.GetType()))
        {
            object? value = twin.GetValue(copy);
            if (field.FieldType.IsEnum)
                field.SetValue(source, Enum.ToObject(field.FieldType, value!));
            else if (field.FieldType == twin.FieldType && value is not Delegate)
                field.SetValue(source, value);
        }
    }

    private Delegate CopyDelegate(Delegate callback, Type type)
    {
        MethodInfo method = callback.Method;
        if (method.DeclaringType is not { } owner || Twin(owner) == owner)
            return callback;
        // Both contexts load the same assembly, so the token picks the exact method, even among
        // overloads or lambdas.
        MethodInfo twin = Twin(owner)
            .GetMethods(Declared | BindingFlags.Static)
            .First(each => each.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod)
            twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]);
        return twin.CreateDelegate(type, Copy(callback.Target));
    }

    private Array CopyArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        copies[array] = copy;
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object source, Type type)
    {
        // Recorded before its fields are filled, so a cycle finds this copy instead of recursing
        // forever. No constructor runs.
        object copy = copies[source] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, twin) in FieldPairs(source.GetType(), type))
            twin.SetValue(copy, Copy(field.GetValue(source)));
        return copy;
    }

    private static IEnumerable<(FieldInfo Field, FieldInfo Twin)> FieldPairs(Type? type, Type? twin)
    {
        // Reflection on a derived type omits private base fields, so each level is read in turn.
        for (; type != null && twin != null; (type, twin) = (type.BaseType, twin.BaseType))
        {
            foreach (FieldInfo field in type.GetFields(Declared))
                yield return (field, twin.GetField(field.Name, Declared)!);
        }
    }

    private Type Twin(Type type)
    {
        if (type.IsSZArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        // List<T> itself may be shared while its argument is isolated, so both are mapped.
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        AssemblyName assembly = type.Assembly.GetName();
        return Isolation.IsIsolated(assembly)
            ? context.LoadFromAssemblyName(assembly).GetType(type.FullName!, true)!
            : type;
    }
}
