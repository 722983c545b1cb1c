namespace Tavren.Framework.AI;

/// <summary>The names of the state that a tree left, empty at its start, and of the one it entered.</summary>
public class ChangeStateEventArgs(string previousState, string nextState) : EventArgs
{
    public string PreviousState { get; } = previousState;
    public string NextState { get; } = nextState;
}
