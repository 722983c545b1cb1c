using Tavren.Framework.IO;

/// <summary>While it is enabled, a tap selects a control of the pad, a drag moves one, and a pinch resizes the selected one.</summary>
public sealed class JoyElementResizer : DynamicBehaviour
{
    /// <summary>The least width and height that a pinch leaves, in pixels.</summary>
    public float MinSize = 16;

    private readonly List<GestureDetector> _Detectors = [];
    private Vector2 _SizeAtPinch;

    /// <summary>The controls to edit; the pad's when there are none.</summary>
    [Authored]
    private JoyElement[] _Elements = [];

    public JoyElement? SelectedElement { get; private set; }

    private JoyElement[] Elements => _Elements.Length > 0 ? _Elements : _Elements = GamePad.Instance?.Elements ?? [];

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetEditing(true);
    }

    protected override void OnFirstFrame()
    {
        Tavren.Framework.IO.JoyElement.WarnOfMissingInputManager(nameof(JoyElementResizer));
        if (InputManager.Instance is not null && Elements.Length > 0)
            CreateDetectors();
    }

    protected override void OnFrame()
    {
        foreach (var detector in _Detectors)
            detector.BoundaryFrame = (detector.UserData as JoyElement)?.RenderArea;

        // The mouse pinches about the selected control, so that its size follows the pointer's distance from its centre.
        Input.PinchCenter = SelectedElement?.RenderArea.Center;
    }

    protected override void OnDisabled() => SetEditing(false);

    protected override void OnDestroyed()
    {
        foreach (var detector in _Detectors)
            InputManager.Remove(detector);
        _Detectors.Clear();
        Input.PinchCenter = null;
        base.OnDestroyed();
    }

    private void SetEditing(bool isEditing)
    {
        SelectedElement = isEditing ? Elements.FirstOrDefault() : null;
        Input.PinchCenter = SelectedElement?.RenderArea.Center;
        GamePad.Instance?.IsEdited = isEditing;
        foreach (var detector in _Detectors)
            detector.IsEnabled = isEditing;
        foreach (var element in Elements)
            element.OrNull()?.Enabled = !isEditing;
    }

    private void CreateDetectors()
    {
        var pinch = new ScaleGestureDetector { LockTouches = true, Priority = (uint)Elements.Length + 1 };
        pinch.ScaleStart += (_, _) => _SizeAtPinch = SelectedElement?.RenderArea.Size ?? Vector2.Zero;
        pinch.Scale += (_, args) => Resize(args.TotalScale);
        _Detectors.Add(pinch);

        foreach (var (index, element) in Elements.Index().Where(entry => entry.Item.Exists()))
        {
            var drag = new DragGestureDetector { LockTouches = true, Priority = (uint)index, UserData = element };
            drag.DragStart += (_, _) => SelectedElement = element;
            drag.Drag += (_, args) => (SelectedElement, element.RenderArea) = (element, element.RenderArea.Offset(args.DeltaTranslation));
            var tap = new TapGestureDetector { Priority = (uint)index, UserData = element };
            tap.Tap += (_, _) => SelectedElement = element;
            _Detectors.AddRange(drag, tap);
        }

        _Detectors.ForEach(InputManager.Add);
    }

    /// <summary>
    /// The spread of the fingers against their spread at the start scales the size that the control had then, so that fingers
    /// moved back to where they began give it back its size. It never grows beyond the screen.
    /// </summary>
    private void Resize(float scale)
    {
        if (SelectedElement is not { RenderArea: var area } element || _SizeAtPinch == Vector2.Zero)
            return;

        var room = Screen.Size / _SizeAtPinch;
        var size = _SizeAtPinch * MathF.Min(scale, MathF.Min(room.X, room.Y));
        element.RenderArea = Rect.Around(area.Center, Vector2.Max(size, new Vector2(MinSize)));
    }
}
