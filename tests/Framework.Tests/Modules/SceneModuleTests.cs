/*
 * Runs scene modules through simulated frames and checks what they did to transforms, colliders,
 * materials, lights and the camera. Each test builds its objects in code, sets the module's fields
 * while adding it, lets time pass with Step or StepSeconds, and then reads the result. The camera
 * and the square come from PictureTest, and vectors are compared with Near because the modules
 * work in floats. Two tests change a condition in a loop, so that the same objects must react to
 * it again.
 */
using Tavren.Framework.Modules;
using Tavren.Framework.Modules.Vehicles;

namespace Tavren.Framework.Tests;

public sealed class SceneModuleTests : PictureTest
{
    /// <summary>
    /// The first three cases give a filled strip with the camera far to either side, or at width
    /// zero; the last has no tiles. Both products of count and width that are zero must leave the
    /// strip at 0.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 333)]
    [InlineData(4, 10, -333)]
    [InlineData(4, 0, 333)]
    [InlineData(0, 10, 333)]
    public void A_strip_keeps_its_tiles_edge_to_edge_across_the_view_and_an_empty_one_rests(int count, float width, float cameraX)
    {
        var camera = AddCamera();
        var strip = new GameObject("Strip");
        for (var i = 0; i < count; i++)
            new GameObject().Transform.Parent = strip.Transform;
        strip.AddComponent<ObjectWrapper2D>(added => (added.Width, added.Speed) = (width, 1));
        Step();

        // Jumping 333 units in one frame is more than the whole strip of 4 * 10 units, so shifting
        // by a single tile would not be enough.
        camera.Transform.X = cameraX;
        Step();

        // Sorting lets the tiles be in any order among the children, since only their spacing
        // matters.
        var places = strip.Transform.Children.Select(tile => tile.X).Order().ToArray();
        if (count * width == 0)
        {
            Assert.Equal(0, strip.Transform.X);
            return;
        }

        Assert.All(places.Index(), place => Assert.Equal(places[0] + place.Index * width, place.Item, 0.01f));
        // The outer edges lie half a width beyond the outer centres and must pass 8.9 units on
        // both sides: with the camera at 333, below 324.1 and above 341.9.
        Assert.True(places[0] - width / 2 < cameraX - 8.9f && places[^1] + width / 2 > cameraX + 8.9f);
    }

    [Fact]
    public void What_sleeps_out_of_view_wakes_when_seen_and_sleeps_again()
    {
        var (camera, square) = (AddCamera(), AddSquare());
        var collider = square.GameObject.AddComponent<BoxCollider>();
        square.GameObject.AddComponent<ActiveOnVisible>(added => added.Root = square.Transform);

        // The third entry returns to the first position, which shows that sleeping is not a
        // one-time event.
        foreach (var (x, awake) in new[] { (50, false), (0, true), (50, false) })
        {
            camera.Transform.X = x;
            Step(2);
            Assert.Equal(awake, collider.Enabled);
        }
    }

    [Fact]
    public void A_fresh_object_is_hidden_and_untouchable_for_a_moment()
    {
        var square = AddSquare();
        var collider = square.GameObject.AddComponent<BoxCollider>();
        square.GameObject.AddComponent<DelayRender>();
        square.GameObject.AddComponent<DelayCollider>();
        Step();
        Assert.False(square.Enabled || collider.Enabled);

        StepSeconds(0.1f);
        Assert.True(square.Enabled && collider.Enabled);
    }

    [Fact]
    public void An_orbiting_camera_turns_to_its_limit_and_keeps_facing_its_target()
    {
        var target = new GameObject { Transform = { Position = new Vector3(3, 2, 1) } }.Transform;
        // The limits allow 0 to 90 on X, so the 500 asked for below ends at 90. That puts the
        // camera 5 units to the left of the target's x of 3, at -2, looking along positive X.
        var orbit = Add<OrbitCamera>(added => (added.Target, added.MinLimit, added.MaxLimit) = (target, Vector2.Zero, new Vector2(90, 0)));
        Step();

        orbit.RotateX(500);
        StepSeconds(5);

        Near.Equal(new Vector3(-2, 2, 1), orbit.Transform.Position);
        Near.Equal(Vector3.Right, orbit.Transform.Forward);
    }

    [Fact]
    public void Curves_and_speeds_drive_lights_shadows_and_textures()
    {
        var light = Add<Light>();
        light.GameObject.AddComponent<LightAnimator>(added => added.Intencity = Curve.Linear(0, 2, 1, 3));
        // After one second 2.5 has run past the curve's end at 2 and wraps to 0.5, which the scale
        // of 2 turns into an x of 1.
        var shadow = Add<ShadowMover>(added => (added.MovementX, added.Speed, added.Scale) = (Curve.Linear(0, 0, 2, 2), 2.5f, 2));
        var belt = AddSquare();
        belt.GameObject.AddComponent<UVShift>(added => (added.V, added.Speed) = (true, 0.5f));
        var (sky, skyMaterial) = (AddSquare(), new Material());
        sky.Material = skyMaterial;
        // Naming a parameter moves that texture's offset and must leave the material's main
        // TextureOffset at zero.
        sky.GameObject.AddComponent<UVShift>(added => (added.Parameters, added.U) = (["_Clouds"], true));

        StepSeconds(1);

        Assert.InRange(light.Intensity, 2, 3);
        Near.Equal(Vector3.Right, shadow.Transform.Position);
        Near.Equal(Vector3.Up / 2, new Vector3(belt.Material.TextureOffset, 0));
        Near.Equal(Vector3.Right, new Vector3(skyMaterial.GetTextureOffset("_Clouds"), 0));
        Assert.Equal(Vector2.Zero, skyMaterial.TextureOffset);
    }

    [Fact]
    public void Only_the_right_hit_flattens_a_wheel_which_tilts_its_chassis_and_shakes_the_camera()
    {
        var (chassis, events, shakes) = (Add<PuncturableChassis>(), Add<EventManager>(), 0);
        // The handler is attached before the shaking components are added, so that a shake raised
        // on enabling is counted as well.
        Global.CameraShake += (_, _) => shakes++;
        events.GameObject.AddComponent<PuncturableWheel>(wheel => (wheel.Chassis, wheel.PunctureHitType) = (chassis, HitType.Bullet));
        events.GameObject.AddComponent<ShakeOnDie>();
        events.GameObject.AddComponent<ShakeWhenEnabled>();

        // The collision leaves wheel and chassis level with one shake counted; the bullet,
        // matching PunctureHitType, lowers the wheel by 0.2, tilts the chassis by about 2 degrees
        // and brings the count to two.
        foreach (var (type, flat) in new[] { (HitType.Collision, 0), (HitType.Bullet, 1) })
        {
            Step();
            events.RaiseHit(this, new HitEventArgs(null, type, null) { Damage = 100 });
            StepSeconds(3);
            Assert.Equal(1 + flat, shakes);
            Assert.Equal(-0.2f * flat, events.Transform.Y);
            Assert.Equal(2f * flat, chassis.Transform.EulerAngles.Z, 0.3f);
        }
    }
}
