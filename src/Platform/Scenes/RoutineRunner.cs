using System.Collections;

namespace Tavren.Platform;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _Routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"{owner} cannot start a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        _Routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(GameObject owner)
    {
        foreach (var routine in _Routines)
        {
            if (routine.Owner.GameObject == owner)
                routine.Stop();
        }
    }

    public void Run(bool atEndOfFrame)
    {
        for (int i = 0, count = _Routines.Count; i < count; i++)
        {
            var routine = _Routines[i];
            if (!routine.Owner.IsAlive)
                routine.Stop();
            else if (!routine.IsDone && routine.IsDue(atEndOfFrame))
                routine.Resume();
        }

        for (var i = _Routines.Count - 1; i >= 0; i--)
        {
            if (_Routines[i] is not { IsDone: true } routine)
                continue;

            _Routines.RemoveAt(i);
            routine.Unwind();
        }
    }
}
