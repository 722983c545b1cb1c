/*
 * Drives on-screen sticks and buttons with one finger and checks what they report. The constructor
 * runs before each test and adds Global and InputManager; TouchAt then places the finger and steps
 * the engine, so assertions read the state after that frame. Controls get their rectangle either
 * from a loaded RectTransform or directly through Position.
 */
using Tavren.Framework.IO;

namespace Tavren.Framework.Tests;

public sealed class OnScreenControlTests : EngineTest
{
    private static readonly Rect _Area = new(100, 100, 200, 100);

    public OnScreenControlTests()
    {
        Add<Global>();
        // Keeps the mouse from acting as a finger, so that the touches sent through Engine.Input
        // are what the controls see.
        Add<InputManager>(manager => manager.SimulateTouchByMouse = false);
    }

    [Fact]
    public void A_stick_follows_its_element_and_its_finger_and_holds_its_axes_through_a_pause()
    {
        LoadObjects("""
            - Components: { Global: , InputManager: , Canvas: }
              Children:
                - Components:
                    RectTransform: { AnchorMax: [0, 0], OffsetMin: [100, 100], OffsetMax: [300, 200] }
                    JoyStick: { Transform: . }
            """);
        var stick = Find<JoyStick>();
        Step();

        // The element spans x 100 to 300 with its centre at 200. 25 to the right over a reach of
        // 50 gives 0.5, which the rounded axis reports as 1.
        TouchAt(225, 150);
        Assert.Equal((0.5f, 1), (stick.HorizontalAxis, stick.RoundedHorizontalAxis));

        Global.IsGamePaused = true;
        // The finger leaves during the pause, yet the axis keeps 0.5 until the first step after
        // the pause.
        Engine.Input.Lift(1);
        Step(2);
        Assert.Equal(0.5f, stick.HorizontalAxis);

        Global.IsGamePaused = false;
        Step();
        Assert.Equal((0, false), (stick.HorizontalAxis, stick.IsDetecting));
    }

    [Fact]
    public void A_free_stick_counts_from_where_the_finger_landed_and_lets_it_drift_outside_its_rectangle()
    {
        var stick = Add<JoyStick>(stick => (stick.Free, stick.Position) = (true, _Area));

        TouchAt(120, 110);
        Assert.Equal((new Vector2(120, 110), Vector2.Zero), (stick.StartPosition, stick.Delta));

        TouchAt(145, 110);
        Assert.Equal((0.5f, 1f, 0f), (stick.HorizontalAxis, stick.RoundedHorizontalAxis, stick.VerticalAxis));

        TouchAt(145, 10);
        // Each axis of Delta is held to 50, so 280 across and -100 down read as (50, -50). The
        // excess is forgotten: going back by 50, to x 350, brings the axis straight to 0.
        TouchAt(400, 10);
        Assert.Equal((new Vector2(50, -50), -1f, _Area), (stick.Delta, stick.RoundedVerticalAxis, stick.Position));

        TouchAt(350, 10);
        Assert.Equal(0, stick.HorizontalAxis);

        Engine.Input.Lift(1);
        Step();
        Assert.Equal((false, Vector2.Zero), (stick.IsDetecting, stick.Delta));
    }

    [Fact]
    public void A_finger_that_slides_off_a_button_lets_it_go_and_presses_no_other()
    {
        var button = Add<JoyButton>(button => button.Position = _Area);
        var other = Add<JoyButton>(button => button.Position = _Area with { X = 500 });
        var heard = "";
        button.Pressed += (_, _) => heard += "down ";
        button.Released += (_, _) => heard += "up";

        TouchAt(150, 150);
        // x 390 is 90 past the right edge at 300 and still holds the button, while 550 lets it go.
        // That point lies in the other button, which stays up because the finger did not land
        // there.
        TouchAt(390, 150);
        Assert.True(button.IsDown);

        TouchAt(550, 150);
        TouchAt(560, 150);
        Assert.Equal(("down up", false), (heard, other.IsDown));
    }

    [Fact]
    public void A_control_takes_its_elements_rectangle_again_only_when_that_changes()
    {
        LoadObjects("""
            - Components: { Global: , InputManager: , Canvas: }
              Children:
                - Components:
                    RectTransform: { AnchorMax: [0, 0], OffsetMin: [100, 100], OffsetMax: [300, 200] }
                    JoyButton: { Transform: . }
            """);
        var button = Find<JoyButton>();
        Step();
        Assert.Equal(_Area, button.Position);

        // A position set by hand lasts while the element stands still; the element's next change
        // overwrites all of it, X included.
        button.Position = _Area with { X = 500 };
        Step(2);
        Assert.Equal(500, button.Position.X);

        Find<RectTransform>().OffsetMax = new Vector2(400, 200);
        Step();
        Assert.Equal(_Area with { Width = 300 }, button.Position);
    }

    [Fact]
    public void Setting_a_buttons_state_raises_its_event_only_when_it_becomes_true()
    {
        var button = Add<JoyButton>(button => button.Position = _Area);
        var heard = "";
        button.Pressed += (_, _) => heard += "down ";
        button.Released += (_, _) => heard += "up ";

        // The chained assignment calls the setter twice with true, and the second call raises
        // nothing.
        button.IsPressed = button.IsPressed = true;
        button.IsPressed = false;
        button.IsReleased = true;
        Assert.Equal("down up ", heard);
    }

    private void TouchAt(float x, float y)
    {
        Engine.Input.TouchAt(1, new Vector2(x, y));
        Step();
    }
}
