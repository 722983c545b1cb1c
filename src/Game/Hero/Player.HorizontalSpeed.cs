// How fast he walks or runs.
public sealed partial class Player
{
    /// <summary>His horizontal speed in walks, positive to the right: the one applied and the one that the controls ask for.</summary>
    private struct HorizontalSpeed
    {
        public float Current { readonly get; private set; }

        public float Target { readonly get; set; }

        /// <summary>Takes up the asked speed at once: he starts, turns and stops without sliding.</summary>
        public void Approach() => Current = Target;

        public void Stop() => Current = Target = 0;
    }
}
