// Which way his body turns.
public sealed partial class Player
{
    /// <summary>His body's yaw as it swings round to its target, and the side that the stick chose last.</summary>
    private struct Facing()
    {
        private SmoothingAngle _FaceAngle;
        private float _LastFaceAngle = RightFace;

        public readonly float Current => _FaceAngle.CurrentAngle;

        public float Target
        {
            readonly get => _FaceAngle.TargetAngle;
            set => _FaceAngle.TargetAngle = value;
        }

        /// <summary>-1 when he faces, or is turning, left; otherwise 1.</summary>
        public readonly float Direction => _FaceAngle.TargetAngle > FrontFace ? -1 : 1;

        /// <summary>The degrees, 0 to 180, that the body has still to turn.</summary>
        public readonly float Remaining => MathF.Abs(Maths.DeltaAngle(_FaceAngle.CurrentAngle, _FaceAngle.TargetAngle));

        public readonly bool IsRight => _LastFaceAngle == RightFace;

        /// <summary>Faces the angle at once, with no swing.</summary>
        public void Reset(float angle) => _FaceAngle.Reset(angle);

        public void Update(SmoothingParameters parameters) => _FaceAngle.Update(parameters);

        /// <summary>Turns to the side that the stick leans to, or back to the last side chosen when it is near the middle.</summary>
        public void Follow(float stick)
        {
            if (MathF.Abs(stick) > StickDeadZone)
                _LastFaceAngle = stick > 0 ? RightFace : LeftFace;
            _FaceAngle.TargetAngle = _LastFaceAngle;
        }

        public void Restore() => _FaceAngle.TargetAngle = _LastFaceAngle;
    }
}
