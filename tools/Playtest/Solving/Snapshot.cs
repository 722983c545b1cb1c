using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pemlo.Playtest;

/// <summary>
/// The state of every object that the game can reach, which can be put back in place. It lets the search try another move from the
/// same moment without playing the level again from its start.
/// </summary>
internal sealed class Snapshot
{
    private static readonly FieldInfo[] _Statics =
    [
        .. PemloGame.Options.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && !field.IsInitOnly),
    ];

    private readonly object?[] _StaticValues = Array.ConvertAll(_Statics, field => field.GetValue(null));
    private readonly List<(object Original, object Saved, ObjectShape Shape)> _Objects = [];

    public Snapshot(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object?>([root, .. _StaticValues]);
        while (pending.TryPop(out var next))
        {
            if (next is null || IsConstant(next) || !seen.Add(next))
                continue;

            var shape = ObjectShape.Of(next.GetType());
            _Objects.Add((next, Clone(next), shape));
            shape.PushReferences(next, pending);
        }
    }

    public void Restore()
    {
        foreach (var (original, saved, shape) in _Objects)
            shape.Copy(saved, original);
        for (var i = 0; i < _Statics.Length; i++)
            _Statics[i].SetValue(null, _StaticValues[i]);
    }

    /// <summary>What play never changes, or what only decides how things look.</summary>
    private static bool IsConstant(object value) => value is string or Delegate or MemberInfo or Assembly or Lock or Array { Length: 0 }
        or Asset or ContentLibrary or ContentFolder or ContentNode or Curve or DrawList or TexturePage or MosaicPiece[] or TimeProvider
        or GameObject { IsTemplate: true };

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object Clone(object value);
}
