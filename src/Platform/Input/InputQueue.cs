namespace Tavren.Platform;

/// <summary>What the player has done since the last frame, in order. Positions are screen pixels with y up.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>Mouse and controller buttons are keys too.</summary>
    public void Press(Key key) => Events.Enqueue(new InputEvent(InputEventKind.Press, key));

    public void Release(Key key) => Events.Enqueue(new InputEvent(InputEventKind.Release, key));

    public void Type(char character) => Events.Enqueue(new InputEvent(InputEventKind.Character, Id: character));

    public void MoveMouse(Vector2 position) => Events.Enqueue(new InputEvent(InputEventKind.MouseMove, Value: position));

    /// <param name="notches">Positive y scrolls down.</param>
    public void Scroll(Vector2 notches) => Events.Enqueue(new InputEvent(InputEventKind.Scroll, Value: notches));

    /// <param name="position">Each axis in -1..1, y up.</param>
    public void MoveStick(Vector2 position) => Events.Enqueue(new InputEvent(InputEventKind.Stick, Value: position));

    /// <summary>Puts a finger down, or moves one that is down.</summary>
    /// <param name="id">Any number that the host keeps for the length of the touch.</param>
    /// <param name="position">Where it is.</param>
    public void TouchAt(long id, Vector2 position) => Events.Enqueue(new InputEvent(InputEventKind.Touch, Id: id, Value: position));

    public void Lift(long id) => Events.Enqueue(new InputEvent(InputEventKind.Lift, Id: id));

    /// <summary>Takes the player to be playing by finger, as a host does at the start when its screen is a touch screen.</summary>
    public void ExpectTouch() => Events.Enqueue(new InputEvent(InputEventKind.ExpectTouch));
}
