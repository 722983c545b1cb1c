/*
 * Draws an index from the cosmetic random source and plays that clip on the source found at
 * creation, on each enabling or when called directly.
 */
namespace Tavren.Framework.Audio;

/// <summary>Plays one of its clips, drawn at random, each time it is enabled.</summary>
public class RandomSound : StaticBehaviour
{
    public AudioClip?[] Sounds = [];

    private AudioSource? _Audio;

    public virtual void PlaySound()
    {
        if (!_Audio.Exists() || Sounds.Length == 0)
            return;

        var index = Chance.Cosmetic.Range(0, Sounds.Length);
        // An empty slot takes part in the draw, so that turn gives a warning and no sound.
        if (Sounds[index] is { } clip)
            _Audio.PlayOneShot(clip);
        else
            Log.Warning($"RandomSound has no clip at index {index} : {Name}");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _Audio = GetComponent<AudioSource>();
        if (_Audio is null)
            Log.Warning($"No AudioSource found for the RandomSound behaviour : {Name}");
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        PlaySound();
    }
}
