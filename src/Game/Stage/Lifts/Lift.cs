/// <summary>An endless column of steps, centred on its object. Steps that leave at one end come back at the other.</summary>
public sealed class Lift : DynamicBehaviour
{
    private const float LeastStepDifference = 0.1f;

    public GameObject StepTemplate = null!;

    /// <summary>Units a second, upward when positive.</summary>
    public float Speed = 2;

    /// <summary>The distance from step to step.</summary>
    public float StepDifference = 2;
    public float Height = 8;

    private readonly List<Transform> _Steps = [];
    private readonly Queue<Transform> _FreeSteps = [];
    private float _Top;
    private float _Bottom;

    private float Heading => Speed > 0 ? 1 : -1;
    private float Entry => Speed > 0 ? _Bottom : _Top;

    public Transform CreateStep(float y)
    {
        var step = StepTemplate.Copy(Transform.Position with { Y = y }, StepTemplate.Transform.Rotation, Transform);
        step.GetComponent<LiftStep>()?.Speed = Speed;
        _Steps.Add(step.Transform);
        return step.Transform;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StepDifference = MathF.Max(StepDifference, LeastStepDifference);
        _Top = Transform.Y + Height / 2;
        _Bottom = _Top - Height;

        var phase = Chance.Range(0, Height);
        for (var progress = Height - StepDifference; progress > 0; progress -= StepDifference)
        {
            var y = Entry + Heading * progress + phase;
            CreateStep(y > _Top ? y - Height : y);
        }
    }

    protected override void OnFrame()
    {
        if (Global.IsGamePaused)
            return;

        // With no step in the column, the next one starts at the entry.
        var room = MoveSteps() ?? StepDifference;
        if (room >= StepDifference)
            AddStep(Entry + Heading * (room - StepDifference));
    }

    /// <summary>Returns how far the hindmost step has come from the entry.</summary>
    private float? MoveSteps()
    {
        float? least = null;
        foreach (var step in _Steps)
        {
            if (!step.GameObject.ActiveSelf)
                continue;

            step.Y += Speed * Time.Delta;
            var progress = (step.Y - Entry) * Heading;
            if (progress < Height)
            {
                least = MathF.Min(progress, least ?? progress);
                continue;
            }

            step.GameObject.SetActive(false);
            _FreeSteps.Enqueue(step);
        }

        return least;
    }

    private void AddStep(float y)
    {
        var step = _FreeSteps.TryDequeue(out var free) ? free : CreateStep(y);
        step.Y = y;
        step.GameObject.SetActive(true);
    }
}
