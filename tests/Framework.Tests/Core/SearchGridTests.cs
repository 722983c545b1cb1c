/*
 * Compares SearchGrid2D with a plain distance test over the same objects, through many rounds of
 * random moves, and checks that clearing it leaves no trace of earlier entries. The grid belongs
 * to the test instance, so nothing carries over between tests.
 */
using Tavren.Framework.Managers;

namespace Tavren.Framework.Tests;

public class SearchGridTests : EngineTest
{
    private readonly SearchGrid2D _Grid = new(10, 1);

    [Fact]
    public void A_search_finds_exactly_what_testing_every_object_would_also_after_moves()
    {
        Transform[] objects = [.. Enumerable.Range(0, 200).Select(_ => new GameObject().Transform)];
        for (var round = 0; round < 50; round++)
        {
            foreach (var moved in objects)
            {
                // Half units put many objects right on the edges of quads and tiles.
                moved.Position = new Vector3(Chance.Range(-24, 25), Chance.Range(0, 2), Chance.Range(-24, 25)) / 2;
                // In the first round the grid has not seen these objects yet, so Update must also
                // take in new ones.
                _Grid.Update(moved);
            }

            var centre = objects[0].Position with { Y = 0 };
            var found = _Grid.OverlapCircle(centre, 2).Select(result => result.Transform).ToList();
            // The grid's own result order is not fixed here, hence the sort by creation index. An
            // object reported twice would still fail the comparison.
            Assert.Equal(
                objects.Where(near => Vector3.Distance(near.Position, centre) <= 2), found.OrderBy(near => Array.IndexOf(objects, near)));
        }
    }

    [Fact]
    public void A_cleared_grid_can_be_filled_again()
    {
        var coin = new GameObject { Tag = "Coin" }.Transform;
        _Grid.Add(coin);
        _Grid.Clear();
        // Adding the same transform again fails if Clear forgets the tiles but still remembers the
        // object.
        _Grid.Add(coin);
        Assert.Single(_Grid.OverlapCircle(Vector3.Zero, 1, "Coin"));
        Assert.Empty(_Grid.OverlapCircle(Vector3.Zero, 1, "Enemy"));
    }
}
