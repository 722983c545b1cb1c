// When he may swim.
public sealed partial class Player
{
    /// <summary>The clocks of his swim strokes: the short push of one, and the rest before the next may begin.</summary>
    private struct Strokes
    {
        private TimeWatch _SwimTW;
        private TimeWatch _SwimIntervalTW;

        public readonly bool CanBegin => _SwimIntervalTW.IsOver;

        /// <summary>A stroke has begun, and the next may not begin yet.</summary>
        public readonly bool IsResting => _SwimIntervalTW.IsEnabledButNotOver;

        public readonly bool IsPushOver => _SwimTW.IsOver;

        public void Begin()
        {
            _SwimTW.Begin(StrokeTime);
            _SwimIntervalTW.Begin(StrokeInterval);
        }

        public void EndPush() => _SwimTW.End();
    }
}
