namespace Pemlo.Tests;

/// <summary>Starts the shipped levels at places that a route does not pass, and checks that the hero is safe where he ends up.</summary>
public abstract class ShippedLevelTest : LevelTest
{
    /// <summary>
    /// Static because MemberData reads it for the test cases; each main level that ships becomes
    /// one case.
    /// </summary>
    public static TheoryData<string> Levels => [.. ContentFolder.Shipped.List(Level.Folder).Where(SaveGameManager.IsMainLevel)];

    /// <summary>
    /// Gives a place just outside an entrance and the keys that lead in from there. A pipe entered
    /// downwards with its mouth at (10, 4) gives (10, 4.1) and the down key. The third arm takes
    /// the remaining pipes, entered from below, where the hero starts nearer if the room is
    /// flooded.
    /// </summary>
    protected static (Vector2 Doorstep, Key[] Keys) WayInto(Thing entrance) => entrance.Pipe switch
    {
        { Entry: PipeDirection.Down } pipe => (pipe.Mouth + new Vector2(0, 0.1f), [Key.DownArrow]),
        { Entry: PipeDirection.Right } pipe => (pipe.Mouth + new Vector2(-0.6f, -1), [Key.RightArrow]),
        { } pipe => (pipe.Mouth - new Vector2(0, entrance.Room.Theme.Flooded ? 1.5f : 3), [Key.UpArrow, Key.Space]),
        null when entrance.Is("door") => (entrance.Cell.Foot - 2 * Vector2.UnitX, [Key.RightArrow]),
        null => (entrance.Cell.Foot + Vector2.UnitY, [Key.UpArrow]),
    };

    protected static void AssertIsSafeIn(Room room)
    {
        var camera = PlayerCamera.Instance!;
        Assert.True(
            Hero is { IsDead: false, Enabled: true, IsTravelling: false } && HeroAt.Z == 0, $"The hero is not safe in {room.Name}.");
        Assert.Equal(room.Theme.Flooded, Hero.Swim);
        Assert.Equal($"music/{room.Music}", MusicPlayer.Instance!.Music!.Name);
        // The view must lie within the room, with 0.1 to spare for rounding, and the next check
        // wants the hero inside that view.
        Assert.InRange(camera.Transform.X, room.Left + camera.FrustumHalfWidth - 0.1f, room.Right - camera.FrustumHalfWidth + 0.1f);
        Assert.InRange(HeroAt.X - camera.Transform.X, -camera.FrustumHalfWidth, camera.FrustumHalfWidth);
    }

    protected void StartAt(string level, Room room, Vector2 place)
    {
        SaveGameManager.Reset();
        Engine.LoadScene(level);
        // The hero, timer and camera belong to the loaded scene, so they are changed after the
        // load. The forced walk is ended, and the camera is reset because it does not scroll back
        // by itself.
        Step(2);
        GameInput.ForceRight = false;
        GameTimer.Instance!.Resume();
        (Hero.Transform.Position, Hero.Swim) = (new Vector3(place, 0), room.Theme.Flooded);
        PlayerCamera.Instance!.ResetCamera(place.X);
        Step(5);
    }

    protected void AssertArrives(Thing arrival)
    {
        StepUntil(
            () => MathF.Abs(HeroAt.X - arrival.Position.X) < 1 && Hero is { Enabled: true, IsTravelling: false, IsGrounded: true }, 15);
        // The extra time lets any danger close to the arrival strike before he is judged safe.
        StepSeconds(1.5f);
        AssertIsSafeIn(arrival.Room);
    }
}
