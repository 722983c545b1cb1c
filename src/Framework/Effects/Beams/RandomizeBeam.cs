/*
 * Gives each vertex its own random offset at every new shape, while the base class does the
 * placing and gliding.
 */
namespace Tavren.Framework.Effects;

/// <summary>A jagged beam, like lightning.</summary>
public class RandomizeBeam : Beam
{
    public float MinAmplitude = 0.1f;
    public float MaxAmplitude = 0.2f;

    protected override void ValidateParameters()
    {
        base.ValidateParameters();
        // Crossed bounds collapse onto the lower one: 0.3 and 0.2 become 0.3 and 0.3.
        MaxAmplitude = MathF.Max(MaxAmplitude, MinAmplitude);
    }

    protected override void UpdatePoints(float[] values)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = Chance.Cosmetic.Range(MinAmplitude, MaxAmplitude);
    }
}
