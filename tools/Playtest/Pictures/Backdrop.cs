namespace Pemlo.Playtest;

/// <summary>Draws a level's sky and backdrops alone, as the camera sees them where its route ends, so that rooms can be compared.</summary>
internal static class Backdrop
{
    private const int Width = 1280;
    private const int Height = 720;

    public static Texture Draw(string levelName)
    {
        using var pilot = Pilot.Start(levelName);
        Replay.Run(pilot);
        var camera = Camera.Main!;

        // The sky hangs under the camera; each strip of backdrop is an object of its own.
        Transform[] scenery = [camera.Transform, .. Scenes.FindAll<Background>().Select(strip => strip.Transform)];
        foreach (var renderer in Scenes.FindAll<Renderer>())
            renderer.Enabled = Array.Exists(scenery, renderer.Transform.IsChildOf);

        var picture = new RenderTexture(Width, Height);
        camera.Render(picture);
        return new Texture(Width, Height, picture.ReadPixels());
    }
}
