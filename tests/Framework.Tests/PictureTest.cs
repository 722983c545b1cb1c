namespace Tavren.Framework.Tests;

/// <summary>A base for tests that look at what was drawn.</summary>
public abstract class PictureTest : EngineTest
{
    /// <summary>The main camera, ten units high, looking at the origin.</summary>
    protected static Camera AddCamera() => Add<Camera>(camera =>
        (camera.GameObject.Tag, camera.Transform.Position) = (Camera.MainTag, Vector3.Back * 10));

    /// <summary>A white square of side 1 round the origin.</summary>
    protected static MeshRenderer AddSquare() => Add<MeshRenderer>(square => square.Mesh = new Mesh
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
        Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Triangles = [0, 1, 2, 0, 2, 3],
    });

    /// <summary>The last frame's brightness at a distance to the right of the screen's middle, in pixels.</summary>
    protected float BrightnessAt(int x) =>
        Capture().GetPixel(Screen.Width / 2 + x, Screen.Height / 2).R;
}
