/*
 * Checks that a scroll view of 100 items builds rows just for the part in view, keeps them for
 * later and closes gaps after a removal. The constructor borrows the file browser's view and
 * replaces its Initialize callback, so that _Filled records the index of each row as it is filled.
 * Rows appear on the next Step after a change.
 */
using Tavren.Framework.ModernUI;

namespace Tavren.Services.Tests;

public sealed class ScrollViewTests : EngineTest
{
    private readonly DynamicScrollView _View;
    private readonly List<int> _Filled = [];

    public ScrollViewTests()
    {
        Layouts.Load(Engine);
        Find("Files").SetActive(true);
        _View = Find<FileBrowser>().ScrollView;
        _View.Initialize = (_, index, _) => _Filled.Add(index);
        for (var i = 0; i < 100; i++)
            _View.Add(new object());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void Every_row_in_the_window_exists_at_any_position_and_the_last_can_be_reached(float spacing)
    {
        _View.Spacing = spacing;
        Step();
        // Far fewer than the 100 items get a row before any scrolling.
        Assert.InRange(_Filled.Count, 5, 25);

        var window = RectTransform.Of(_View.GameObject).ScreenRect;
        foreach (var position in new[] { 0.5f, 0.93f, 1, 0.07f, 0 })
        {
            _View.ScrollRect.VerticalPosition = position;
            Step();
            var rows = _View.ScrollRect.Content.Transform.Children.Select(row => RectTransform.Of(row.GameObject).ScreenRect).ToArray();
            Assert.InRange(rows.Length, 5, 25);
            // Rows must reach both edges of the window or pass them. With a spacing of 40 a gap
            // can lie on an edge, so a row beyond it is needed.
            Assert.True(rows.Max(row => row.YMax) > window.YMax - 0.1f && rows.Min(row => row.Y) < window.Y + 0.1f);
        }

        Assert.Equal(window.Y, RectTransform.Of(_View.GetObject(99)!).ScreenRect.Y, 0.1f);
        // Returning to the top must bring back the existing rows; filling one anew would repeat
        // its index.
        Assert.Equal(_Filled.Distinct(), _Filled);
    }

    [Fact]
    public void Rows_close_up_after_a_removal_and_hidden_ones_go_with_the_view()
    {
        Step();
        var (top, second) = (Layouts.CenterOf(_View.GetObject(0)!), _View.GetObject(1)!);
        // With 100 items, index 100 is just past the end. The call is ignored, so the count drops
        // by one in all.
        _View.RemoveAt(100);
        _View.Remove(_View[0]);
        Step();
        Assert.Equal(99, _View.Count);
        Assert.Equal(top.Y, Layouts.CenterOf(second).Y, 0.1f);

        // Scrolls the second row out of view, to see that destroying the view takes hidden rows
        // with it.
        _View.ScrollRect.VerticalPosition = 0;
        Step();
        _View.GameObject.Destroy();
        Step();
        Assert.False(second.Exists());
    }
}
