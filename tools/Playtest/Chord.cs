namespace Pemlo.Playtest;

/// <summary>The keys that are held together.</summary>
[Flags]
public enum Chord
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Jump = 16,
    Run = 32,
}
