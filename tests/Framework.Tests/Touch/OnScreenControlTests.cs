using Tavren.Framework.IO;

namespace Tavren.Framework.Tests;

public sealed class OnScreenControlTests : EngineTest
{
    private static readonly Rect _Area = new(100, 100, 200, 100);

    public OnScreenControlTests()
    {
        Add<Global>();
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

        TouchAt(225, 150);
        Assert.Equal((0.5f, 1), (stick.HorizontalAxis, stick.RoundedHorizontalAxis));

        Global.IsGamePaused = true;
        Engine.Input.Lift(1);
        Step(2);
        Assert.Equal(0.5f, stick.HorizontalAxis);

        Global.IsGamePaused = false;
        Step();
        Assert.Equal((0, false), (stick.HorizontalAxis, stick.IsDetecting));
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
        TouchAt(390, 150);
        Assert.True(button.IsDown);

        TouchAt(550, 150);
        TouchAt(560, 150);
        Assert.Equal(("down up", false), (heard, other.IsDown));
    }

    private void TouchAt(float x, float y)
    {
        Engine.Input.TouchAt(1, new Vector2(x, y));
        Step();
    }
}
