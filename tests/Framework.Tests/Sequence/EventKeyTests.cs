/*
 * Fires event keys of a sequence and checks their effect on bodies, transforms, particles and
 * sounds. Most tests go through Fire, which loads a prop, a mark and an EventTrack from text and
 * evaluates the track once past its last key. The audio test calls FireEvent directly instead,
 * because it must look at the source after each key. Keys without a target are expected to log a
 * warning and let the later ones run.
 */
using Tavren.Framework.Audio;
using Tavren.Framework.Sequence;

namespace Tavren.Framework.Tests;

public class EventKeyTests : EngineTest
{
    /// <summary>
    /// Prop is turned 90 degrees about Z, so a relative force along X pushes along Y. Mark is 3
    /// units above it: a sideways force there also spins the body clockwise, while an upward one
    /// passes through its centre and does not. The explosion at Mark has 4 * (1 - 3 / 6) = 2 left
    /// at Prop and pushes it down.
    /// </summary>
    [Theory]
    [InlineData("AddForce, Force: [2, 0]", 2, 0, 0)]
    [InlineData("AddForce, Force: [2, 0], Relative: true, Position: Mark", 0, 2, 0)]
    [InlineData("AddForce, Force: [2, 0], Position: Mark", 2, 0, -1)]
    [InlineData("AddTorque, Torque: [0, 0, 2]", 0, 0, 1)]
    [InlineData("AddExplosionForce, Position: Mark, Strength: 4, Radius: 6", 0, -2, 0)]
    public void Forces_push_and_spin_a_body(string key, float x, float y, int spin)
    {
        Fire("Rigidbody: { UseGravity: false }", $"{key}, Body: Prop, ForceMode: Impulse");
        Near.Equal(new Vector3(x, y, 0), Find<Rigidbody>().Velocity);
        // Rounding first keeps a tiny leftover spin from counting as a direction.
        Assert.Equal(spin, MathF.Sign(MathF.Round(Find<Rigidbody>().AngularVelocity.Z, 3)));
    }

    [Fact]
    public void Keys_move_spawn_and_signal()
    {
        AddContent("templates/spark", "Components: { Light: }");
        var signals = new List<string>();
        Global.CameraShake += (_, _) => signals.Add("shake");
        Global.SlowMotion += (_, _) => signals.Add("slow");
        // Order matters: Prop is warped to Mark before it becomes its child, and its world
        // position must still be (0, 3, 0) afterwards.
        Fire(
            "Puppet: , AudioController: { Triggers: [Ambient], DefaultState: Calm, States: [{ Name: Calm }] }",
            "WarpToObject, WrappingObject: Prop, ObjectToWarpTo: Mark",
            "AttachToParent, Child: Prop, Parent: Mark",
            "SpawnTemplate, Template: $spark, Position: Mark",
            "SendMessage, Receiver: Prop, FunctionName: Note, ParameterType: Int, IntParameter: 7",
            "AudioControllerTriggerEvent, Audio: Prop",
            "CameraShake",
            "CameraSlowMotion");
        Assert.Same(Find("Mark").Transform, Find("Prop").Transform.Parent);
        Near.Equal(new Vector3(0, 3, 0), Find("Prop").Transform.Position);
        Near.Equal(new Vector3(0, 3, 0), Find<Light>().Transform.Position);
        // SendMessage reaches Puppet.Note, which records its argument in Counts.
        Assert.Equal([7], Find<Puppet>().Counts);
        Assert.True(Find<AudioController>()["Ambient"]!.IsActive);
        Assert.Equal(["shake", "slow"], signals);
    }

    [Fact]
    public void Keys_clear_emit_and_switch_off_particles()
    {
        // Five particles are emitted, the second key clears them and adds two, and the single one
        // makes three. The null entry in Particles must be passed over.
        Fire(
            "ParticleSystem:",
            "Emit, Particle: Prop, Count: 5",
            "Emit, Particle: Prop, Count: 2, ClearParticles: true",
            "EmitSingle, Particle: Prop, Position: Mark, Energy: 1",
            "StartStopEmitter, Particles: [Prop, ~], Emission: false");
        Assert.Equal((3, false), (Find<ParticleSystem>().ParticleCount, Find<ParticleSystem>().Emission));
    }

    [Fact]
    public void Keys_play_pause_resume_and_stop_a_source()
    {
        // Each step relies on the state left by the one before, so the order cannot change.
        // Looping keeps the clip of 100 samples from running out within a step.
        var source = Add<AudioSource>();
        (EventKey Key, bool Plays)[] steps =
        [
            (new PlayAudio { Source = source, Clip = new AudioClip(new float[100]), Loop = true }, true),
            (new PauseOrResumeAudio { Source = source, Pause = true }, false),
            (new PauseOrResumeAudio { Source = source }, true),
            (new StopAudio { Source = source }, false),
        ];
        foreach (var (key, plays) in steps)
        {
            key.FireEvent();
            Step();
            Assert.Equal(plays, source.IsPlaying);
        }
    }

    [Fact]
    public void A_key_without_its_target_warns_and_the_sequence_goes_on()
    {
        // These keys get nothing but their class name, so every reference they need is null.
        string[] keys =
        [
            "AddExplosionForce", "AddForce", "AddTorque", "AttachToParent", "AudioControllerTriggerEvent", "EmitSingle", "PlayAudio",
            "PauseOrResumeAudio", "PlayAnimationEvent", "SendMessage", "SpawnTemplate", "StopAudio", "WarpToObject",
        ];
        Fire("", keys);
        // One warning per key also proves that no key stopped those after it.
        Assert.Equal(keys.Select(_ => LogKind.Warning), Logged.Select(entry => entry.Kind));
    }

    /// <summary>
    /// Each string begins with a class name and may go on with fields, since it is pasted behind
    /// "Class:". Keys get their index as fire time, so evaluating at the count, for example 7 for
    /// keys at 0 to 6, crosses all of them in the order given.
    /// </summary>
    private void Fire(string propComponents, params string[] keys)
    {
        var list = string.Join(", ", keys.Select((key, index) => $"{{ FireTime: {index}, Class: {key} }}"));
        LoadObjects($$"""
            - { Name: Prop, Rotation: [0, 0, 90], Components: { {{propComponents}} } }
            - { Name: Mark, Position: [0, 3] }
            - Components: { EventTrack: { Keys: [{{list}}] } }
            """);
        Find<Track>().Evaluate(keys.Length);
    }
}
