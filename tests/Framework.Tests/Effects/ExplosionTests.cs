/*
 * Sets off explosions and burning barrels and checks the markers that point at explosives. Scenes
 * are mostly built from text by LoadObjects and AddContent; a test then activates an object,
 * raises an event or steps the engine, and reads back health, velocity, surviving objects or drawn
 * quads. LoadBarrels serves both barrel tests and registers the templates before it loads the
 * barrels that name them. DrawAtHalfSize serves the marker cases that render at a lowered quality.
 */
using Tavren.Framework.Effects;
using Tavren.Framework.Modules;

namespace Tavren.Framework.Tests;

public class ExplosionTests : PictureTest
{
    /// <summary>
    /// The effect is full at distance 1, half at 3.5 and gone at 5.1, unless a Radius of 6 widens
    /// it. The cover stands at x = 3, so with Raycast on, a target at 1 is in front of it and one
    /// at 3.5 is behind it, where a target tagged Glass is still hit.
    /// </summary>
    [Theory]
    [InlineData(1, "Enemy", "", 100, 10)]
    [InlineData(3.5f, "Enemy", "", 50, 5)]
    [InlineData(5.1f, "Enemy", "", 0, 0)]
    [InlineData(5.5f, "Enemy", "Radius: 6", 100, 10)]
    [InlineData(1, "Enemy", "IgnoreExplosion: [Enemy]", 0, 0)]
    [InlineData(1, "Enemy", "IgnoreForce: [Enemy]", 100, 0)]
    [InlineData(1, "Enemy", "SelfColliders: [Target]", 0, 0)]
    [InlineData(1, "Enemy", "Raycast: true, LayerMask: 1", 100, 10)]
    [InlineData(3.5f, "Enemy", "Raycast: true, LayerMask: 1", 0, 0)]
    [InlineData(3.5f, "Glass", "Raycast: true, LayerMask: 1", 50, 5)]
    public void An_explosion_hurts_and_pushes_by_distance_tag_and_cover(float distance, string tag, string fields, float damage, float push)
    {
        // With two dollar signs, double braces insert a value and single braces stay literal text.
        LoadObjects($$"""
            - { Name: Cover, Position: [3, 0], Scale: [0.1, 5], Components: { BoxCollider: } }
            - { Name: Target, Tag: {{tag}}, Components: { BoxCollider: , Rigidbody: , EventManager: , Health: } }
            - { Name: Blast, Active: false, Components: { Explosion: { Force: 10, ForceMode: Impulse, {{fields}} } } }
            """);
        // The target's box is one unit wide, so the extra 0.5 puts its near face at the given
        // distance: 3.5 places the centre at 4.
        Find("Target").Transform.Position = Vector3.Right * (distance + 0.5f);
        // Blast is loaded inactive so that it cannot go off before the target is in place.
        Find("Blast").SetActive(true);
        Assert.Equal(100 - damage, Find<Health>().CurrentHealth, 0.01f);
        Near.Equal(Vector3.Right * push, Find<Rigidbody>().Velocity);
        Assert.True(Find("Target").RequireComponent<Collider>().Enabled);
    }

    [Fact]
    public void A_hurt_barrel_burns_down_and_leaves_debris_and_a_wreck()
    {
        LoadBarrels(1);
        var (barrel, shakes) = (Find<ExplosiveObject>(), 0);
        Global.CameraShake += (_, _) => shakes++;
        // Damage of 60 does not kill the barrel at once but sets it alight: it still burns after
        // 7.9 seconds and is gone within the next 0.2.
        barrel.Events!.RaiseDamage(this, new DamageEventArgs(60));
        StepSeconds(7.9f);
        // Lights come from the fire template alone in this scene, so counting them counts fires.
        Assert.Single(Scenes.FindAll<Light>());
        Assert.False(Find("Wreck").ActiveSelf);

        StepUntil(() => !barrel.IsAlive, 0.2f);
        Assert.Equal((1, true), (shakes, Find("Wreck").ActiveSelf));
        Assert.Empty(Scenes.FindAll<Light>());
        // The barrel has no Rigidbody of its own, so those counted are staves; their template
        // turns gravity off, so it cannot pull them down before the check.
        Assert.Equal(10, Scenes.FindAll<Rigidbody>().Count(debris => debris.Velocity.Y > 0));
    }

