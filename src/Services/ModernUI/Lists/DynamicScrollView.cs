using System.Collections;

namespace Tavren.Framework.ModernUI;

/// <summary>A vertical list of any objects, compared by identity, that makes rows only for the entries that come near its window.</summary>
public partial class DynamicScrollView : DynamicBehaviour, IList<object>
{
    private readonly List<ScrollItem> _Items = [];

    /// <summary>Fills a new row, given the row, its index and its object. It runs once for each row.</summary>
    public Action<GameObject, int, object>? Initialize { get; set; }

    public int Count => _Items.Count;

    public bool IsReadOnly => false;

    /// <summary>A row that exists already is not filled again.</summary>
    public object this[int index] { get => _Items[index].UserData; set => _Items[index].UserData = value; }

    /// <summary>The entry's row; null until it has been needed.</summary>
    public GameObject? GetObject(int index) => _Items[index].Object;

    public void Add(object userData) => Insert(Count, userData);

    public void Insert(int index, object userData)
    {
        _Items.Insert(index, new ScrollItem(userData));
        _Changed = true;
    }

    /// <summary>Does nothing for an index outside the list.</summary>
    public void RemoveAt(int index)
    {
        if (index < 0 || index >= Count)
            return;

        Discard(_Items[index]);
        _Items.RemoveAt(index);
        _Changed = true;
    }

    public bool Remove(object userData)
    {
        var index = IndexOf(userData);
        RemoveAt(index);
        return index >= 0;
    }

    public void Clear()
    {
        _Items.ForEach(Discard);
        _Items.Clear();
    }

    public bool Contains(object userData) => IndexOf(userData) >= 0;

    public int IndexOf(object userData) => _Items.FindIndex(item => ReferenceEquals(item.UserData, userData));

    public void CopyTo(object[] array, int arrayIndex) => _Items.ConvertAll(item => item.UserData).CopyTo(array, arrayIndex);

    public IEnumerator<object> GetEnumerator() => _Items.Select(item => item.UserData).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Hidden rows have no parent, and would outlive the view.</summary>
    protected override void OnDestroyed()
    {
        Clear();
        base.OnDestroyed();
    }

    private sealed class ScrollItem(object userData)
    {
        public object UserData { get; set; } = userData;

        public GameObject? Object { get => field.OrNull(); set; }

        public int Index { get; set; }
    }
}
