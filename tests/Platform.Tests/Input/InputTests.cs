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

    [Fact]
    public void Control_mirrors_the_mouse_finger_for_pinching()
    {
        Engine.Input.MoveMouse(new Vector2(100, 100));
        Engine.Input.Press(Key.LeftControl);
        Engine.Input.Press(Key.Mouse0);
        Engine.Input.MoveMouse(new Vector2(130, 110));
        Step(2);

        Assert.Equal([new Vector2(130, 110), new Vector2(70, 90)], Input.Touches.ToArray().Select(touch => touch.Position));
    }

    private static IEnumerable<(int, TouchPhase)> Fingers() => Input.Touches.ToArray().Select(touch => (touch.FingerId, touch.Phase));
}
