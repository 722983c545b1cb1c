/// <summary>Tells on which side of an object a contact lies.</summary>
public static class CollisionDirection
{
    public const int Up = 1;
    public const int Down = 2;
    public const int Vertical = Up | Down;
    public const int Left = 4;
    public const int Right = 8;
    public const int Side = Left | Right;

    /// <summary>How far two marked objects may overlap in height and still count as one above the other.</summary>
    public const float Threshold = 0.3f;

    private const float ExtraUpThreshold = 0.02f;
    private const float VerticalNormal = 0.5f;

    /// <summary>Goes by the <see cref="TopBottom"/> markers when both objects have them, and by the normal otherwise.</summary>
    public static int GetDirection(Contact contact)
    {
        if (contact.OwnCollider.GetComponent<TopBottom>() is not { } own || contact.Collider.GetComponent<TopBottom>() is not { } other)
            return GetDirection(contact.Normal);
        if (own.Top.Position.Y < other.Bottom.Position.Y + Threshold + ExtraUpThreshold)
            return Up;
        if (other.Top.Position.Y <= own.Bottom.Position.Y + Threshold)
            return Down;
        return own.Top.Position.X >= other.Top.Position.X ? Left : Right;
    }

    /// <summary>The normal points from the other object into this one.</summary>
    public static int GetDirection(Vector3 normal) => normal switch
    {
        { Y: < -VerticalNormal } => Up,
        { Y: > VerticalNormal } => Down,
        { X: > 0 } => Left,
        _ => Right,
    };

    public static bool IsEqual(int value, int direction) => (value & direction) != 0;

    public static bool IsUp(Contact contact) => IsEqual(GetDirection(contact), Up);

    public static bool IsDown(Contact contact) => IsEqual(GetDirection(contact), Down);

    public static bool IsLeft(Contact contact) => IsEqual(GetDirection(contact), Left);

    public static bool IsRight(Contact contact) => IsEqual(GetDirection(contact), Right);

    public static bool IsSide(Contact contact) => IsEqual(GetDirection(contact), Side);

    public static bool IsVertical(Contact contact) => IsEqual(GetDirection(contact), Vertical);

    public static bool IsUp(Vector3 normal) => IsEqual(GetDirection(normal), Up);

    public static bool IsDown(Vector3 normal) => IsEqual(GetDirection(normal), Down);

    public static bool IsLeft(Vector3 normal) => IsEqual(GetDirection(normal), Left);

    public static bool IsRight(Vector3 normal) => IsEqual(GetDirection(normal), Right);

    public static bool IsSide(Vector3 normal) => IsEqual(GetDirection(normal), Side);

    public static bool IsVertical(Vector3 normal) => IsEqual(GetDirection(normal), Vertical);
}
