/*
 * Checks the hero's body on small levels: posture, stomps, jump poses, death, the camera that
 * follows him, size changes, invincibility and fireballs. Tests place him or press keys, step
 * frame by frame and read his state. Several of them turn on Time.Scale, which the size and coat
 * changes set to 0 while they run and must restore afterwards, even when they overlap.
 */
using Tavren.Framework;

namespace Pemlo.Tests;

public sealed class BodyTests : LevelTest
{
    private const string Flat = "@...\n####\n####";

    /// <summary>
    /// The ceiling covers x 2 to 5 and leaves one cell of height. He is put beneath it while
    /// ducking, so releasing the key cannot raise him; he must creep on until his whole body is
    /// past 5, which puts his middle a little further on.
    /// </summary>
    [Fact]
    public void A_big_hero_who_cannot_stand_up_crawls_on_until_there_is_room()
    {
        Play("..XXX..\n@......\n#######\n#######");
        Hero.SetSize(PlayerSize.Big, fast: true);
        Press(Key.DownArrow);
        Step(5);
        Hero.Transform.X = 2.5f;
        Release(Key.DownArrow);

        StepUntil(() => Hero.Posture == Posture.Standing, 3);

        Assert.InRange(HeroAt.X, 5.3f, 5.6f);
    }

    /// <summary>
    /// He is lifted from one enemy straight to 3 above the next, so he does not land in between and
    /// the reward doubles from 100 to 200 to 400. Speed 0 keeps the enemy under him. Once he comes
    /// down on the ground the combo must fall back to 1.
    /// </summary>
    [Fact]
    public void Stomps_without_touching_the_ground_pay_double_each_time()
    {
        Play("@...g...g...g...\n################\n################");
        foreach (var enemy in Scenes.FindAll<Trudle>())
        {
            Hero.Transform.Position = enemy.Transform.Position + Vector3.Up * 3;
            enemy.Speed = 0;
            StepUntil(() => enemy.IsDead, 1);
        }

        Assert.Equal(100 + 200 + 400, SaveGameManager.Score);
        StepUntil(() => Hero.KillCombo == 1, 1);
    }

