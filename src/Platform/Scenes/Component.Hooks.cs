namespace Tavren.Platform;

public abstract partial class Component
{
    /// <summary>Once, when the object first becomes active; also for a disabled component.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before this component's first frame, physics step, contact or GUI pass.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After the animator on the same object has posed it.</summary>
    protected internal virtual void OnPoseSolve(int layer)
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    /// <summary>A renderer on the same object has come into view.</summary>
    protected internal virtual void OnShownOnScreen()
    {
    }

    protected internal virtual void OnHiddenFromScreen()
    {
    }

    /// <summary>The camera on the same object is about to find what it sees.</summary>
    protected internal virtual void OnBeforeCull()
    {
    }

    /// <summary>A renderer on the same object is about to be drawn.</summary>
    protected internal virtual void OnBeforeDraw()
    {
    }

    /// <summary>The camera on the same object has a picture, which this component is to draw, altered, in its place.</summary>
    protected internal virtual void OnImagePostProcess(Texture source, DrawList destination)
    {
    }

    /// <summary>Once for each input event of the frame, then once to draw.</summary>
    protected virtual void OnGuiPass()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>At the end of the frame in which a created component was destroyed, or when its scene ends.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
