/*
 * Checks what is left of an enemy after death: the timing of a blinking corpse, frame by frame,
 * and the depth at which a tortoise's corpse lies. The first case loads a lone object without a
 * level, the second plays a small level.
 */
namespace Pemlo.Tests;

public sealed class DeathTests : LevelTest
{
    [Fact]
    public void A_blinking_corpse_lies_still_then_blinks_from_the_first_moment_and_then_goes()
    {
        LoadObjects("- Components: { PictureRenderer: { Picture: enemies/hammer }, BlinkDead: }");
        var blink = Find<BlinkDead>();
        var renderer = Find<Renderer>();
        Step();

        blink.Die();
        var (toggles, shown, frames) = (new List<int>(), renderer.Enabled, 0);
        // The limit of 300 frames ends the loop even if the corpse is never destroyed.
        while (!blink.IsDestroyed && frames < 300)
        {
            Step();
            frames++;
            if (renderer.Enabled != shown)
                toggles.Add(frames);
            shown = renderer.Enabled;
        }

        var second = (int)MathF.Round(1 / Engine.FrameTime);
        // After a second of stillness the renderer toggles every tenth of a second for two
        // seconds. At 60 frames a second that is frames 60, 66 and so on to 174, with the corpse
        // gone at 180.
        Assert.Equal(Enumerable.Range(0, 20).Select(step => second + step * second / 10), toggles);
        Assert.Equal(3 * second, frames);
    }

    [Fact]
    public void A_tortoise_killed_outright_leaves_its_corpse_at_its_own_depth()
    {
        Play("@.......t.......\n################\n################");
        var tortoise = Find<Turtle>();
        StepSeconds(0.5f);

        tortoise.OnDie(1);

        var corpse = Assert.Single(Scenes.FindAll<Kill>(), kill => kill.Enabled);
        Assert.Equal(tortoise.Transform.Z, corpse.Transform.Z);
    }
}
