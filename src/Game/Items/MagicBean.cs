/// <summary>A stalk of nested segments, which grows by pushing each out of its parent, the tip first.</summary>
public sealed class MagicBean : DynamicBehaviour
{
    /// <summary>The segments are its first child, that child's first child, and so on.</summary>
    public Transform Root = null!;
    public int HierarchyCount = 16;

    /// <summary>The local x of a grown segment.</summary>
    public float ChildOffset = -0.512f;

    /// <summary>Units a second.</summary>
    public float GrowSpeed;
    public AudioClip? GrowSound;

    private Transform[] _ChildHierarchy = [];
    private int _GrowingIndex = -1;

    public void Grow()
    {
        ResetChilds();
        _GrowingIndex = HierarchyCount - 1;
        Enabled = true;
        Effect.Play(GetComponent<AudioSource>(), GrowSound);
    }

    /// <summary>Grows one segment. Returns the growth left over once it is full, and a negative number until then.</summary>
    public float Grow(int index, float deltaGrow)
    {
        var segment = _ChildHierarchy[index];
        var x = segment.LocalPosition.X;
        segment.LocalPosition = segment.LocalPosition with { X = Maths.MoveTowards(x, ChildOffset, deltaGrow) };
        return deltaGrow - MathF.Abs(ChildOffset - x);
    }

    /// <summary>Folds the stalk into its root.</summary>
    public void ResetChilds()
    {
        foreach (var segment in _ChildHierarchy)
            segment.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _ChildHierarchy = new Transform[HierarchyCount];
        for (var i = 0; i < HierarchyCount; i++)
            _ChildHierarchy[i] = (i == 0 ? Root : _ChildHierarchy[i - 1]).GetChild(0);
        ResetChilds();
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        var growth = GrowSpeed * Time.Delta;
        while (_GrowingIndex >= 0 && growth > 0)
        {
            growth = Grow(_GrowingIndex, growth);
            if (growth >= 0)
                _GrowingIndex--;
        }

        Enabled = _GrowingIndex >= 0;
    }
}