    [Fact]
    public void A_barrel_that_is_set_off_takes_its_neighbours_along_and_leaves_no_fire()
    {
        LoadBarrels(3);
        // One barrel gets the event. The others stand 2 units apart and have to be set off by the
        // blasts, all within the single step below.
        Find<ExplosiveObject>().Events!.RaiseDie(this, EventArgs.Empty);
        Step();
        // Inactive objects are included so that a barrel merely switched off would still be found.
        Assert.Empty(Scenes.FindAll<ExplosiveObject>(includeInactive: true));
        Assert.Equal(3, Scenes.FindAll<Explosion>().Length);
        Assert.Empty(Scenes.FindAll<Light>());
    }

    [Theory]
    [InlineData(0, 10, false, false)]
    [InlineData(100, 10, true, false)]
    [InlineData(100, -10, true, false)]
    [InlineData(2, 10, false, true)]
    [InlineData(100, 10, true, true)]
    public void A_marker_sits_on_its_explosive_or_by_an_arrow_at_the_edge_on_its_side(float x, float depth, bool atEdge, bool lowered)
    {
        LoadObjects("- { Tag: MainCamera, Components: { Camera: { Orthographic: false } } }");
        if (lowered)
            DrawAtHalfSize();
        Texture picture = new(1, 1), arrow = new(1, 1);
        Add<ExplosionUIIndicator>(added => (added.Explosion, added.Arrow) = (picture, arrow)).Transform.Position = new Vector3(x, 0, depth);
        Step(lowered ? 3 : 1);

        var size = (Screen.Width + Screen.Height) / 100f;
        // Perspective projection: half the screen height corresponds to the tangent of 30 degrees.
        // For x = 2 at depth 10 that is 0.2 / 0.577, so the marker sits about 0.35 of half the
        // height to the right of the middle.
        var onScreen = Screen.Width / 2 + x / depth * Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(30));
        // At the edge two quads are expected, centred half a size and 1.1 sizes in from the right;
        // on screen there is one. The depth of -10 also expects the right edge, although dividing
        // by it would flip the side.
        float[] expected = atEdge ? [Screen.Width - 1.1f * size, Screen.Width - size / 2] : [onScreen];
        var vertices = Engine.DrawList.Vertices.ToArray();
        // Batches of other textures are dropped by page. Each quad has four vertices, and the
        // midpoint of the opposite corners 0 and 2 is its centre.
        var centers = Engine.DrawList.Batches.ToArray()
            .Where(batch => batch.Page == picture.Page || batch.Page == arrow.Page)
            .SelectMany(batch => vertices.AsSpan(batch.FirstVertex, batch.VertexCount).ToArray().Chunk(4))
            .Select(quad => (quad[0].Position + quad[2].Position) / 2).ToArray();
        Assert.Equal(expected.Length, centers.Length);
        Assert.All(expected, place => Assert.Contains(centers, center => Vector2.Distance(new(place, Screen.Height / 2), center) < 1));
    }

    /// <summary>The main camera draws into a picture of half the screen's size, which a camera of its own shows on a plane.</summary>
    private static void DrawAtHalfSize()
    {
        const int PlaneLayer = 20;
        Add<Global>().Settings.Quality.ScreenQuality = 0.5f;
        // The main camera skips the plane's layer and the viewer sees nothing else, so the plane
        // never shows up inside the picture it displays.
        Camera.Main!.CullingMask = ~(1 << PlaneLayer);
        var viewer = Add<Camera>(camera => (camera.Orthographic, camera.CullingMask, camera.Depth) = (false, 1 << PlaneLayer, 1));
        var plane = AddSquare();
        (plane.GameObject.Layer, plane.Transform.Parent) = (PlaneLayer, viewer.Transform);
        viewer.GameObject.AddComponent<ScreenQualityCamera>(added => added.Plane = plane);
    }

    /// <summary>
    /// Places barrels 2 units apart, at x = 0, 2, 4 and so on, all sharing one Wreck.
    /// </summary>
    private void LoadBarrels(int count)
    {
        AddContent("templates/blast", "Components: { Explosion: }");
        AddContent("templates/fire", "Components: { Light: }");
        AddContent("templates/stave", "Components: { Rigidbody: { UseGravity: false } }");
        // The blank line at the end of the raw text leaves a line break after each barrel, so that
        // the next entry, or Wreck, starts on a line of its own.
        LoadObjects(string.Concat(Enumerable.Range(0, count).Select(i => $$"""
            - Position: [{{2 * i}}, 0]
              Components: { BoxCollider: , EventManager: ,
                ExplosiveObject: { ExpTemplate: $blast, FireTemplate: $fire, SpreadObjects: [$stave], ExplodedObjects: [Wreck] }, Health: }

            """)) + "- Name: Wreck");
    }
}
