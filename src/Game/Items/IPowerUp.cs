/// <summary>An item that the hero takes only once, however many of his capsules touch it.</summary>
public interface IPowerUp
{
    bool IsGrabbed { get; }

    void Grab();
}
