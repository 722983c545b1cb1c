/*
 * Checks where the camera components put the camera and how shakes disturb it. Load builds a scene
 * with a target (Hero), a limit plane (Wall) and a camera object (Eye) that carries the components
 * under test, then steps once so that they have placed the camera. The tests move the target, the
 * mouse or the settings, let time pass and compare positions. Shakes are measured by
 * LargestOffset, which puts the camera back at the origin before each frame.
 */
namespace Tavren.Framework.Tests;

public class CameraTests : EngineTest
{
    private Transform _Camera = null!;
    private Transform _Target = null!;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(25, 0.5f)]
    [InlineData(60, 0)]
    public void A_shake_weakens_with_distance_and_ends(float distance, float strength)
    {
        Load("CameraShake: ");
        Global.RaiseCameraShake(this, new CameraShakeParams { Intensity = Vector3.Up, Duration = 5 }, Vector3.Right * distance);
        // The 310 frames take in the whole shake of 5 s, and the ten after them must be still. At
        // a distance of 25 half the strength is left, at 60 none.
        Assert.InRange(LargestOffset(310), strength * 0.8f, strength);
        Assert.Equal(0, LargestOffset(10));
    }

    [Fact]
    public void A_shake_that_comes_while_the_camera_returns_runs_its_full_time()
    {
        Load("CameraShake: ");
        var shake = new CameraShakeParams { Duration = 0.1f, Smoothing = 5 };
        Global.RaiseCameraShake(this, shake, Vector3.Zero);
        LargestOffset(10);
        // The same parameters are raised again with a longer duration. If the shake went on with
        // its return instead, the camera would be still after the next 60 frames.
        shake.Duration = 2;
        Global.RaiseCameraShake(this, shake, Vector3.Zero);
        LargestOffset(60);
        Assert.True(LargestOffset(10) > 0);
    }

    [Fact]
    public void A_disabled_shake_is_ignored_even_while_another_runs()
    {
        Load("CameraShake: ");
        Global.RaiseCameraShake(this, new CameraShakeParams { Intensity = Vector3.Up, Duration = 0.2f }, Vector3.Zero);
        Global.RaiseCameraShake(this, new CameraShakeParams { Enable = false, Intensity = Vector3.Up, Duration = 5 }, Vector3.Zero);
        LargestOffset(30);
        // Had the disabled shake replaced the running one, its 5 s would still be moving the
        // camera here.
        Assert.Equal(0, LargestOffset(10));
    }

    [Fact]
    public void A_camera_that_nothing_places_anew_comes_back_to_rest_after_a_shake()
    {
        Load("CameraShake: ");
        _Camera.Position = new Vector3(3, 4, -10);
        // Five shakes of 0.5 s start 0.25 s apart, so they overlap. An offset taken for the rest
        // position would add up and spoil the exact comparison below.
        for (var i = 0; i < 5; i++)
        {
            Global.RaiseCameraShake(this, new CameraShakeParams { Intensity = Vector3.One, Roll = 5, Duration = 0.5f }, Vector3.Zero);
            StepSeconds(0.25f);
        }

        Assert.NotEqual(new Vector3(3, 4, -10), _Camera.Position);
        StepSeconds(1);
        Assert.Equal(new Vector3(3, 4, -10), _Camera.Position);
        Assert.Equal(Quaternion.Identity, _Camera.Rotation);
    }

    [Fact]
    public void The_isometric_camera_looks_down_and_zooms_out_toward_a_point_of_interest()
    {
        Load("IsometricCamera: { Target: Hero }");
        // The camera stands 8 units away at 45 degrees, since 8 × 0.7071 = 5.657.
        Near.Equal(new Vector3(0, 5.657f, -5.657f), _Camera.Position);
        Near.Equal(-_Camera.Position.Normalized, _Camera.Forward);

        Find<IsometricCamera>().PointOfInterest = Vector3.Right * 10;
        StepSeconds(15);
        // The view has moved 6 of the 10 units toward the point, and the distance has doubled to
        // 16, as 16 × 0.7071 = 11.314.
        Near.Equal(new Vector3(6, 11.314f, -11.314f), _Camera.Position);
    }

    [Fact]
    public void The_isometric_camera_keeps_a_heading_written_over_its_own_until_its_angles_change()
    {
        Load("IsometricCamera: { Target: Hero }");
        var camera = Find<IsometricCamera>();
        (camera.ScreenForward, camera.ScreenRight) = (Vector3.Right, Vector3.Back);
        camera.FastUpdate();
        Near.Equal(new Vector3(-5.657f, 5.657f, 0), _Camera.Position);
        Near.Equal(new Vector3(0.707f, -0.707f, 0), _Camera.Forward);

        // A changed angle makes the camera work out its heading again and drop the one written
        // above.
        camera.AroundAngle = 180;
        camera.FastUpdate();
        Near.Equal(Vector3.Back, camera.ScreenForward);
        Near.Equal(Vector3.Left, camera.ScreenRight);
        Near.Equal(new Vector3(0, 5.657f, 5.657f), _Camera.Position);
    }

    [Fact]
    public void A_fast_target_is_never_lost_and_a_limit_plane_is_never_passed()
    {
        Load("IsometricCamera: { Target: Hero, FastTarget: true }, CameraLimitPlane: { Limits: [~, Wall] }");
        _Target.Position = Vector3.Right * 20;
        Step();
        // The camera may trail a fast target by 6 units at most, here 20 - 6.
        Assert.Equal(14, _Camera.Position.X, 0.001f);

        _Target.Position = Vector3.Right * 100;
        StepSeconds(10);
        // The target is far beyond the wall at X = 30, where the camera must stop.
        Assert.Equal(30, _Camera.Position.X, 0.001f);
    }

    [Fact]
    public void A_framing_motion_takes_the_shorter_way_and_switches_itself_off()
    {
        Load("IsometricCamera: { Target: Hero, AroundAngle: 10 }, IsometricCameraMotion: ");
        var motion = Find<IsometricCameraMotion>();
        motion.MotionAroundAngle(350, 1);
        motion.MotionFov(200, 0);
        Step(1, 0.5f);
        // From 10 to 350 the shorter way is 20 degrees down through 0, which is reached at half
        // time.
        Assert.Equal((0f, 20f), (motion.Camera.AroundAngle, motion.Camera.Fov));
        Step(1, 0.5f);
        Assert.Equal((350f, false), (motion.Camera.AroundAngle, motion.Enabled));
    }

    [Fact]
    public void The_third_person_camera_blends_between_modes_and_follows_the_mouse()
    {
        Load("TPSCamera: { Modes: [{ Target: Hero }, { Target: Hero, Offset: 3.5, ChangeTime: 1 }] }");
        var camera = Find<TPSCamera>();
        camera.Pitch = 0;
        _Target.Rotation = Quaternion.Identity;
        camera.SelectedMode = camera.Modes[1];
        Step(1, 0.5f);
        // Half of the one-second change has passed, so the camera has not yet reached the new
        // offset of 3.5.
        Near.Equal(new Vector3(0, 1, -2.5f), _Camera.Position);

        Engine.Input.MoveMouse(Screen.Size / 2 + new Vector2(300, 350));
        Step();
        Assert.Equal(-80, camera.Pitch);
        Near.Equal(Vector3.Right, _Target.Forward);
    }

    [Fact]
    public void The_follow_camera_settles_behind_and_above_its_target()
    {
        Load("FollowCamera: { Target: Hero }");
        _Target.EulerAngles = new Vector3(0, 90, 0);
        StepSeconds(10);
        // The target faces right, so 10 units behind it is negative X.
        Near.Equal(new Vector3(-10, 5, 0), _Camera.Position);
        Near.Equal(-_Camera.Position.Normalized, _Camera.Forward);
    }

    private void Load(string components)
    {
        LoadObjects($$"""
            - { Name: Hero }
            - { Name: Wall, Position: [30, 0], Rotation: [0, -90, 0], Components: { LimitPlane: } }
            - { Name: Eye, Components: { Camera: , {{components}} } }
            """);
        (_Camera, _Target) = (Find("Eye").Transform, Find("Hero").Transform);
        // Centres the mouse before the first frame, so that a test's later movement counts from
        // the middle.
        Engine.Input.MoveMouse(Screen.Size / 2);
        Step();
    }

    private float LargestOffset(int frames) => Enumerable.Range(0, frames).Max(_ =>
    {
        // Stands in for a component that places the camera anew each frame; what is left after the
        // step is the shake's offset alone.
        _Camera.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        Step();
        return _Camera.Position.Length();
    });
}
