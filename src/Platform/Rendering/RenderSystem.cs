/*
 * Runs two passes over the cameras. UpdateVisibility compares what they see with what was shown
 * before and tells objects the difference; Draw orders the cameras and paints each one's renderers
 * into a draw list. Both take their renderers from FindInView, which refills one shared list, so
 * its result holds only until the next call. Frame stamps on the renderers carry what one camera
 * saw to the next.
 */
namespace Tavren.Platform;

/// <summary>Finds what the cameras see, tells objects when that changes, and draws it.</summary>
internal sealed class RenderSystem
{
    private readonly Painter _Painter = new();
    private readonly List<Renderer> _InView = [];
    /// <summary>
    /// Between passes this holds the renderers whose IsShown is set.
    /// </summary>
    private readonly List<Renderer> _Shown = [];
    private readonly List<Renderer> _Unannounced = [];

    public List<Camera> Cameras { get; } = [];

    public RendererIndex Index { get; } = new();

    public bool IsVisible(Renderer renderer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.SeesLayer(renderer.GameObject.Layer) && camera.Sees(renderer.Bounds))
                return true;
        }

        return false;
    }

    /// <summary>Has the renderers of a new scene that start out of view told so.</summary>
    public void BeginScene(List<Renderer> renderers) => _Unannounced.AddRange(renderers);

    public void UpdateVisibility()
    {
        foreach (var camera in Cameras)
        {
            camera.GameObject.NotifyEnabled(static component => component.OnBeforeCull());
            foreach (var renderer in FindInView(camera))
            {
                // The frame stamp keeps a renderer that two cameras see from being added twice;
                // one already shown is still listed from an earlier pass.
                if (!renderer.IsShown && renderer.LastSeenFrame != Time.Frame)
                    _Shown.Add(renderer);
                renderer.LastSeenFrame = Time.Frame;
            }
        }

        // Renderers still in view slide to the front; the rest are announced as hidden and cut off
        // with the tail.
        var kept = 0;
        for (var i = 0; i < _Shown.Count; i++)
        {
            var renderer = _Shown[i];
            var seen = renderer.LastSeenFrame == Time.Frame;
            if (seen)
                _Shown[kept++] = renderer;
            if (seen != renderer.IsShown)
                Announce(renderer, seen);
        }

        _Shown.RemoveRange(kept, _Shown.Count - kept);
        // Comes after the loop above, so a new renderer that is in view is already marked shown
        // and is skipped here.
        foreach (var renderer in _Unannounced)
        {
            if (!renderer.IsShown)
                Announce(renderer, shown: false);
        }

        _Unannounced.Clear();
    }

    public void Draw(DrawList screen)
    {
        // Order settles equal depths, because List.Sort is not stable.
        Cameras.Sort(static (a, b) => (a.Depth, a.Order).CompareTo((b.Depth, b.Order)));
        for (var i = 0; i < Cameras.Count; i++)
            Draw(Cameras[i], Cameras[i].Claim(screen));
    }

    /// <summary>A camera that follows another on the same list draws over it.</summary>
    public void Draw(Camera camera, DrawList list)
    {
        list = camera.ApplyPostProcesses(list);
        // A list that already holds batches keeps its background, so a later camera leaves the
        // earlier one's colour alone.
        if (list.Batches.IsEmpty)
            list.Background = camera.BackgroundColor;

        var renderers = FindInView(camera);
        // Runs before depths are measured, so a move made in the callback still counts in the
        // sorting.
        foreach (var renderer in renderers)
            renderer.GameObject.NotifyEnabled(static component => component.OnBeforeDraw());

        var view = new View(camera, list.Size);
        foreach (var renderer in renderers)
        {
            // Lower queues come first, then farther objects: depths 10 and 4 become -10 and -4, so
            // the one at 10 is painted first.
            renderer.SortKey =
                (renderer.SharedMaterial?.RenderQueue ?? Material.DefaultQueue, -view.DepthOf(renderer.Transform.Position), renderer.Order);
        }

        renderers.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));

        _Painter.Begin(view, list);
        foreach (var renderer in renderers)
            renderer.Draw(_Painter);
    }

    private static void Announce(Renderer renderer, bool shown)
    {
        // Set even when an inactive object gets no message; a renderer left marked as shown would
        // not be listed again when it came back into view.
        renderer.IsShown = shown;
        if (!renderer.GameObject.ActiveInHierarchy)
            return;

        if (shown)
            renderer.GameObject.Notify(static (component, _) => component.OnShownOnScreen(), 0);
        else
            renderer.GameObject.Notify(static (component, _) => component.OnHiddenFromScreen(), 0);
    }

    private List<Renderer> FindInView(Camera camera)
    {
        var view = camera.View;
        var (min, max) = view.Reach();
        _InView.Clear();
        // The index compares only stretches of x, so layer and bounds are still to be tested.
        Index.Collect(min, max, _InView);

        var kept = 0;
        for (var i = 0; i < _InView.Count; i++)
        {
            if (camera.SeesLayer(_InView[i].GameObject.Layer) && view.Sees(_InView[i].Bounds))
                _InView[kept++] = _InView[i];
        }

        _InView.RemoveRange(kept, _InView.Count - kept);
        return _InView;
    }
}
