/*
 * Spawns Template through Cache at Position's current place and rotation when fired, and keeps no
 * reference to the result.
 */
using Tavren.Framework.Managers;

namespace Tavren.Framework.Sequence;

/// <summary>Spawns a template from the pool.</summary>
[CustomEvent("SpawnTemplate", "Spawn")]
public class SpawnTemplate : EventKey
{
    [Authored]
    public GameObject? Template { get; set; }

    [Authored]
    public Transform? Position { get; set; }

    public override void FireEvent()
    {
        // If either is missing, nothing is spawned.
        if (Template is not null && Position.Exists())
            Cache.Spawn(Template, Position.Position, Position.Rotation);
        else
            WarnOfMissing("Template and Position");
    }
}
