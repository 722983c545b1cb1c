/*
 * Checks trigger components by moving a hero into and out of a box at the origin. Load builds the
 * scene with the hero outside, at x 20, so a test can subscribe to events before anything fires.
 * MoveHeroTo then causes the entry or exit, and the effect is read from an event, the health, the
 * cameras or the log.
 */
using Tavren.Framework.Triggers;

namespace Tavren.Framework.Tests;

public class TriggerTests : EngineTest
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("TriggerCount: -3", 1)]
    [InlineData("TriggerCount: 2, Tags: [Player, Player]", 2)]
    [InlineData("Unlimite: true", 3)]
    [InlineData("Tags: []", 3)]
    [InlineData("Tags: [Enemy]", 0)]
    [InlineData("Enabled: false", 0)]
    public void A_trigger_fires_for_its_tags_while_it_has_activations(string fields, int expected)
    {
        var shakes = 0;
        Load($"CameraShakeTrigger: {{ {fields} }}");
        Global.CameraShake += (_, _) => shakes++;
        // Three visits give three chances to fire. No count and a count of -3 both allow one, a
        // repeated tag does not fire twice per visit, and an empty tag list fires every time.
        for (var visit = 0; visit < 3; visit++)
        {
            MoveHeroTo(0);
            MoveHeroTo(20);
        }
        Assert.Equal(expected, shakes);
    }

    /// <summary>The hero's nearest point lies 1.5 from the trigger's centre.</summary>
    [Theory]
    [InlineData(3, 90, 70)]
    [InlineData(1, 100, 100)]
    [InlineData(0, 100, 100)]
    [InlineData(-3, 100, 100)]
    public void A_damage_trigger_hurts_at_once_and_at_intervals_by_distance(float range, float atOnce, float later)
    {
        // A distance of 1.5 is half of range 3, so a hit costs 10: health falls to 90 at once, and
        // two more hits within 2.1 seconds leave 70. The 3 seconds outside show that the hits stop
        // on leaving.
        Load($"DamageTrigger: {{ Damage: 20, DecreaseByDistance: true, Range: {range} }}");
        MoveHeroTo(2);
        Assert.Equal(atOnce, Find<Health>().CurrentHealth, 0.01f);
        StepSeconds(2.1f);
        MoveHeroTo(20);
        StepSeconds(3);
        Assert.Equal(later, Find<Health>().CurrentHealth, 0.01f);
    }

    [Fact]
    public void Delayed_triggers_act_after_their_delay()
    {
        // The null entry in Objects must not keep Eye from being switched off. EnableTrigger has
        // no delay, so the camera goes first.
        Load("ActivateTrigger: { Objects: [Eye, ~], Active: false, Delay: 1 }, "
            + "EnableTrigger: { Behaviours: ['Eye:Camera'], Enable: false }");
        MoveHeroTo(0);
        Assert.Equal((true, false), (Find("Eye").ActiveSelf, Find<Camera>().Enabled));
        StepSeconds(1);
        Assert.False(Find("Eye").ActiveSelf);
    }

    [Fact]
    public void A_message_trigger_passes_the_chosen_value()
    {
        Load("SendMessageTrigger: { Receiver: Hero, FunctionName: Restore, ParameterType: Float, Float: 0.25 }");
        // Restore takes a fraction: 0.25 turns a health of 100 into 25.
        MoveHeroTo(0);
        Assert.Equal(25, Find<Health>().CurrentHealth);
    }

    [Fact]
    public void A_camera_trigger_finds_its_camera_or_keeps_its_activation()
    {
        Load("IsometricCameraTrigger: { Damping: 9 }, IsometricCameraMotionTrigger: , CameraLimitPlaneTrigger: ");
        MoveHeroTo(0);
        Assert.Equal(9, Find<IsometricCamera>().Damping);
        // The trigger that found its camera has spent its activation; the two that found nothing
        // keep theirs, and just one of them logs.
        Assert.Equal([0, 1, 1], Scenes.FindAll<Trigger>().Select(trigger => trigger.TriggerCount));
        Assert.Equal("Miisin reference to IsometricCameraMotion", Assert.Single(Logged).Message);
    }

    /// <summary>
    /// With two dollar signs, single braces are literal text and the doubled ones insert the
    /// components. The box reaches from -3 to 3 on each axis.
    /// </summary>
    private void Load(string components) => LoadObjects($$"""
        - Name: Hero
          Tag: Player
          Position: [20, 0]
          Components: { SphereCollider: , Rigidbody: { IsKinematic: true }, EventManager: , Health: }
        - { Name: Eye, Components: { Camera: , IsometricCamera: } }
        - Components: { BoxCollider: { IsVolume: true, Size: [6, 6, 6] }, {{components}} }
        """);

    private void MoveHeroTo(float x)
    {
        Find("Hero").Transform.Position = Vector3.Right * x;
        Step(2);
    }
}
