/*
 * Tracks whether a zone may show another advert today, from its switch, its cap and its use count;
 * InterstitialManager.Show starts no request unless IsAvailable is true.
 */
using Tavren.Storage;

namespace Tavren.ServerControl;

public abstract partial class InterstitialManager
{
    /// <summary>A place in a game where adverts are asked for.</summary>
    public sealed class AdZone : StreamableRecord
    {
        public string? Name;
        public bool IsEnable = true;

        /// <summary>0 for no cap.</summary>
        public int MaxDaily;

        public int DailyUseCount;

        /// <summary>
        /// With MaxDaily 3, a count of 2 is still available and 3 is not; with MaxDaily 0 the count
        /// is ignored.
        /// </summary>
        public bool IsAvailable => IsEnable && (MaxDaily <= 0 || DailyUseCount < MaxDaily);

        public static AdZone CreateAdZone() => new();

        private protected override void Map(FieldMap map)
        {
            Name = map.Value(Name);
            IsEnable = map.Value(IsEnable);
            MaxDaily = map.Value(MaxDaily);
            DailyUseCount = map.Value(DailyUseCount);
        }
    }
}
