/*
 * Stores one time and one value, each reached under several property names, so a write through any
 * of them shows in the others.
 */
namespace Tavren.Framework.Sequence;

/// <summary>What the keys of the discrete tracks share.</summary>
public abstract class PropertyKey<TValue> : IPropertyKey<TValue>
    where TValue : struct
{
    public float Time;
    public TValue Value;

    public float FireTime { get => Time; set => Time = value; }

    public TValue ValueKey { get => Value; set => Value = value; }

    public float ExTime { get => Time; set => Time = value; }

    public TValue ExValue { get => Value; set => Value = value; }
}
