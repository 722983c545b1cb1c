namespace Tavren.Framework;

/// <summary>Puts a scene into a known state by moving objects and switching them off and on.</summary>
public class CheckPoint : StaticBehaviour, IComparer<CheckPoint>
{
    public int Index;
    public MoveTo?[] Moves = [];
    public GameObject?[] Deactivates = [];

    /// <summary>Applied last, so an object in both lists ends up active.</summary>
    public GameObject?[] Activates = [];

    /// <summary>Applies one of the scene's active check points with that index.</summary>
    public static void Apply(int checkPointIndex)
    {
        var checkPoints = Scenes.FindAll<CheckPoint>();
        if (checkPoints.Length > 1)
            Utility.QuickSort(checkPoints, checkPoints[0]);

        if (Array.Find(checkPoints, candidate => candidate.Index == checkPointIndex) is { } checkPoint)
            checkPoint.Apply();
        else
            Log.Warning($"Could not find CheckPoint with index of {checkPointIndex} to apply");
    }

    public virtual int Compare(CheckPoint? x, CheckPoint? y) => Nullable.Compare(x?.Index, y?.Index);

    public virtual void Apply()
    {
        foreach (var move in Moves)
            move?.Move();
        Utility.Activate(Deactivates, false);
        Utility.Activate(Activates, true);
    }

    /// <summary>An object and the place to put it.</summary>
    public class MoveTo
    {
        public string Name = "";
        public GameObject? Object;
        public Transform? Destination;
        public bool UseRotation;

        public void Move()
        {
            if (!Object.Exists() || !Destination.Exists())
                return;

            Object.Transform.Position = Destination.Position;
            if (UseRotation)
                Object.Transform.Rotation = Destination.Rotation;
        }
    }
}
