/*
 * Checks the saved record and its arithmetic without playing a level: its stored text, damaged
 * input, clamping, extra lives, level order and the masked integer. Reset stores a new game, while
 * Null drops the values held in memory so that the next read comes from Preferences. Tests that
 * write a record by hand therefore need Null before they read.
 */
using System.Text;

namespace Pemlo.Tests;

public sealed class SaveGameTests : EngineTest
{
    private const string FirstLevelBytes = "0108776F726C64312D31";

    /// <summary>
    /// The manager is static, so values held by an earlier test are dropped here and again in
    /// Dispose.
    /// </summary>
    public SaveGameTests() => SaveGameManager.Null();

    public override void Dispose()
    {
        SaveGameManager.Null();
        base.Dispose();
    }

    [Fact]
    public void A_new_game_is_stored_as_the_same_36_bytes_as_ever()
    {
        SaveGameManager.Reset();

        Assert.Equal($"FFFFFFFF0000000000000000050000000000000000{FirstLevelBytes}0100000000", Preferences.GetString("SDataKey"));
    }

    [Fact]
    public void A_damaged_record_still_gives_a_game_that_can_be_continued()
    {
        SaveGameManager.Reset();
        var stored = Encoding.ASCII.GetBytes(Preferences.GetString("SDataKey"));
        Fuzzing.Run(Fuzzing.Damaged(stored), hex =>
        {
            Preferences.SetString("SDataKey", Encoding.ASCII.GetString(hex));
            SaveGameManager.Null();
            Assert.True(SaveGameManager.IsMainLevel(SaveGameManager.ContinueLevel), SaveGameManager.ContinueLevel);
            Assert.InRange(SaveGameManager.Lifes, 0, int.MaxValue);
        });
    }

    [Fact]
    public void Values_out_of_range_are_clamped()
    {
        // Each number lies outside its range: 150 coins become 99, -3 lives become 0, and the
        // score stops 100000 below int.MaxValue.
        Preferences.SetString("SDataKey", $"FFFFFFFFFFFFFF7F96000000FDFFFFFF0700000000{FirstLevelBytes}0100000000");

        Assert.Equal((2147383647, 99, 0), (SaveGameManager.Score, SaveGameManager.Coins, SaveGameManager.Lifes));
        Assert.Equal(PlayerSize.Small, SaveGameManager.Size);
    }

    [Fact]
    public void Points_give_at_most_one_life_a_time_and_a_hundred_coins_give_another()
    {
        // A total of exactly 100000 gives nothing yet. 250000 has passed two thresholds but pays
        // one life, and the next single point pays the other.
        int[] lives = [.. new[] { 100000, 150000, 1, 1 }.Select(points =>
        {
            SaveGameManager.AddScore(points);
            return SaveGameManager.Lifes;
        })];
        SaveGameManager.AddCoin(101);

        Assert.Equal([5, 6, 7, 7], lives);
        Assert.Equal((8, 1), (SaveGameManager.Lifes, SaveGameManager.Coins));
    }

    [Fact]
    public void Points_outlast_the_scene_only_once_written_and_a_new_game_keeps_what_was_earned_for_good()
    {
        SaveGameManager.AddScore(300);
        SaveGameManager.GetLife();
        // GetLife takes a life and writes the 300 points with it. These 50 come later and are lost
        // at Null.
        SaveGameManager.AddScore(50);
        SaveGameManager.SetGameFinished();
        SaveGameManager.SetSentIdea();
        SaveGameManager.Null();
        Assert.Equal((300, 6), (SaveGameManager.Score, SaveGameManager.Lifes));

        SaveGameManager.Reset();
        SaveGameManager.Null();
        Assert.Equal((0, 7, true), (SaveGameManager.Score, SaveGameManager.Lifes, SaveGameManager.IsGameFinished));
    }

    /// <summary>
    /// Case and the separator do not matter, and world2-4 rolls over to world3-1. The last level
    /// and malformed names lead to world1-1.
    /// </summary>
    [Theory]
    [InlineData("World3_2", "world3-3")]
    [InlineData("world2-4", "world3-1")]
    [InlineData("WORLD8-4", "world1-1")]
    [InlineData("World_3_2", "world1-1")]
    [InlineData("world9-1", "world1-1")]
    [InlineData("world2-5", "world1-1")]
    [InlineData("world2", "world1-1")]
    public void Levels_follow_each_other_and_anything_else_leads_to_the_first(string level, string next) =>
        Assert.Equal(next, SaveGameManager.GetNextLevel(level));

    [Fact]
    public void A_masked_number_computes_like_a_plain_one_under_changing_keys()
    {
        SafeInt a = 7, b = 7;

        Assert.NotEqual(a.MixedValue, b.MixedValue);
        Assert.True(a == b && default(SafeInt).Value == 0);
        // The sum wraps round, division by zero gives 0, and -7 / 2 is cut to -3.
        Assert.Equal<int>([int.MinValue, 0, -3], [new SafeInt(int.MaxValue) + new SafeInt(1), a / default(SafeInt), -a / new SafeInt(2)]);
    }
}
