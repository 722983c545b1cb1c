// What carries him when the player's hands do not.
public sealed partial class Player
{
    /// <summary>The pipe, bean stalk or flag pole that has taken him out of the player's hands, one at a time.</summary>
    private struct Carrier
    {
        public Pipe? Pipe { readonly get; set; }

        public Bean? Bean { readonly get; set; }

        public Flagpole? Flag { readonly get; set; }

        /// <summary>He has slid down to the flag pole's foot.</summary>
        public bool IsAtFlagFoot { readonly get; set; }

        public readonly bool IsCarrying => Pipe is not null || Bean is not null || Flag is not null;

        /// <summary>A pipe or a stalk bears him as the ground does.</summary>
        public readonly bool IsBearing => Pipe is not null || Bean is not null;
    }
}
