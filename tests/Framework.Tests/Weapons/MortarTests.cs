/*
 * Checks a mortar whose shell lands when its incoming sound is about to end, and the ground marker
 * that shows where. Fire creates the shell and the marker from templates, and later steps move the
 * shell, update the marker and finally put an explosion in their place. GroundMarker records the
 * calls it gets in Drawn, so the tests can follow the indicator without drawing anything.
 */
using Tavren.Framework.Weapons;

namespace Tavren.Framework.Tests;

public class MortarTests : EngineTest
{
    [Fact]
    public void A_shell_comes_down_on_its_marker_in_the_time_of_its_whistle()
    {
        AddContent("templates/shell", "Name: Shell");
        AddContent("templates/burst", "Name: Burst");
        AddContent("templates/marker", $"Components: {{ {nameof(GroundMarker)}: {{ SelfDestroy: true }} }}");
        var mortar = Add<Mortar>(added =>
        {
            (added.BulletTemplate, added.ExplosionTemplate) = (App.Content.Template("shell"), App.Content.Template("burst"));
            (added.IndicatorTemplate, added.ExplosionRadius) = (App.Content.Template("marker"), 3);
            // A silent clip of two seconds; its length is what sets the flight time.
            added.IncomingSounds = [new AudioClip(new float[2 * Mixer.SampleRate])];
        });
        (mortar.Transform.Position, mortar.Transform.Forward) = (Vector3.Right, Vector3.Up);
        mortar.Fire();
        var (shell, marker) = (Find("Shell"), Find<GroundMarker>());

        // Fifteen steps make 0.975 seconds. The marker is then at half, so the flight takes 1.95
        // seconds, 0.05 less than the clip.
        Step(15, 1.95f / 30);
        Near.Equal(new Vector3(1, 25, 0), shell.Transform.Position);
        Assert.Equal((Vector3.Right, 3), (marker.Transform.Position, marker.Radius));
        Assert.Equal(0.5f, marker.Drawn!.Value, 0.001f);

        // The 31st step goes past 1.95 seconds. The shell, the mortar and the self-destroying
        // marker are then all gone, and the burst stands 0.1 above the target.
        Step(16, 1.95f / 30);
        Near.Equal(new Vector3(1, 0.1f, 0), Find("Burst").Transform.Position);
        Assert.Equal((false, false, false, null), (shell.IsAlive, mortar.IsAlive, marker.IsAlive, marker.Drawn));
    }

    [Fact]
    public void A_marker_follows_what_it_sticks_to_until_its_time_is_over()
    {
        var (marker, shell) = (Add<GroundMarker>(added => (added.LifeTime, added.StickOffset) = (1, Vector3.Up)), new GameObject("Shell"));
        marker.Show();
        marker.StickTo(shell.Transform);

        shell.Transform.Position = new Vector3(4, 0, 2);
        StepSeconds(0.5f);
        Near.Equal(new Vector3(4, 1, 2), marker.Transform.Position);
        Assert.Equal(0.5f, marker.Drawn!.Value, 0.02f);

        shell.Transform.Position = Vector3.Zero;
        StepSeconds(0.6f);
        shell.Transform.Position = Vector3.Right;
        Step();
        // After 1.1 seconds the life time of 1 is over, so the last move of the shell is not
        // followed. The marker stays alive because SelfDestroy was not set.
        Assert.Equal((Vector3.Up, true), (marker.Transform.Position, marker.IsAlive));
    }

    [Fact]
    public void A_mortar_without_a_whistle_does_not_fire()
    {
        var mortar = Add<Mortar>(added => added.BulletTemplate = new GameObject("Shell"));
        mortar.Fire();
        Step(2);
        // A mortar that has fired removes itself, so being alive shows that the shot was refused.
        // The message is logged once, not on every step.
        Assert.True(mortar.IsAlive);
        Assert.Equal("Invalid Mortar parameters", Assert.Single(Logged).Message);
    }

    public sealed class GroundMarker : ExplosionIndicator
    {
        /// <summary>
        /// Null while the indicator is not running, 0 from its start, then the part of its time
        /// that has passed, and null again once it ends.
        /// </summary>
        public float? Drawn { get; private set; }

        protected override void StartIndicator() => Drawn = 0;

        protected override void UpdateIndicator() => Drawn = Percent;

        protected override void EndIndicator() => Drawn = null;
    }
}
