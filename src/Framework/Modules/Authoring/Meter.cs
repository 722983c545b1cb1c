/*
 * Gives two points and the distance between them, where a point is read from and written to its
 * lock while that object exists, and to its own free field otherwise.
 */
namespace Tavren.Framework.Modules;

/// <summary>Measures between two points, each either free or locked to an object.</summary>
public class Meter : Component
{
    public string MeterName = "Meter";
    public Transform? LockStartPoint;
    public Transform? LockEndPoint;
    public Color Color = Color.Yellow;
    public float GizmoRadius = 0.1f;
    public bool ScaleToPixels;
    public int PixelPerUnit = 128;
    public Vector3 FreeStartPoint;
    public Vector3 FreeEndPoint;

    public Vector3 StartPosition
    {
        get => LockStartPoint.OrNull()?.Position ?? FreeStartPoint;
        set => Move(LockStartPoint, ref FreeStartPoint, value);
    }

    public Vector3 EndPosition
    {
        get => LockEndPoint.OrNull()?.Position ?? FreeEndPoint;
        set => Move(LockEndPoint, ref FreeEndPoint, value);
    }

    public float Distance => Vector3.Distance(StartPosition, EndPosition);

    private static void Move(Transform? locked, ref Vector3 free, Vector3 position)
    {
        // Moving a locked point moves the object and leaves the free point as it was, so that
        // older value returns once the lock is gone.
        if (locked.Exists())
            locked.Position = position;
        else
            free = position;
    }
}
