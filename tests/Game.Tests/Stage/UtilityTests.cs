/*
 * Tests smaller helpers of a level: repeating strips, the loop's effect on backdrops, the drag of
 * steps under water, ray movers and the removal of walkers left behind. Some tests play a flat map
 * and add or move objects by hand, while those of the ray movers load bare colliders without a
 * level. After a change they step the game, so that the components can react before the result is
 * read.
 */
namespace Pemlo.Tests;

public sealed class UtilityTests : LevelTest
{
    private const string Flat = "@...\n####\n####";

    [Theory]
    [InlineData(10, 5)]
    [InlineData(0, 5)]
    [InlineData(10, 0)]
    public void A_strip_keeps_the_view_covered_and_one_without_width_or_tiles_does_nothing(float width, int tiles)
    {
        Play(Flat);
        var strip = new GameObject();
        var parts = Enumerable.Range(0, tiles).Select(_ => new GameObject("Tile", strip.Transform).Transform).ToArray();
        strip.AddComponent<ObjectWrapper2D>(wrapper => wrapper.Width = width);
        Step();

        PlayerCamera.Instance!.ResetCamera(100);
        Step();

        // The tiles may have changed their order while wrapping, so they are sorted before
        // neighbours are compared. Without tiles the list is empty and the check of the positions
        // has nothing to compare.
        var places = parts.Select(part => part.X).Order().ToArray();
        if (width == 0 || tiles == 0)
        {
            Assert.All(places, x => Assert.Equal(0, x));
            return;
        }

        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(width, pair.Second - pair.First, 0.001f));
        // The view is taken to reach 12.5 to either side of its middle, here from 87.5 to 112.5.
        // Tiles of width 10 centred at 80 to 120 would cover 75 to 125.
        Assert.True(places[0] - width / 2 < 100 - 12.5f && places[^1] + width / 2 > 100 + 12.5f);
    }

    [Fact]
    public void A_loop_moves_the_backdrops_as_far_as_the_view()
    {
        Play(Flat);
        var before = OnScreen();

        Add<ShiftXPlayerTrigger>(loop => loop.DeltaX = 7).Shift();
        Step();

        Assert.All(before.Zip(OnScreen()), pair => Assert.Equal(pair.First, pair.Second, 0.001f));

        // Places relative to the camera stay equal when both move alike: a layer at 3 with the
        // camera at 0 and a layer at 10 with the camera at 7 both give 3.
        static float[] OnScreen() => [.. Scenes.FindAll<Background>().Select(layer => layer.Transform.X - Camera.Main!.Transform.X)];
    }

    [Fact]
    public void A_step_that_comes_round_again_under_water_drags_a_swimmer_but_does_not_fling_him()
    {
        Play(Flat, theme: "underwater");
        var step = App.Content.Template("lifts/carried-in-water").Copy(new Vector3(0, -20, 0), Quaternion.Identity);
        Step();
        // The step has spent a frame at -20 and is moved while inactive. A pull reckoned from its
        // old place would be 23.2, so the first frame after its return must give none.
        step.SetActive(false);
        (Hero.Transform.Y, step.Transform.Y) = (4, 3.2f);
        step.SetActive(true);
        Step();
        Assert.Equal(Vector3.Zero, Hero.PullDown);

        step.Transform.Y -= 0.1f;
        Step();
        Assert.Equal(-0.1f, Hero.PullDown.Y, 0.001f);
    }

    [Theory]
    [InlineData("Mover2D: { EdgeOffset: 0.01, ")]
    [InlineData("Mover2D_Pre: { ")]
    public void A_ray_mover_stops_at_walls_and_floors_but_sinks_when_told_to(string mover)
    {
        // Each case opens the mover's braces and the text here closes them. Mask 2 is the bit for
        // layer 1, on which the wall and the floor lie.
        LoadObjects($$"""
            - { Layer: 1, Position: [3, 0], Components: { BoxCollider: { Size: [1, 10, 1] } } }
            - { Layer: 1, Position: [0, -3], Components: { BoxCollider: { Size: [10, 1, 1] } } }
            - { Components: { BoxCollider: {}, {{mover}}SideLayerMask: 2, DownLayerMask: 2 } } }
            """);
        var box = Find<RayMover>();
        Step();

        box.Move(new Vector3(9, -9, 0));
        // The wall's face is at 3 - 0.5 = 2.5 and the floor's top at -2.5. The box reaches 0.5
        // from its centre, so it stops at 2 and -2.
        Assert.True(Vector3.Distance(new Vector3(2, -2, 0), box.Transform.Position) < 0.001f);

        box.MoveDown(0.5f, speed: 600);
        // MoveDown is carried out by the next Move, even one of zero, and takes the box half a
        // unit into the floor that stopped it before.
        box.Move(Vector3.Zero);
        Assert.Equal(-2.5f, box.Transform.Y, 0.001f);
    }

    [Theory]
    [InlineData("Mover2D: { EdgeOffset: 0.01, ")]
    [InlineData("Mover2D_Pre: { ")]
    public void A_ray_mover_passes_over_a_step_lower_than_its_slop_as_if_it_were_not_there(string mover)
    {
        // The block's top is at -0.47 and the box's underside at -0.5, an overlap of 0.03. Its
        // face is only 0.05 ahead, so a move of 0.3 comes out whole only if the block is ignored.
        LoadObjects($$"""
            - { Layer: 1, Position: [1.55, -0.97], Components: { BoxCollider: { Size: [2, 1, 1] } } }
            - { Components: { BoxCollider: {}, {{mover}}SideLayerMask: 2 } } }
            """);
        var box = Find<RayMover>();
        Step();

        box.Move(new Vector3(0.3f, 0, 0));

        Assert.Equal(0.3f, box.Transform.X, 0.001f);
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(30, false)]
    public void A_walker_left_behind_is_removed_once_out_of_view_and_not_while_seen(float behind, bool kept)
    {
        Play("@...g...\n########\n########");
        var walker = Assert.Single(Scenes.FindAll<Trudle>());
        // Standing still, the walker keeps the distance under test: 11 is within the 12.5 that the
        // view reaches to each side, and 30 is well outside it.
        walker.Speed = 0;

        Hero.Transform.X = walker.Transform.X + behind;
        PlayerCamera.Instance!.ResetCamera(Hero.Transform.X);
        StepSeconds(1.5f);

        Assert.Equal(kept, walker.IsAlive && walker.GameObject.ActiveInHierarchy);
    }
}

