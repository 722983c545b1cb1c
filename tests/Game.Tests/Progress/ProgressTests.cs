/*
 * Plays short levels on flat ground to check what an expired clock, a death, the flag, a damaged
 * record and a restart do to lives, score and game speed. Each test loads its level with Play,
 * steps the engine until a condition holds and then reads the static SaveGameManager. A new game
 * has five lives, so an expected 4 means that exactly one was lost.
 */
namespace Pemlo.Tests;

public sealed class ProgressTests : LevelTest
{
    private const string Flat = "@...\n####\n####";

    [Fact]
    public void Running_out_of_time_costs_one_life_after_the_music_has_hurried()
    {
        Play(Flat, seconds: 35);

        StepUntil(() => GameTimer.Instance!.Harry, 6);
        StepUntil(() => Hero.IsDead, 31);
        StepUntil(() => Scenes.ActiveName == LevelLoader.Loading);

        Assert.Equal(4, SaveGameManager.Lifes);
    }

    [Fact]
    public void The_clock_takes_no_second_life_from_a_hero_who_has_just_died()
    {
        Play(Flat, seconds: 1);

        // The hit lands with one second on the clock, so time can run out while the hero is dying.
        // Both causes together must cost one life.
        Hero.OnDamage();
        StepUntil(() => Scenes.ActiveName == LevelLoader.Loading);

        Assert.Equal(4, SaveGameManager.Lifes);
    }

    [Fact]
    public void The_flag_wins_the_level_however_little_time_is_left_and_the_next_one_is_stored()
    {
        Play(Flat, seconds: 6);

        HoldUntil(() => GameTimer.Instance!.Flag, Key.RightArrow);
        StepUntil(() => Scenes.ActiveName == LevelLoader.Loading, 20);
        // Restarting first makes the assertions read what was stored, not what was still held in
        // memory.
        Restart();

        Assert.Equal((5, "world1-2"), (SaveGameManager.Lifes, SaveGameManager.ContinueLevel));
        Assert.True(SaveGameManager.Score >= 100);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not hex")]
    [InlineData("01FFFF")]
    [InlineData("FFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFFF")]
    public void A_damaged_record_still_gives_a_game_that_can_be_played(string stored)
    {
        Preferences.SetString("SDataKey", stored);

        Play(Flat);

        Assert.True(SaveGameManager.IsMainLevel(SaveGameManager.ContinueLevel) && SaveGameManager.Lifes >= 0 && !Hero.IsDead);
    }

    [Fact]
    public void Overlapping_changes_of_look_give_the_time_back()
    {
        Play(Flat);

        Hero.SetSize(PlayerSize.Big, fast: false);
        Step(5);
        // The second change begins five steps into the first. Each must hand back normal speed,
        // not a speed the other had set.
        Hero.SetSize(PlayerSize.BigFire, fast: false);
        StepSeconds(3);

        Assert.Equal(1, Time.Scale);
    }
    [Fact]
    public void A_new_start_keeps_what_was_stored_and_forgets_what_was_only_held()
    {
        Play(Flat);
        SaveGameManager.AddScore(700);
        GameInput.DisableMove = true;

        Restart();

        Assert.Equal((0, 5, false), (SaveGameManager.Score, SaveGameManager.Lifes, GameInput.DisableMove));
    }
}
