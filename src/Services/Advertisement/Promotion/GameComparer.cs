namespace Tavren.Advertisement;

/// <summary>Orders games by priority, the highest first and empty slots last.</summary>
public sealed class GameComparer : IComparer<GameList.Game?>
{
    public int Compare(GameList.Game? x, GameList.Game? y) => Nullable.Compare(y?.Priority, x?.Priority);
}
