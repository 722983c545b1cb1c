using Tavren.Framework.IO;
using Tavren.Storage;

namespace Tavren.ServerControl;

/// <summary>The makers' own video adverts, as the server lists them and as the device keeps them.</summary>
public sealed partial class CustomInterstitialData : SavableRecord
{
    public InterstitialVideo?[]? Videos { get; set => Change(ref field, value); }

    /// <summary>The watched videos that have not been reported yet, oldest first.</summary>
    public int[]? SuccessVidoeIds { get; set => Change(ref field, value); }

    protected override IEnumerable<ISavable?> Parts => Videos ?? [];

    public static CustomInterstitialData CreateCustomInterstitialData() => new();

    /// <summary>Fills in what is missing, so that no array, video or text is absent.</summary>
    public void Validate()
    {
        Videos ??= [];
        SuccessVidoeIds ??= [];
        for (var i = 0; i < Videos.Length; i++)
            (Videos[i] ??= new InterstitialVideo()).Validate();
    }

    private protected override void CopyParts() => Videos = Videos?.Select(Snapshot).ToArray();

    private protected override void Map(FieldMap map)
    {
        Videos = map.Records(Videos);
        SuccessVidoeIds = map.Value(SuccessVidoeIds);
    }
}
