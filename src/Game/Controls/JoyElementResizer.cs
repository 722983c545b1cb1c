using Tavren.Framework.IO;

using Tavren.Framework.UI;

/// <summary>
/// While it is enabled, a tap selects a control of the pad, a drag moves one, and a pinch resizes the selected one. On a desktop
/// the keys and a controller do the same: Tab or the controller's top button picks the next control (with Shift the one before),
/// the arrows or the stick move it, Page Up and Page Down or the shoulder buttons resize it, and Home or the controller's left
/// button puts back the default layout.
/// </summary>
public sealed class JoyElementResizer : DynamicBehaviour
{
    /// <summary>The least width and height that a pinch leaves, in pixels.</summary>
    public float MinSize = 16;

    /// <summary>How far the keys move a control in a second, in screen heights.</summary>
    public float KeySpeed = 0.5f;

    /// <summary>How many times its size the keys make a control in a second.</summary>
    public float KeyGrowth = 2;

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

        if (Input.WasPressed(Key.PadNorth))
            Pick(1);
        if (Input.WasPressed(Key.PadWest))
            GamePad.Default();
        FollowKeys();

        // The mouse pinches about the selected control, so that its size follows the pointer's distance from its centre.
        Input.PinchCenter = SelectedElement?.RenderArea.Center;
    }

    /// <summary>Takes the menu's commands that work the pad: the arrows are taken so that they move no focus, as they move the control.</summary>
    /// <returns>Whether the command was the editor's.</returns>
    public bool HandleCommand(UICommand command)
    {
        if (!IsActiveAndEnabled)
            return false;

        if (command.Key == KeyCommand.Tab)
            Pick(command.Shift ? -1 : 1);
        else if (command.Key == KeyCommand.Home)
            GamePad.Default();
        else
            return command.Key is KeyCommand.Up or KeyCommand.Down or KeyCommand.Left or KeyCommand.Right;
        return true;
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
    /// moved back to where they began give it back its size.
    /// </summary>
    private void Resize(float scale)
    {
        if (SelectedElement is { } element && _SizeAtPinch != Vector2.Zero)
            element.RenderArea = Scaled(element.RenderArea, _SizeAtPinch, scale);
    }

    /// <summary>About its centre, never beyond the screen nor below the least size.</summary>
    private Rect Scaled(Rect area, Vector2 from, float scale)
    {
        var room = Screen.Size / from;
        var size = from * MathF.Min(scale, MathF.Min(room.X, room.Y));
        return Rect.Around(area.Center, Vector2.Max(size, new Vector2(MinSize)));
    }

    private void Pick(int step)
    {
        var index = Array.IndexOf(Elements, SelectedElement);
        SelectedElement = Elements.Length > 0 ? Elements[(index + step + Elements.Length) % Elements.Length] : null;
    }

    /// <summary>Moves and resizes the selected control while the keys are held, and keeps it on the screen.</summary>
    private void FollowKeys()
    {
        if (SelectedElement is not { RenderArea: var area } element)
            return;

        var way = new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        var growth = (Input.IsHeld(Key.PageUp) || Input.IsHeld(Key.PadRightShoulder) ? 1 : 0)
            - (Input.IsHeld(Key.PageDown) || Input.IsHeld(Key.PadLeftShoulder) ? 1 : 0);
        if (way == Vector2.Zero && growth == 0)
            return;

        var moved = Scaled(area.Offset(way * KeySpeed * Screen.Height * Time.RealDelta), area.Size, MathF.Pow(KeyGrowth, growth * Time.RealDelta));
        var corner = Vector2.Clamp(moved.Position, Vector2.Zero, Vector2.Max(Screen.Size - moved.Size, Vector2.Zero));
        element.RenderArea = new Rect(corner, moved.Size);
    }
}
