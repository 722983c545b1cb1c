/*
 * Covers the general helpers: reading compressed replies, sorting, weighted random choice, the
 * ordered name-and-value list and check points. The tests concentrate on limits and odd input,
 * such as truncated data, zero weights or a list that is changed while it is being read.
 */
namespace Tavren.Framework.Tests;

public class UtilityTests : EngineTest
{
    [Fact]
    public void A_reply_is_read_as_utf8_whether_compressed_or_not()
    {
        Assert.Equal("سلام", Utility.GetText(LoopbackServer.Gzip("سلام")));
        Assert.Equal("سلام", Utility.GetText("سلام"u8.ToArray()));
        Assert.Equal("سلام", Utility.UnCompressString(Utility.CompressString("سلام")));
    }

    [Fact]
    public void A_cut_off_compressed_reply_fails_and_so_does_one_larger_than_a_document_may_be()
    {
        var most = HttpLimits.Document.Bytes;
        // A gzip stream ends with an eight-byte trailer, so dropping twelve bytes also cuts into
        // the compressed data.
        Assert.Throws<InvalidDataException>(() => Utility.GetText(LoopbackServer.Gzip("a reply of some length")[..^12]));
        // One letter is one byte in UTF-8, so this text is exactly at the limit; one more must
        // fail.
        Assert.Equal(most, Utility.GetText(LoopbackServer.Gzip(new string('a', most))).Length);
        Assert.Throws<InvalidDataException>(() => Utility.GetText(LoopbackServer.Gzip(new string('a', most + 1))));
    }

    [Fact]
    public void The_quicksort_keeps_its_order_of_equals_and_its_stack()
    {
        string[] items = ["2a", "1b", "2c", "1d", "2e"];
        Utility.QuickSort(items, Comparer<string>.Create((x, y) => x[0] - y[0]));
        // The sort is not stable, but the order it gives to equal items is fixed: 2e, 2a, 2c.
        // Another algorithm or pivot could change it.
        Assert.Equal(["1b", "1d", "2e", "2a", "2c"], items);

        int[] sorted = [.. Enumerable.Range(0, 10_000)];
        // Sorted input is a classic worst case for quicksort; one level of recursion per item
        // could exhaust this small stack.
        var onSmallStack = new Thread(() => Utility.QuickSort(sorted, Comparer<int>.Default), maxStackSize: 128 * 1024);
        onSmallStack.Start();
        onSmallStack.Join();
        Assert.Equal(Enumerable.Range(0, 10_000), sorted);
    }

    [Fact]
    public void A_weighted_draw_follows_the_weights()
    {
        // Weight 1 out of 4 makes index 0 come up about 1000 times in 4000; the range leaves room
        // for chance.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => Utility.RandomByChance([1, 0, 3]) == 0), 900, 1100);
        // When no entry has any weight, the last index is returned.
        Assert.Equal(1, Utility.RandomByChance([0, 0]));
        Assert.Equal("chances[1]", Assert.Throws<ArgumentOutOfRangeException>(() => Utility.RandomByChance([1, -1])).ParamName);
    }

    [Fact]
    public void A_pair_list_overwrites_in_place_removes_on_null_and_can_come_from_content()
    {
        var pairs =
            App.Content.Read(ContentNode.Parse("Values: [{ Name: A, Value: '1' }, { Name: B, Value: '2' }]", "t"), new ObjectDictionary());
        // Adding inside the loop must neither throw nor extend it, so only AA and BB are added.
        foreach (var (key, value) in pairs)
            pairs.Add(key + key, value);
        pairs["A"] = "3";
        // Null removes B, which exists, but adds C, which does not, with a null value.
        pairs["B"] = pairs["C"] = null;

        Assert.Equal(["A", "AA", "BB", "C"], pairs.Keys);
        Assert.Equal(["3", "1", "2", null], pairs.Values);
        Assert.Null(pairs["missing"]);
    }

    [Fact]
    public void A_check_point_is_applied_by_its_index()
    {
        LoadObjects("""
            - { Name: Crate, Active: false }
            - { Name: Spot, Position: [3, 4], Rotation: [0, 90, 0] }
            - Components:
                Tavren.Framework.CheckPoint:
                  { Index: 3, Moves: [{ Object: Crate, Destination: Spot }], Deactivates: [Crate, Spot], Activates: [Crate] }
            """);
        CheckPoint.Apply(7);
        Assert.Equal("Could not find CheckPoint with index of 7 to apply", Assert.Single(Logged).Message);

        CheckPoint.Apply(3);
        var crate = Find("Crate");
        // Only the position is taken over: Spot is turned by 90 degrees, yet the crate keeps its
        // rotation.
        Assert.Equal((new Vector3(3, 4, 0), Quaternion.Identity), (crate.Transform.Position, crate.Transform.Rotation));
        // Crate is listed under both Deactivates and Activates and ends up active, so activation
        // has the last word.
        Assert.Equal((true, false), (crate.ActiveSelf, Find("Spot").ActiveSelf));
    }
}
