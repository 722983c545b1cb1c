/*
 * Works out in each frame which rows the scroll position calls for. OnFrame pins the content to
 * its top, renumbers and places the rows if the list or the layout has changed, sets the content's
 * height, and then shows and hides rows. A row that leaves the range is detached but kept by its
 * item, so it comes back already filled; only Discard destroys it. _Shown holds the items whose
 * rows hang in the content.
 */
namespace Tavren.Framework.ModernUI;

public partial class DynamicScrollView
{
    /// <summary>A row; it must have a <see cref="RectTransform"/>.</summary>
    public GameObject ItemTemplate = null!;

    /// <summary>A row's height as a share of the content's width.</summary>
    public float ItemHeightFactor = 0.14f;

    /// <summary>Pixels between two rows.</summary>
    public float Spacing;

    private static readonly Vector2 _TopCenter = new(0.5f, 1);

    private readonly List<ScrollItem> _Shown = [];
    private RectTransform _AnchoredRect = null!;
    private (float RowHeight, float Spacing) _Layout;
    private bool _Changed;

    public ScrollRect ScrollRect => field ??= RequireComponent<ScrollRect>();

    private float Pitch => _Layout.RowHeight + _Layout.Spacing;

    protected override void GetReferences()
    {
        base.GetReferences();
        _AnchoredRect = RectTransform.Of(GameObject);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var content = ScrollRect.Content;
        HangFromTop(content);
        var layout = (content.Size.X * ItemHeightFactor, Spacing);
        // Edits to the list only set _Changed, so many of them in one frame cost a single
        // renumbering. It must come before rows are shown, which need their index and the row
        // height.
        if (_Changed || layout != _Layout)
        {
            (_Layout, _Changed) = (layout, false);
            Renumber();
        }

        // The last row has no gap after it: 3 rows of 70 with a spacing of 10 make 3 * 80 - 10 =
        // 230. An empty list would give a negative height without the Max.
        var height = MathF.Max(0, Count * Pitch - Spacing);
        content.Size = content.Size with { Y = height };
        // The pitch is divided by below, and is 0 while the content has no width and there is no
        // spacing.
        if (Count > 0 && Pitch > 0)
            ShowRowsNearWindow(height);
    }

    private static void HangFromTop(RectTransform area) =>
        (area.AnchorMin, area.AnchorMax, area.Pivot) = (Vector2.UnitY, Vector2.One, _TopCenter);

    private static void Hide(ScrollItem item)
    {
        item.Object?.SetActive(false);
        // Having no parent is what marks a row as not shown; Show relies on it.
        item.Object?.Transform.SetParent(null, keepWorldPlace: false);
    }

    private void Renumber()
    {
        for (var i = 0; i < Count; i++)
            _Items[i].Index = i;
        foreach (var item in _Shown)
            Place(item);
    }

    /// <summary>Rows are kept for twice the window's height around the point of the content that the scroll position stands for.</summary>
    private void ShowRowsNearWindow(float contentHeight)
    {
        // With 100 rows of pitch 50, no spacing, a window of 400 and position 0.5, the anchor is
        // 2500 and low is 2100. The anchor index is 49, and 9 rows to each side plus one more
        // above give rows 39 to 58.
        var (share, reach) = (1 - Maths.Clamp01(ScrollRect.VerticalPosition), _AnchoredRect.Size.Y);
        var anchor = contentHeight * share;
        var low = anchor < reach ? 0 : MathF.Min(anchor - reach, contentHeight - 2 * reach);
        var anchorIndex = (int)(share * (Count - 1));
        var first = Math.Max(0, anchorIndex - 1 - (int)((anchor - low) / Pitch + 1));
        var last = Math.Min(Count - 1, anchorIndex + (int)((low + 2 * reach - anchor) / Pitch + 1));

        // Runs backwards because RemoveAt shifts the entries after it.
        for (var i = _Shown.Count - 1; i >= 0; i--)
        {
            if (_Shown[i].Index >= first && _Shown[i].Index <= last)
                continue;

            Hide(_Shown[i]);
            _Shown.RemoveAt(i);
        }

        for (var i = first; i <= last; i++)
            Show(_Items[i]);
    }

    private void Show(ScrollItem item)
    {
        if (item.Object?.Transform.Parent is not null)
            return;

        if (item.Object is null)
        {
            item.Object = ItemTemplate.Copy();
            Initialize?.Invoke(item.Object, item.Index, item.UserData);
        }

        _Shown.Add(item);
        item.Object.Transform.SetParent(ScrollRect.Content.Transform, keepWorldPlace: false);
        Place(item);
        item.Object.SetActive(true);
    }

    private void Place(ScrollItem item)
    {
        if (item.Object?.GetComponent<RectTransform>() is not { } row)
        {
            Log.Error($"The {nameof(RectTransform)} of the row '{ItemTemplate.Name}' was not found.");
            return;
        }

        HangFromTop(row);
        // Offsets count down from the content's top edge: with a pitch of 80 and a height of 70,
        // row 2 spans -160 to -230.
        row.OffsetMax = new Vector2(0, -Pitch * item.Index);
        row.OffsetMin = row.OffsetMax - new Vector2(0, _Layout.RowHeight);
    }

    /// <summary>
    /// Leaves _Items alone; the caller takes the item out.
    /// </summary>
    private void Discard(ScrollItem item)
    {
        Hide(item);
        item.Object?.Destroy();
        _Shown.Remove(item);
    }
}
