// How long a jump rises.
public sealed partial class Player
{
    /// <summary>A jump's hold limits and its clock, and whether its rise has ended while he still goes up.</summary>
    private struct JumpHold
    {
        private const float JumpTimerLength = 2;

        /// <summary>Runs from take-off until he lands or bumps his head.</summary>
        private TimeWatch _JumpTW;
        private float _MinJumpTime;
        private float _MaxJumpTime;

        /// <summary>The rise has ended, but he is still going up; <see cref="_JumpY"/> is how far he has got.</summary>
        private bool _EndJump;
        private float _JumpY;

        public readonly bool IsTimed => _JumpTW.IsEnabled;

        public readonly bool HasEnded => _EndJump;

        public void Begin(float maxJumpTime, float minJumpTime)
        {
            (_MinJumpTime, _MaxJumpTime) = (minJumpTime, maxJumpTime);
            _EndJump = false;
            _JumpTW.Begin(JumpTimerLength);
        }

        /// <summary>He rises for the least time, and on up to the most for as long as the button is held.</summary>
        public readonly bool Rises(bool isHeld) =>
            _JumpTW.ElapsedTime < _MinJumpTime || (_JumpTW.ElapsedTime < _MaxJumpTime && isHeld);

        public void EndRise(float y) => (_EndJump, _JumpY) = (true, y);

        /// <summary>Follows his height after the rise has ended, and tells when he has begun to fall.</summary>
        public bool Tops(float y)
        {
            var falls = _EndJump && y < _JumpY;
            _JumpY = y;
            return falls;
        }

        public void Settle() => _EndJump = false;

        public void Stop() => _JumpTW.End();
    }
}
