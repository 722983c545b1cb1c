namespace Pemlo.Playtest;

/// <summary>Draws one frame of a scene.</summary>
internal static class Shot
{
    /// <summary>Plays along the scene's route where it has one.</summary>
    public static Texture Take(string scene, int frame)
    {
        using var pilot = Pilot.Start(scene);
        var frames = (Route.Find(Scenes.ActiveName)?.Frames ?? []).Concat(Enumerable.Repeat(Chord.None, frame + 1)).Take(frame + 1);
        foreach (var (index, keys) in frames.Index())
        {
            pilot.Engine.IsDrawing = index == frame;
            pilot.Step(keys);
        }

        return new SoftwareRenderer().Capture(pilot.Engine.DrawList);
    }
}
