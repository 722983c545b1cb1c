/*
 * Plays stick and button input into the engine and checks what the frame does with it. Press and
 * Lean set the input, step and call Handle, which reads it into the shared _Command and passes
 * that on only if there is a command.
 */
using Tavren.Framework.UI;

namespace Tavren.Framework.Tests;

/// <summary>A controller works a frame through the same commands as the keys.</summary>
public sealed class ControllerCommandTests : FrameTest
{
    private readonly List<string> _Heard = [];
    private readonly UICommand _Command = new();

    [Fact]
    public void The_stick_and_d_pad_move_the_focus_and_the_face_buttons_press_and_go_back()
    {
        Show(With(new StackPanel(), Logging("a", 1), Logging("b", 2), Logging("c", 3)));

        Lean(new Vector2(0, -0.9f));
        // The stick stays where Lean leaves it, so it is centred before the second lean moves the
        // focus from a to b.
        Lean(Vector2.Zero);
        Lean(new Vector2(0, -0.9f));
        Press(Key.PadSouth);
        Press(Key.PadUp);
        Press(Key.PadSouth);

        Assert.Equal("ba", string.Concat(_Heard));
        Press(Key.PadEast);
        Assert.Equal(KeyCommand.Cancel, _Command.Key);
    }

    private void Press(Key button)
    {
        Engine.Input.Press(button);
        Step();
        Handle();
        // Released only after handling, so _Command still holds this button's key and the next
        // press is a new one.
        Engine.Input.Release(button);
        Step();
    }

    private void Lean(Vector2 stick)
    {
        Engine.Input.MoveStick(stick);
        Step();
        Handle();
    }

    private void Handle()
    {
        if (_Command.GetDefaultInput())
            Frame.HandleCommand(_Command, handleTabIndex: true);
    }

    private Button Logging(string name, int tabIndex)
    {
        var button = new Button { Name = name, TabIndex = tabIndex };
        button.Click += (_, _) => _Heard.Add(name);
        return button;
    }
}
