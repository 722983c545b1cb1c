using System.Collections.Concurrent;
using System.Reflection;

namespace Tavren.Platform;

/// <summary>The hooks that the engine calls on many components in turn; each is named after its method.</summary>
internal enum Hook
{
    OnPhysicsStep,
    OnFrame,
    OnAnimate,
    OnLateFrame,
    OnGuiPass,
    OnFirstFrame,
    OnImagePostProcess,
}

/// <summary>Finds which hooks a component class overrides, so that a frame visits only the components with work to do.</summary>
internal static class Hooks
{
    /// <summary>Stands in a mask beside the bits of the listed hooks; this one is called by an animator, on its own object.</summary>
    public const int PoseSolveBit = 1 << 30;

    private static readonly ConcurrentDictionary<Type, int> _Masks = new();

    public static int Bit(Hook hook) => 1 << (int)hook;

    public static int MaskOf(Type type) => _Masks.GetOrAdd(type, Find);

    private static int Find(Type type) =>
        Enum.GetValues<Hook>().Where(hook => Overrides(type, hook.ToString(), ParametersOf(hook))).Sum(Bit)
        | (Overrides(type, nameof(Component.OnPoseSolve), typeof(int)) ? PoseSolveBit : 0);

    private static bool Overrides(Type type, string name, params Type[] parameters) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);

    private static Type[] ParametersOf(Hook hook) => hook == Hook.OnImagePostProcess ? [typeof(Texture), typeof(DrawList)] : [];
}
