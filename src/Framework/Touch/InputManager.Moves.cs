using System.Runtime.InteropServices;

namespace Tavren.Framework.IO;

public partial class InputManager
{
    /// <summary>Seconds without a press after which a move must be started over.</summary>
    public float BufferTimeOut = 0.5f;

    /// <summary>Buttons pressed within this many seconds count as pressed together.</summary>
    public float MergeInputTime = 0.1f;

    private readonly List<InputButton> _Buttons = [];

    // The latest steps, oldest first; each has the bits of the buttons pressed together.
    private readonly List<int> _ButtonsBuffer = [];

    private List<Move> _Moves = [];
    private bool _NeedToSortMoves;
    private double _LastInputTime;

    /// <summary>Makes a button that the scene's manager polls; null without a manager.</summary>
    public static InputButton? CreateButton(string name, params Key[] keys)
    {
        if (Instance is null)
            return null;

        var button = new InputButton(name, keys);
        Instance._Buttons.Add(button);
        return button;
    }

    public static void Add(Move move)
    {
        Instance?._Moves.Add(move);
        Instance?._NeedToSortMoves = true;
    }

    public static bool Remove(Move move) => Instance?._Moves.Remove(move) ?? false;

    public static void RemoveAllMoves() => Instance?._Moves.Clear();

    private void MatchMoves()
    {
        if (_Moves.Count == 0)
            return;
        if (_NeedToSortMoves)
            _Moves = [.. _Moves.OrderByDescending(move => move.Sequence.Length)];
        _NeedToSortMoves = false;
        if (!RecordPresses())
            return;

        for (var i = 0; i < _Moves.Count; i++)
        {
            var move = _Moves[i];
            if (!CollectionsMarshal.AsSpan(_ButtonsBuffer).EndsWith(move.Sequence))
                continue;
            if (!move.IsSubMove)
                _ButtonsBuffer.Clear();
            move.RaisePerform();
        }
    }

    /// <returns>Whether any button was pressed in this frame.</returns>
    private bool RecordPresses()
    {
        var sinceLastStep = Time.Now - _LastInputTime;
        if (sinceLastStep > BufferTimeOut)
            _ButtonsBuffer.Clear();

        var pressed = 0;
        var merge = _ButtonsBuffer.Count > 0 && sinceLastStep < MergeInputTime;
        foreach (var button in _Buttons)
        {
            if (!button.IsPressed)
                continue;
            pressed |= button;
            merge &= !button.IsDirection;
        }
        if (pressed == 0)
            return false;

        if (merge)
            _ButtonsBuffer[^1] |= pressed;
        else
            AddStep(pressed);
        return true;
    }

    private void AddStep(int buttons)
    {
        _ButtonsBuffer.Add(buttons);
        _ButtonsBuffer.RemoveRange(0, Math.Max(0, _ButtonsBuffer.Count - _Moves[0].Sequence.Length));
        _LastInputTime = Time.Now;
    }
}
