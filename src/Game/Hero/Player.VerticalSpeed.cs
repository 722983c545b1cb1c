// How fast he rises or falls.
public sealed partial class Player
{
    /// <summary>His vertical speed in units a second, positive upward: the one applied, the one it approaches, and what holds it.</summary>
    private struct VerticalSpeed
    {
        private float _CurrentGravity;
        private float _TargetGravity;

        /// <summary>The extra downward speed after a bump against a ceiling.</summary>
        private float _MoreGravity;
        private TimeWatch _MoreGravityTW;

        /// <summary>Keeps the target from falling back to gravity for a moment.</summary>
        private TimeWatch _DelayGravityTW;

        public readonly float Current => _CurrentGravity;

        /// <summary>The speed of a move: the applied one and a ceiling's push.</summary>
        public readonly float Step => _CurrentGravity + _MoreGravity;

        public float Target
        {
            readonly get => _TargetGravity;
            set => _TargetGravity = value;
        }

        public readonly bool IsBumped => _MoreGravity != 0;

        public readonly bool IsBumpOver => _MoreGravityTW.IsEnabledAndOver;

        public readonly bool IsHeld => !_DelayGravityTW.IsOver;

        /// <summary>Sets the applied speed and its target alike.</summary>
        public void Set(float speed) => _CurrentGravity = _TargetGravity = speed;

        /// <summary>Closes a share of the gap to the target.</summary>
        public void Approach(float share) => _CurrentGravity = Maths.Lerp(_CurrentGravity, _TargetGravity, share);

        public void Bump(float speed, float time)
        {
            _MoreGravity = speed;
            _MoreGravityTW.Begin(time);
        }

        public void EndBump()
        {
            _MoreGravityTW.End();
            _MoreGravity = 0;
        }

        public void Hold(float time) => _DelayGravityTW.Begin(time);
    }
}
