using Tavren.Framework.Audio;

/// <summary>Short ways to show and sound things that a template or scene may leave unset.</summary>
public static class Effect
{
    /// <summary>Spawns a template, turned as it was authored.</summary>
    public static GameObject? Spawn(GameObject? template, Vector3 position) =>
        Spawn(template, position, template?.Transform.Rotation ?? Quaternion.Identity);

    public static GameObject? Spawn(GameObject? template, Vector3 position, Quaternion rotation) =>
        template is null ? null : Cache.Spawn(template, position, rotation);

    /// <summary>Plays a clip once at the player's effects volume.</summary>
    public static void Play(AudioSource? source, AudioClip? clip) => Global.Instance?.PlayOneShot(source, clip, SoundCategory.FX);
}
