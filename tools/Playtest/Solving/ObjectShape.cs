/*
 * Builds a pair of delegates for a type on first request and keeps them for later ones: one copies
 * an object's instance fields onto another of the same type, the other pushes the references it
 * holds onto a stack. Snapshot walks the game's objects through PushReferences and puts saved
 * state back with Copy. Classes get emitted code for both; arrays copy with Array.Copy and push
 * according to their element type.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Pemlo.Playtest;

/// <summary>Code made for one class that copies all its fields and lists the objects that they refer to.</summary>
internal sealed record ObjectShape(Action<object, object> Copy, Action<object, Stack<object?>> PushReferences)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ObjectShape> _Shapes = [];
    private static readonly MethodInfo _Push = typeof(Stack<object?>).GetMethod(nameof(Stack<>.Push))!;

    public static ObjectShape Of(Type type) =>
        _Shapes.GetValueOrDefault(type) ?? (_Shapes[type] = type.IsArray ? OfArray(type) : OfClass(type));

    /// <summary>
    /// Reflection on a derived type leaves out its bases' private fields, so this climbs the base
    /// types itself, and DeclaredOnly keeps inherited fields from coming up twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    /// <summary>Each chain of fields that leads, through any structs, to a reference.</summary>
    private static IEnumerable<FieldInfo[]> ReferencePaths(Type type) =>
        FieldsOf(type).Where(field => field.FieldType is { IsPrimitive: false, IsPointer: false }).SelectMany(field =>
            field.FieldType.IsValueType ? ReferencePaths(field.FieldType).Select(path => (FieldInfo[])[field, .. path]) : [[field]]);

    private static ObjectShape OfClass(Type type) => new(
        Emit<object>(code =>
        {
            foreach (var field in FieldsOf(type))
            {
                // Stfld expects the target beneath the value, so the second argument is loaded
                // first. No cast is emitted: both objects must be of the class this was made for.
                code.Emit(OpCodes.Ldarg_1);
                code.Emit(OpCodes.Ldarg_0);
                code.Emit(OpCodes.Ldfld, field);
                code.Emit(OpCodes.Stfld, field);
            }
        }),
        Emit<Stack<object?>>(code => EmitPushes(code, type, () => code.Emit(OpCodes.Ldarg_0))));

    private static ObjectShape OfArray(Type type)
    {
        // An int[] holds no references, so its push action does nothing.
        var element = type.GetElementType()!;
        return new ObjectShape(
            static (from, to) => Array.Copy((Array)from, (Array)to, ((Array)to).Length),
            !element.IsValueType
                ? PushItems
                : ReferencePaths(element).Any() ? Emit<Stack<object?>>(code => EmitStructLoop(code, element)) : (_, _) => { });
    }

    private static void PushItems(object array, Stack<object?> pending)
    {
        // Array covariance allows this cast only because the elements are reference types; arrays
        // of structs take the emitted loop instead.
        foreach (var item in (object?[])array)
            pending.Push(item);
    }

    private static void EmitStructLoop(ILGenerator code, Type element)
    {
        var (index, next) = (code.DeclareLocal(typeof(int)), code.DefineLabel());
        code.MarkLabel(next);
        EmitPushes(code, element, () =>
        {
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Ldloc, index);
            code.Emit(OpCodes.Ldelema, element);
        });

        // Empty arrays never get here, so the test can follow the body.
        code.Emit(OpCodes.Ldloc, index);
        // Dup leaves one copy of the raised index for the comparison after Stloc takes the other.
        // With two elements, 1 < 2 jumps back and 2 < 2 falls through.
        code.Emit(OpCodes.Ldc_I4_1);
        code.Emit(OpCodes.Add);
        code.Emit(OpCodes.Dup);
        code.Emit(OpCodes.Stloc, index);
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Ldlen);
        code.Emit(OpCodes.Conv_I4);
        code.Emit(OpCodes.Blt, next);
    }

    private static void EmitPushes(ILGenerator code, Type type, Action loadOwner)
    {
        foreach (var path in ReferencePaths(type))
        {
            // The stack goes first, as the instance that Push is called on. Ldflda steps into a
            // struct by address without copying it, and the path's last field, a reference, is
            // read with Ldfld. Nulls are pushed too, so the reader must skip them.
            code.Emit(OpCodes.Ldarg_1);
            loadOwner();
            foreach (var field in path)
                code.Emit(field.FieldType.IsValueType ? OpCodes.Ldflda : OpCodes.Ldfld, field);
            code.Emit(OpCodes.Call, _Push);
        }
    }

    /// <summary>
    /// Emitted code, unlike reflection, may write read-only fields, and is fast enough to run on a whole scene at every move.
    /// </summary>
    private static Action<object, T> Emit<T>(Action<ILGenerator> writeBody)
    {
        // Skipping visibility checks lets the code reach private fields.
        var method = new DynamicMethod(nameof(ObjectShape), null, [typeof(object), typeof(T)], typeof(ObjectShape), skipVisibility: true);
        var code = method.GetILGenerator();
        writeBody(code);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, T>>();
    }
}
