namespace Tavren.Framework.Triggers;

/// <summary>Gives a part of the camera new values, unless it was the last trigger of its kind to do so.</summary>
/// <typeparam name="T">The part; it is looked for on the scene's cameras when the trigger names none.</typeparam>
public abstract class CameraFramingTrigger<T> : Trigger where T : Component
{
    protected abstract T? Subject { get; set; }

    private static LastApplied Last => EngineLocal<LastApplied>.Value;

    protected override void OnCreated()
    {
        base.OnCreated();
        Subject ??= Scenes.FindAll<Camera>().Select(camera => camera.GetComponent<T>()).FirstOrDefault(found => found is not null);
    }

    protected override bool OnEnter(Collider other)
    {
        if (!Subject.Exists())
        {
            Log.Error("Miisin reference to IsometricCameraMotion");
            return false;
        }

        if (Last.Trigger != this)
        {
            Last.Trigger = this;
            ApplyOnEnter();
        }
        return true;
    }

    protected abstract void ApplyOnEnter();

    private sealed class LastApplied
    {
        public Trigger? Trigger;
    }
}
