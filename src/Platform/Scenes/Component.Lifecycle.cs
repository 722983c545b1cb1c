namespace Tavren.Platform;

public abstract partial class Component
{
    private bool _IsCreated;

    /// <summary>The component's place in every phase of a frame.</summary>
    internal long Order { get; set; }

    /// <summary>The hooks that it overrides and is still owed.</summary>
    internal int HookMask { get; set; }

    internal int ListedMask { get; set; }

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    internal bool IsRunning { get; private set; }

    /// <summary>Between <see cref="Attach"/> and <see cref="Detach"/>.</summary>
    internal bool IsAttached { get; private set; }

    /// <summary>The engine's own components join their systems here, for a whole hierarchy before any of it is created.</summary>
    internal virtual void Attach()
    {
    }

    internal virtual void Detach()
    {
    }

    /// <summary>
    /// The object or an ancestor has moved, turned or been scaled. Only components that called <see cref="Transform.Watch"/> hear it.
    /// </summary>
    internal virtual void OnTransformChanged()
    {
    }

    /// <summary>The object has moved to another layer.</summary>
    internal virtual void OnLayerChanged()
    {
    }

    /// <summary>The engine's animators and particles advance here, between the routines and the late frame.</summary>
    internal virtual void OnAnimate()
    {
    }

    internal void RefreshAttachment()
    {
        if (IsAttached == IsActiveAndEnabled)
            return;

        IsAttached = !IsAttached;
        if (IsAttached)
            Attach();
        else
            Detach();
    }

    /// <summary>Runs whichever of the creation, enable and disable hooks the present state calls for.</summary>
    internal void RefreshRunning()
    {
        if (GameObject.ActiveInHierarchy)
            Create();

        if (IsRunning == IsActiveAndEnabled)
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            GameObject.Scene.Enlist(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            Guard(static component => component.OnDisabled());
        }
    }

    internal void Create()
    {
        if (_IsCreated || !IsAlive)
            return;

        _IsCreated = true;
        Guard(static component => component.OnCreated());
    }

    internal void FinishDestruction()
    {
        if (!_IsCreated)
            return;

        _IsCreated = false;
        Guard(static component => component.OnDestroyed());
    }

    internal void Run(Hook hook)
    {
        EnsureStarted();
        if (!IsRunning)
            return;

        try
        {
            switch (hook)
            {
                case Hook.OnPhysicsStep: OnPhysicsStep(); break;
                case Hook.OnFrame: OnFrame(); break;
                case Hook.OnAnimate: OnAnimate(); break;
                case Hook.OnLateFrame: OnLateFrame(); break;
                case Hook.OnGuiPass: OnGuiPass(); break;
            }
        }
        catch (Exception exception) when (IsOwnFault(exception))
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Delivers a hook that also reaches disabled components.</summary>
    internal void Notify<T>(Action<Component, T> hook, T argument)
    {
        EnsureStarted();
        if (!IsAlive || !_IsCreated)
            return;

        try
        {
            hook(this, argument);
        }
        catch (Exception exception) when (IsOwnFault(exception))
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>Delivers a hook that only running components get.</summary>
    internal void RunIfEnabled(Action<Component> hook)
    {
        EnsureStarted();
        if (IsRunning)
            Guard(hook);
    }

    private void EnsureStarted()
    {
        const int firstFrame = 1 << (int)Hook.OnFirstFrame;
        if ((HookMask & firstFrame) == 0 || !IsRunning)
            return;

        HookMask &= ~firstFrame;
        Guard(static component => component.OnFirstFrame());
    }

    private void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception) when (IsOwnFault(exception))
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>
    /// A hook's fault is logged and play goes on; a fault in the content is none of the component's, and leaves the frame for the one
    /// who asked for that content, or else the host, to report.
    /// </summary>
    internal static bool IsOwnFault(Exception exception) => exception is not ContentException;
}
