/*
 * Builds, once per type, the functions that compare and copy two objects of that type, and lists
 * the fields through which other objects can be reached. Arrays are handled as raw memory, classes
 * with writable fields through generated code, and the rest counts as unchangeable. A caller gets
 * the shape from Of, clones an object to keep its state, later tests it with Same and restores it
 * with Copy, and follows PushReferences to find further objects.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ronno.Playtest;

/// <summary>How to compare, copy and look into the objects of one type, field by field and without their cooperation.</summary>
internal sealed class ObjectShape
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ObjectShape> Known = [];

    private readonly FieldInfo[] fieldsWithReferences;
    private readonly bool elementsHaveReferences;

    private ObjectShape(Type type)
    {
        var fields = FieldsOf(type).ToArray();
        // Taken from all fields, before the readonly ones are dropped below: a readonly field
        // cannot be pointed elsewhere, but the object behind it can still change.
        fieldsWithReferences = Array.FindAll(fields, field => HasReferences(field.FieldType));
        if (type.GetElementType() is { } element)
        {
            int size = element.IsValueType ? RuntimeHelpers.SizeOf(element.TypeHandle) : IntPtr.Size;
            elementsHaveReferences = HasReferences(element);
            CanChange = true;
            // References in the array are compared as pointers, so this tells whether the same
            // objects are held, not whether those objects have changed.
            Same = (a, b) => BytesOf((Array)a, size).SequenceEqual(BytesOf((Array)b, size));
            Copy = (from, to) => Array.Copy((Array)from, (Array)to, ((Array)to).Length);
        }
        else if (!type.IsValueType && !type.IsSubclassOf(typeof(Delegate)) && fields.Any(field => !field.IsInitOnly))
        {
            fields = Array.FindAll(fields, field => !field.IsInitOnly);
            CanChange = true;
            Same = EmitSame(type, fields);
            Copy = EmitCopy(type, fields);
        }
    }

    public bool CanChange { get; }

    public Func<object, object, bool> Same { get; } = (_, _) => true;

    public Action<object, object> Copy { get; } = (_, _) => { };

    public static ObjectShape Of(Type type) => Known.TryGetValue(type, out var shape) ? shape : Known[type] = new(type);

    /// <summary>
    /// The copy is shallow: it holds the same references as the source, which is what lets Same
    /// compare reference fields by identity.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    public static extern object Clone(object source);

    /// <summary>Pushes every object that <paramref name="source"/> refers to, also from inside its structs.</summary>
    public void PushReferences(object source, Stack<object> found)
    {
        // A delegate is followed to the targets of its handlers instead of through its own fields.
        // A handler without a target gives null, which Push drops.
        if (source is Delegate callback)
        {
            foreach (var single in callback.GetInvocationList())
            {
                Push(single.Target, found);
            }
        }
        else if (elementsHaveReferences)
        {
            foreach (object? element in (Array)source)
            {
                Push(element, found);
            }
        }
        else
        {
            foreach (var field in fieldsWithReferences)
            {
                Push(field.GetValue(source), found);
            }
        }
    }

    /// <summary>
    /// A struct arrives boxed, and the box is only a temporary copy, so what it refers to is pushed
    /// instead of the box. Strings cannot change and lead nowhere, so they are dropped.
    /// </summary>
    public static void Push(object? value, Stack<object> found)
    {
        if (value is ValueType)
        {
            Of(value.GetType()).PushReferences(value, found);
        }
        else if (value is not (null or string))
        {
            found.Push(value);
        }
    }

    /// <summary>
    /// Reflection does not return the private fields of base classes, so each level of the
    /// hierarchy is asked for its own; DeclaredOnly keeps a field from appearing twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// A struct of an int and a string has none, one with a list has. The primitive test also ends
    /// the recursion, since an int's own field is again an int.
    /// </summary>
    private static bool HasReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && type.GetFields(Declared).Any(field => HasReferences(field.FieldType))
        : type != typeof(string) && !type.IsPointer;

    private static ReadOnlySpan<byte> BytesOf(Array array, int elementSize) =>
        MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(array), array.Length * elementSize);

    /// <summary>
    /// Compares a struct field bit by bit without calling its Equals, so 0.0 and -0.0 count as
    /// different.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool SameBytes<T>(ref T a, ref T b) => MemoryMarshal
        .CreateReadOnlySpan(ref Unsafe.As<T, byte>(ref a), Unsafe.SizeOf<T>())
        .SequenceEqual(MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<T, byte>(ref b), Unsafe.SizeOf<T>()));

    /// <summary>
    /// The generated code leaves for the "differs" label at the first unequal field and returns
    /// true if it passes them all. It does not cast its arguments, so both must be of the shape's
    /// type.
    /// </summary>
    private static Func<object, object, bool> EmitSame(Type type, FieldInfo[] fields)
    {
        var sameBytes = typeof(ObjectShape).GetMethod(nameof(SameBytes), BindingFlags.Static | BindingFlags.NonPublic)!;
        var method = NewMethod(type, typeof(bool));
        var il = method.GetILGenerator();
        var differs = il.DefineLabel();
        foreach (var field in fields)
        {
            // SameBytes takes its structs by reference and needs the field's address; for
            // reference fields the value itself is compared.
            var load = field.FieldType.IsValueType ? OpCodes.Ldflda : OpCodes.Ldfld;
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(load, field);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(load, field);
            if (field.FieldType.IsValueType)
            {
                il.Emit(OpCodes.Call, sameBytes.MakeGenericMethod(field.FieldType));
            }
            else
            {
                il.Emit(OpCodes.Ceq);
            }
            il.Emit(OpCodes.Brfalse, differs);
        }
        il.Emit(OpCodes.Ldc_I4_1);
        il.Emit(OpCodes.Ret);
        il.MarkLabel(differs);
        il.Emit(OpCodes.Ldc_I4_0);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, object, bool>>();
    }

    private static Action<object, object> EmitCopy(Type type, FieldInfo[] fields)
    {
        var method = NewMethod(type, typeof(void));
        var il = method.GetILGenerator();
        foreach (var field in fields)
        {
            // Stfld expects the target object below the value, so the destination, the second
            // argument, is loaded first.
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    /// <summary>
    /// Skipping visibility checks lets the generated code reach private fields of other types and
    /// the private SameBytes.
    /// </summary>
    private static DynamicMethod NewMethod(Type type, Type result) =>
        new(type.Name, result, [typeof(object), typeof(object)], typeof(ObjectShape), skipVisibility: true);
}
