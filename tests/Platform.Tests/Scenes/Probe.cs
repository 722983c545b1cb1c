/*
 * Turns the engine's hook calls into text that a test can compare. All hooks go through Hear,
 * which adds "name.hook" to one list shared by every Probe, so the order between objects is kept
 * as well. A test can also put an action into On under a hook's name to act at that very moment.
 */
namespace Tavren.Platform.Tests;

/// <summary>Writes down each hook that it gets, and runs whatever a test hangs on it.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Scene content sets this by the name of an object, as in { Friend: b }, and gets that
    /// object's Probe.
    /// </summary>
    public Probe? Friend = null;
    public Note Note = new();
    public Note[] Notes = [];

    /// <summary>
    /// Static, so entries outlast a Probe's destruction and stay until the list is emptied.
    /// </summary>
    public static List<string> Heard { get; } = [];

    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreated() => Hear("created");

    protected override void OnEnabled() => Hear("enabled");

    protected override void OnFirstFrame() => Hear("first");

    protected override void OnPhysicsStep() => Hear("physics");

    protected override void OnFrame() => Hear("frame");

    protected override void OnLateFrame() => Hear("late");

    protected override void OnShownOnScreen() => Hear("shown");

    protected override void OnHiddenFromScreen() => Hear("hidden");

    protected override void OnDisabled() => Hear("disabled");

    protected override void OnDestroyed() => Hear("destroyed");

    /// <summary>
    /// Private on purpose for SendMessage, which must reach it by name; an argument of 3 is heard
    /// as "ring3".
    /// </summary>
    private void Ring(int times) => Hear($"ring{times}");

    /// <summary>
    /// The entry is added before the action runs, so it is kept when the action throws. A hook
    /// without an action is just recorded.
    /// </summary>
    private void Hear(string hook)
    {
        Heard.Add($"{Name}.{hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}

/// <summary>
/// Plain data and no Component, held by a Probe both singly and in an array.
/// </summary>
internal sealed class Note
{
    public float Pitch = 1;
    public Transform? Place = null;
}
