namespace Tavren.Platform.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Presses_shorter_than_a_frame_each_get_their_edges()
    {
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Engine.Input.Press(Key.Space);
            Engine.Input.Release(Key.Space);
        }

        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            Step();
            return Input.WasPressed("Jump") ? "down" : Input.WasReleased("Jump") ? "up" : "-";
        });

        Assert.Equal("down up down up -", string.Join(' ', seen));
    }

    [Fact]
    public void Keys_win_over_the_stick_which_has_a_dead_zone()
    {
        Engine.Input.MoveStick(new Vector2(0.8f, 0.1f));
        Step();
        Assert.Equal((0.8f, 0), (Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")));

        Engine.Input.Press(Key.A);
        Step();
        Assert.Equal(-1, Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void A_new_touch_takes_the_lowest_free_finger()
    {
        Engine.Input.TouchAt(70, Vector2.One);
        Engine.Input.TouchAt(71, Vector2.One);
        Engine.Input.Lift(70);
        Step(2);
        Assert.Equal([(0, TouchPhase.Ended), (1, TouchPhase.Stationary)], Fingers());

        Engine.Input.TouchAt(72, Vector2.One);
        Step();
        Assert.Equal([(0, TouchPhase.Began), (1, TouchPhase.Stationary)], Fingers());
    }

    [Theory]
    [InlineData(false, 70, 90)]
    [InlineData(true, 170, 290)]
    public void Control_mirrors_the_mouse_finger_for_pinching(bool hasCenter, float mirroredX, float mirroredY)
    {
        Input.PinchCenter = hasCenter ? new Vector2(150, 200) : null;
        Engine.Input.MoveMouse(new Vector2(100, 100));
        Engine.Input.Press(Key.LeftControl);
        Engine.Input.Press(Key.Mouse0);
        Engine.Input.MoveMouse(new Vector2(130, 110));
        Step(2);

        Assert.Equal(
            [new Vector2(130, 110), new Vector2(mirroredX, mirroredY)], Input.Touches.ToArray().Select(touch => touch.Position));
    }

    [Theory]
    [InlineData(Key.PadUp, Key.UpArrow)]
    [InlineData(Key.PadDown, Key.DownArrow)]
    [InlineData(Key.PadLeft, Key.LeftArrow)]
    [InlineData(Key.PadRight, Key.RightArrow)]
    [InlineData(Key.PadSouth, Key.Return)]
    [InlineData(Key.Space, Key.Return)]
    [InlineData(Key.PadEast, Key.Escape)]
    [InlineData(Key.Escape, Key.Escape)]
    public void A_controller_works_menus_with_the_keys_that_it_stands_for(Key button, Key menuKey)
    {
        Engine.Input.Press(button);
        Step();
        Assert.True(Input.WasMenuPressed(menuKey));
        Assert.Equal([menuKey], MenuKeysPressed());

        Step();
        Assert.Empty(MenuKeysPressed());
    }

    [Fact]
    public void The_right_face_button_is_no_back_key_in_play()
    {
        Engine.Input.Press(Key.PadEast);
        Engine.Input.Press(Key.PadSouth);
        Step();

        Assert.False(Input.WasPressed(Input.Back));
        Assert.False(Input.WasPressed(Key.Return));
        Assert.True(Input.WasPressed("Jump"));
    }

    [Fact]
    public void A_held_arrow_repeats_after_a_pause_but_return_does_not()
    {
        Engine.Input.Press(Key.DownArrow);
        Engine.Input.Press(Key.PadSouth);
        var seen = Enumerable.Range(0, 60).Select(_ =>
        {
            Step();
            return (Down: Input.WasMenuPressed(Key.DownArrow), Return: Input.WasMenuPressed(Key.Return));
        }).ToArray();

        var downs = Enumerable.Range(0, seen.Length).Where(frame => seen[frame].Down).ToArray();
        Assert.Equal(0, downs[0]);
        Assert.InRange(downs[1], 20, 28);
        Assert.InRange(downs[2] - downs[1], 4, 8);
        Assert.Equal(1, seen.Count(frame => frame.Return));

        Engine.Input.Release(Key.DownArrow);
        Step();
        StepSeconds(1);
        Assert.False(Input.WasMenuPressed(Key.DownArrow));
    }

    [Fact]
    public void The_stick_leans_into_an_arrow_and_must_come_back_before_it_presses_again()
    {
        var leans = new[] { 0.3f, 0.6f, 0.4f, 0.6f, 0.2f, 0.7f };
        var pressed = leans.Select(lean =>
        {
            Engine.Input.MoveStick(new Vector2(0.1f, -lean));
            Step();
            return Input.WasMenuPressed(Key.DownArrow);
        });

        Assert.Equal([false, true, false, false, false, true], pressed);
    }

    [Fact]
    public void The_stick_takes_the_arrow_of_its_longer_axis()
    {
        Engine.Input.MoveStick(new Vector2(-0.7f, 0.6f));
        Step();
        Assert.Equal([Key.LeftArrow], MenuKeysPressed());
    }

    [Fact]
    public void Pointing_begins_with_a_touch_or_a_click_on_the_screen_and_ends_with_a_key_or_a_controller()
    {
        var steps = new (string Name, Action Act)[]
        {
            ("click off the screen", () => Click(new Vector2(-5, 100))),
            ("touch", () => Engine.Input.TouchAt(9, new Vector2(50, 50))),
            ("control", () => Engine.Input.Press(Key.LeftControl)),
            ("F11", () => Engine.Input.Press(Key.F11)),
            ("arrow", () => Engine.Input.Press(Key.RightArrow)),
            ("click", () => Click(new Vector2(640, 360))),
            ("stick drift", () => Engine.Input.MoveStick(new Vector2(0.2f, 0))),
            ("stick", () => Engine.Input.MoveStick(new Vector2(0.9f, 0))),
            ("click", () => Click(new Vector2(640, 360))),
            ("d-pad", () => Engine.Input.Press(Key.PadLeft)),
            ("a touch screen", Engine.Input.ExpectTouch),
        };
        Step();
        Assert.False(Input.IsPointing);

        var seen = steps.Select(step =>
        {
            step.Act();
            Step();
            return $"{step.Name}: {Input.IsPointing}";
        });

        Assert.Equal(
            ["click off the screen: False", "touch: True", "control: True", "F11: True", "arrow: False", "click: True",
                "stick drift: True", "stick: False", "click: True", "d-pad: False", "a touch screen: True"], seen);
    }

    private static Key[] MenuKeysPressed() =>
        [.. new[] { Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Return, Key.Escape }.Where(Input.WasMenuPressed)];

    private static IEnumerable<(int, TouchPhase)> Fingers() => Input.Touches.ToArray().Select(touch => (touch.FingerId, touch.Phase));
}
