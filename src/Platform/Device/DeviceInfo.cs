using System.Runtime.InteropServices;

namespace Tavren.Platform;

/// <summary>What servers are told about the machine. None of it names the user or the host.</summary>
public static class DeviceInfo
{
    private const string IdKey = "DeviceId";

    /// <summary>Random, and the same for as long as the preferences are kept.</summary>
    public static string Id
    {
        get
        {
            if (!Preferences.HasKey(IdKey))
            {
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
                Preferences.Flush();
            }

            return Preferences.GetString(IdKey);
        }
    }

    public static string Model => $"{SystemName} {RuntimeInformation.OSArchitecture}";

    private static string SystemName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Unix";
}
