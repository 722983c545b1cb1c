/// <summary>Whose axes a <see cref="Rotator"/> turns about.</summary>
public enum Space
{
    World,
    Self,
}
