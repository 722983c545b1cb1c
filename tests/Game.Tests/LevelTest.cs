namespace Pemlo.Tests;

/// <summary>Plays small levels, written as a few rows of a level's grid, on the shipped templates.</summary>
public abstract class LevelTest() : EngineTest(new LevelFiles())
{
    protected const string LevelName = "world1-1";

    private const int Margin = 14;

    protected static Player Hero => Player.Instance!;

    protected static Vector3 HeroAt => Hero.Transform.Position;

    /// <summary>One room of a level file. The rows are its lowest, so the last two are the usual floor; the first column is x 0.</summary>
    protected static string Room(string name, string theme, string rows, string marks = "", string keys = "")
    {
        var lines = rows.Split('\n');
        var grid = Enumerable.Repeat(new string('.', lines[0].Length), global::Room.Rows - lines.Length).Concat(lines);
        return $$"""
              {{name}}:
                Theme: {{theme}}
                {{keys}}
                Stretches:
                  - Grid: |
                      {{string.Join("\n          ", grid)}}
                    Marks: { {{marks}} }

            """;
    }

    /// <summary>Starts a level whose first room is these rows, with flat ground before them and a flag and a citadel after.</summary>
    protected void Play(string rows, string marks = "", string theme = "orchard", string otherRooms = "", int seconds = 150)
    {
        AddContent($"levels/{LevelName}", LevelFile(rows, marks, theme, otherRooms, seconds));
        Engine.LoadScene(LevelName);
        Step(10);
    }

    /// <summary>The level file that <see cref="Play"/> starts.</summary>
    protected static string LevelFile(string rows, string marks = "", string theme = "orchard", string otherRooms = "", int seconds = 150)
    {
        var lines = rows.Split('\n');
        var padded = lines.Select((line, index) => (lines.Length - index) switch
        {
            <= 2 => new string('#', Margin) + line + new string('#', 3 * Margin),
            3 => new string('.', Margin) + line + "....................F.......C.............",
            _ => new string('.', Margin) + line + new string('.', 3 * Margin),
        });
        return $"Time: {seconds}\nLeft: {-Margin}\nRooms:\n{Room("Main", theme, string.Join('\n', padded), marks)}{otherRooms}";
    }

    protected void Press(params Key[] keys) => Array.ForEach(keys, Engine.Input.Press);

    protected void Release(params Key[] keys) => Array.ForEach(keys, Engine.Input.Release);

    protected void Hold(float seconds, params Key[] keys)
    {
        Press(keys);
        StepSeconds(seconds);
        Release(keys);
        Step();
    }

    protected void HoldUntil(Func<bool> condition, params Key[] keys)
    {
        Press(keys);
        StepUntil(condition, seconds: 30);
        Release(keys);
        Step();
    }

    /// <summary>A full jump, to the landing.</summary>
    protected void Jump()
    {
        Hold(0.4f, Key.Space);
        StepUntil(() => Hero.IsGrounded);
        Step(2);
    }

    /// <summary>The greatest height that the hero reaches in some seconds.</summary>
    protected float PeakWithin(float seconds)
    {
        var peak = HeroAt.Y;
        for (var frame = 0; frame < seconds / Engine.FrameTime; frame++)
        {
            Step();
            peak = MathF.Max(peak, HeroAt.Y);
        }

        return peak;
    }
}
