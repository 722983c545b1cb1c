namespace Tavren.Platform;

public static partial class Gui
{
    private const int SelectionGap = 4;

    /// <summary>True in the one pass in which a press that began on the button is released on it.</summary>
    public static bool Button(Rect area, GuiContent content, GuiStyle? style = null) => Press(area, content, style ?? Skin.Button).Clicked;

    /// <summary>True in every pass while the button is held.</summary>
    public static bool RepeatButton(Rect area, GuiContent content, GuiStyle? style = null) =>
        Press(area, content, style ?? Skin.Button).Held;

    /// <returns>The value, flipped by a click.</returns>
    public static bool Toggle(Rect area, bool value, GuiContent content, GuiStyle? style = null) =>
        value ^ Press(area, content, style ?? Skin.Toggle, isOn: value).Clicked;

    /// <returns>The index of the button that was clicked, or else <paramref name="selected"/>.</returns>
    public static int SelectionGrid(Rect area, int selected, ReadOnlySpan<GuiContent> contents, int columns, GuiStyle? style = null)
    {
        columns = Math.Max(1, columns);
        var gap = new Vector2(SelectionGap);
        var pitch = (area.Size + gap) / new Vector2(columns, (contents.Length + columns - 1) / columns);
        var result = selected;
        for (var i = 0; i < contents.Length; i++)
        {
            var cell = new Rect(area.Position + pitch * new Vector2(i % columns, i / columns), pitch - gap);
            if (Press(cell, contents[i], style ?? Skin.Button, isOn: i == selected).Clicked)
                result = i;
        }

        return result;
    }

    /// <summary>A selection grid of one row.</summary>
    public static int Toolbar(Rect area, int selected, ReadOnlySpan<GuiContent> contents, GuiStyle? style = null) =>
        SelectionGrid(area, selected, contents, contents.Length, style);

    private static (bool Clicked, bool Held) Press(Rect area, GuiContent content, GuiStyle style, bool isOn = false)
    {
        var id = State.NextControl();
        var focus = FocusState(id, TakeName());
        var face = style.Fit(area);
        var clicked = Track(id, face) == GuiEventType.MouseUp && IsOver(face);
        var held = State.Hot == id && IsOver(face);
        var state = PointerState(id, face) & (held ? ~ControlState.Normal : ~ControlState.Active);
        Paint(area, content.Text, content.Image, style, state | focus | (isOn ? ControlState.On : ControlState.Normal));
        return (clicked, held);
    }

    /// <summary>Lets a control take the pointer with a press of the left button, and keep it until the release.</summary>
    /// <returns>The press, drag or release that the control has used; null when the event is not for it.</returns>
    private static GuiEventType? Track(ControlId id, Rect area)
    {
        var type = Event.Type;
        var begins = type == GuiEventType.MouseDown && IsOver(area);
        var goesOn = type is GuiEventType.MouseDrag or GuiEventType.MouseUp && State.Hot == id;
        if (!Enabled || Event.Button != 0 || !(begins || goesOn))
            return null;

        State.Hot = type == GuiEventType.MouseUp ? default : id;
        Event.Use();
        return type;
    }

    private static bool IsOver(Rect area) => Enabled && State.IsPointerInRegion && area.Contains(Event.MousePosition);

    private static ControlState PointerState(ControlId id, Rect area) =>
        State.Hot == id ? ControlState.Active : State.Hot == default && IsOver(area) ? ControlState.Hover : ControlState.Normal;

    private static ControlState FocusState(ControlId id, string name) =>
        Enabled && (name.Length > 0 ? State.Focus.Name == name : State.Focus.Id == id) ? ControlState.Focused : ControlState.Normal;

    private static string TakeName()
    {
        var name = State.NextName;
        State.NextName = "";
        return name;
    }
}