    [Theory]
    [InlineData(PlayerSize.Small)]
    [InlineData(PlayerSize.Big)]
    public void A_jump_shows_the_rise_the_top_the_drop_and_the_landing_in_turn(PlayerSize size)
    {
        Play(Flat);
        Hero.SetSize(size, fast: true);
        Step(10);
        var body = size == PlayerSize.Small ? Hero.Small : Hero.Big;
        string[] poses = ["Leap", "Pounce", "Apex", "Fall", "Land", "Idle"];
        var shown = new List<string>();

        Press(Key.Space);
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame == 20)
                Release(Key.Space);
            Step();
            var state = body.Animator.Animator.GetCurrentState();
            // States outside the list are skipped and a repeated pose is recorded once, so the
            // list holds changes and not frames. Leap and Pounce are alternatives: showing both
            // would make the list too long.
            if (Array.Find(poses, pose => state.IsName(pose)) is { } pose && shown.LastOrDefault() != pose)
                shown.Add(pose);
        }

        Assert.Contains(shown[1], (string[])["Leap", "Pounce"]);
        Assert.Equal(["Idle", shown[1], "Apex", "Fall", "Land", "Idle"], shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_animated_death_springs_him_up_before_he_falls(bool animated)
    {
        Play(Flat);
        var start = HeroAt.Y;

        Hero.Kill(animated);

        // PeakWithin runs the two seconds itself, so the check below it sees him after the fall.
        Assert.Equal(animated, PeakWithin(2) > start + 0.5f);
        Assert.True(Hero.IsDead && HeroAt.Y < start);
    }

    [Fact]
    public void The_camera_never_scrolls_back_and_the_edge_of_the_view_holds_him()
    {
        Play("@...................\n####################\n####################");
        Hold(3, Key.RightArrow);
        Step();
        var camera = PlayerCamera.Instance!;
        var furthest = camera.Transform.X;

        // He runs back for longer than he walked out, so he is sure to meet the left edge of the
        // view, where he is held half a unit inside.
        Hold(4, Key.LeftArrow, Key.X);

        Assert.Equal(furthest, camera.Transform.X);
        Assert.Equal(furthest - camera.FrustumHalfWidth + 0.5f, HeroAt.X, 0.01f);
    }

    /// <summary>
    /// The trigger stands at x 20 with an offset of 2, so the middle of the view stops at 22. MaxX,
    /// negative at first, is replaced by the right edge of that view: 22 plus half its width.
    /// </summary>
    [Fact]
    public void A_camera_limit_left_negative_stops_the_view_its_offset_beyond_itself()
    {
        Play("@...................................\n####################################\n####################################");
        var limit = new GameObject("Limit") { Layer = Layers.TriggerIndex };
        limit.Transform.Position = new Vector3(20, 0, 0);
        limit.AddComponent<BoxCollider>(box => (box.IsVolume, box.Center, box.Size) = (true, Vector3.Up * 5, new Vector3(1, 10, 6)));
        var trigger = limit.AddComponent<CameraMaxXTrigger>(trigger => (trigger.MaxX, trigger.SelfOffset) = (-1, 2));
        Step();

        Hold(6, Key.RightArrow, Key.X);

        Assert.Equal(20 + 2 + PlayerCamera.Instance!.FrustumHalfWidth, trigger.MaxX, 0.01f);
        Assert.Equal(22, PlayerCamera.Instance.Transform.X, 0.01f);
    }

    /// <summary>
    /// Time already stands still when the star begins, so the blend has no speed of its own to
    /// restore. If it wrote one back at its end, the 0.5 set meanwhile would be lost.
    /// </summary>
    [Fact]
    public void A_blend_that_froze_nothing_leaves_the_speed_of_time_alone()
    {
        Play(Flat);
        Time.Scale = 0;
        Hero.StarInvincible(1);
        Time.Scale = 0.5f;

        StepSeconds(5);

        Assert.Equal(0.5f, Time.Scale);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void A_size_flicker_starts_and_ends_on_the_new_body_and_then_gives_time_back(int steps)
    {
        Play(Flat);
        var flicker = Hero.RequireComponent<PlayerBodyChanger>();
        flicker.StepCount = steps;
        Time.Scale = 0.5f;
        var shown = new List<bool>();

        flicker.Change(Hero.Small, Hero.Big);
        for (var frame = 0; frame < 120 && flicker.Enabled; frame++)
        {
            Assert.Equal(0, Time.Scale);
            Step();
            Assert.NotEqual(Hero.Small.SkinnedMesh.Enabled, Hero.Big.SkinnedMesh.Enabled);
            if (shown.Count == 0 || shown[^1] != Hero.Big.SkinnedMesh.Enabled)
                shown.Add(Hero.Big.SkinnedMesh.Enabled);
        }

        // The list starts and ends with the big body shown, and each step adds one change to the
        // small body and one back. Five steps give 11 entries; none gives the single entry true.
        Assert.Equal(Enumerable.Range(0, 2 * steps + 1).Select(int.IsEvenInteger), shown);
        Assert.Equal((false, 0.5f), (flicker.Enabled, Time.Scale));
    }

    [Fact]
    public void After_a_hit_he_blinks_out_for_no_more_than_three_frames_at_a_time()
    {
        Play(Flat);
        Hero.SetSize(PlayerSize.Big, fast: true);
        Step(10);
        var shown = new List<bool>();

        Hero.OnDamage();
        while (Hero.IsInvinsible)
        {
            Step();
            shown.Add(Hero.Small.SkinnedMesh.Enabled || Hero.Big.SkinnedMesh.Enabled);
        }

        // For a hidden frame this is the distance back to the last visible one: seen, hidden,
        // hidden, seen gives 0, 1, 2, 0. With no visible frame before it FindLastIndex returns -1,
        // so a run hidden from the start is counted too. The lower bound of 1 demands that he
        // blinks at all.
        var longestUnseen = shown.Select((seen, frame) => seen ? 0 : frame - shown.FindLastIndex(frame, seen => seen)).Max();
        Assert.InRange(longestUnseen, 1, 3);
    }

    /// <summary>
    /// The second freeze begins when Time.Scale is already 0. If it saved that value as the speed
    /// to restore, time would stay stopped after both had ended.
    /// </summary>
    [Fact]
    public void Freezes_that_overlap_hold_time_until_the_last_ends_and_then_give_back_the_speed_from_before_the_first()
    {
        Play(Flat);
        Time.Scale = 0.5f;
        Hero.RequireComponent<PlayerBodyChanger>().Change(Hero.Small, Hero.Big);
        Hero.RequireComponent<PlayerMaterialChanger>().ChangeMaterial(0, 2, freezTime: true, speed: 1);

        StepSeconds(1.5f);
        Assert.Equal(0, Time.Scale);

        StepSeconds(2);
        Assert.Equal(0.5f, Time.Scale);
    }

    /// <summary>
    /// The star lasts 4 seconds and the tulip comes at 3.5, so the star runs out while the coat is
    /// changing. Its end must not undo the blend to the new coat or leave a tint on it.
    /// </summary>
    [Fact]
    public void A_tulip_taken_as_the_star_fades_still_gives_the_fiery_coat()
    {
        Play(Flat);
        Hero.SetSize(PlayerSize.Big, fast: true);
        Hero.StarInvincible(4);
        StepSeconds(3.5f);

        Hero.SetSize(PlayerSize.BigFire, fast: false);
        StepSeconds(4);

        Assert.Equal((1, Color.White), (Hero.Big.SkinnedMesh.SharedMaterial!.VariantBlend, Hero.Big.SkinnedMesh.SharedMaterial.Color));
    }

    /// <summary>
    /// The floor is a row of separate bricks and the wall begins at x 10. Reaching 9.5 shows that
    /// no seam burst the ball, a height above 0 that it did not sink through, and the last wait
    /// that the wall stops it at once.
    /// </summary>
    [Fact]
    public void A_fireball_bounces_over_seams_and_bursts_on_a_wall()
    {
        Play("..........X\n..........X\n@.........X\n#BBBBBBBBBX\n###########");
        Hero.SetSize(PlayerSize.BigFire, fast: true);
        Hero.Fire();
        var ball = Assert.Single(Scenes.FindAll<Bullet>());

        StepUntil(() => ball.Transform.X > 9.5f, 2);
        Assert.True(ball.Transform.Y > 0);
        StepUntil(() => ball.IsExploded, 0.1f);
    }
}
