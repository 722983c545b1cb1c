/*
 * Checks how property tracks write to a component's members. Load creates a Puppet with one track
 * bound to a named member, and the tests move the track by Evaluate or Seek. Puppet.Count records
 * each value set, so the discrete test sees the exact writes, while the other tests read a field
 * or the log.
 */
using Tavren.Framework.Sequence;

namespace Tavren.Framework.Tests;

public class PropertyTrackTests : EngineTest
{
    private static Puppet Target => Find<Puppet>();

    [Fact]
    public void A_discrete_track_writes_each_key_crossed_either_way_and_rolls_back()
    {
        // The keys are unsorted on purpose. Moving back from 2.6 to 1.5 crosses the key at 2 and
        // then writes 1, the value that holds there; a seek writes just the value in force, and
        // none before the first key.
        const string keys = "[{ Time: 3, Value: 3 }, { Time: 1, Value: 1 }, { Time: 2, Value: 2 }]";
        var track = Load("IntegerTrack", "Count", $"DefaultValue: 9, Keys: {keys}");
        Expect([], () => track.Evaluate(0.5f));
        Expect([1, 2], () => track.Evaluate(2.5f));
        Expect([], () => track.Evaluate(2.6f));
        Expect([2, 1], () => track.Evaluate(1.5f));
        Expect([2, 3], () => track.Evaluate(7));
        Expect([2], () => track.Seek(2));
        Expect([], () => track.Seek(0.2f));
        Expect([9], track.Rollback);

        static void Expect(int[] written, Action move)
        {
            // Clearing first leaves the writes of this one move to compare.
            Target.Counts.Clear();
            move();
            Assert.Equal(written, Target.Counts);
        }
    }

    /// <summary>
    /// All are evaluated at 0.5. Colour is a quarter of the way to 2 seconds, hence 0.25. Float
    /// curves that end at 0.4 or have a single key are over and leave 0, but the constants 1 and 3
    /// of Vector4Track are written because its W curve still runs.
    /// </summary>
    public static TheoryData<string, string, string, object> Values => new()
    {
        { "BooleanTrack", "Flag", "Keys: [{ Time: 0.25, Value: true }]", true },
        { "ColorTrack", "Tint", "Keys: [{ Value: '#000000' }, { Time: 2, Value: '#ffffff' }]", new Color(0.25f, 0.25f, 0.25f, 1) },
        { "FloatTrack", "Amount", "Curve: { Linear: [0, 4] }", 2f },
        { "FloatTrack", "Amount", "Curve: { 0: 1, 0.4: 4 }", 0f },
        { "FloatTrack", "Amount", "Curve: 5", 0f },
        { "Vector2Track", "Point", "CurveY: [3, 3]", new Vector2(0, 3) },
        { "Vector4Track", "Four", "CurveX: 1, CurveZ: 3, CurveW: [4, 4]", new Vector4(1, 0, 3, 4) },
        { "QuaternionTrack", "Turn", "CurveX: [90, 90]", Quaternion.Euler(90, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_track_writes_its_value_but_a_curve_only_within_its_keys(string kind, string member, string fields, object expected)
    {
        Load(kind, member, fields).Evaluate(0.5f);
        // GetField finds public fields, so a member named in Values must be a field of Puppet and
        // not a property.
        Assert.Equal(expected, typeof(Puppet).GetField(member)!.GetValue(Target));
    }

    /// <summary>
    /// Count is an integer, Flag a boolean, and amount differs from Amount by its case.
    /// </summary>
    [Theory]
    [InlineData("Count")]
    [InlineData("Flag")]
    [InlineData("amount")]
    public void A_member_of_another_type_or_name_is_reported(string member)
    {
        Load("FloatTrack", member, "Curve: [1, 2]").Evaluate(0.5f);
        Assert.Equal($"Invalid property :{member}", Assert.Single(Logged).Message);
    }

    private Track Load(string kind, string member, string fields)
    {
        LoadObjects($"- Components: {{ Puppet: , {kind}: {{ Component: '.:Puppet', PropertyName: {member}, {fields} }} }}");
        return Find<Track>();
    }
}
