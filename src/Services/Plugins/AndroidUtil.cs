namespace Tavren.Plugins;

/// <summary>Calls the makers' Java helper on Android. Elsewhere each member gives a fixed answer.</summary>
public static class AndroidUtil
{
    private const string HelperClass = "com.tavren.androidutility.AndroidUtil";
    private const int NoVersionCode = -99999999;

    private static IJavaObject? Helper => EngineLocal<State>.Value.Helper ??= App.Java?.Create(HelperClass);

    /// <summary>Creates the Java helper now rather than at its first use.</summary>
    public static void Init() => _ = Helper;

    public static bool PackageExists(string? packageName) => Helper?.Call<bool>("PackageExists", packageName) ?? false;

    /// <summary>Whether any of them is installed.</summary>
    public static bool PackageExists(string?[] packageNames) => Array.Exists(packageNames, PackageExists);

    /// <summary>Opens a link in the store application of that package, or else in whichever handles it.</summary>
    public static void OpenAndroidRatePage(string rateURL, string? packageName) => Open("OpenRatePage", rateURL, packageName);

    public static void OpenAndroidRatePageEdit(string rateURL, string? packageName) => Open("OpenRatePageEdit", rateURL, packageName);

    public static void AddVideoToGallery(string path, string mime) => Helper?.Call("AddVideoToGallery", path, mime);

    public static void AddImageToGallery(string path) => Helper?.Call("AddImageToGallery", path);

    public static string GetApplicationName() => Helper?.Call<string>("GetAppName") ?? App.Name;

    public static string GetApplicationVersion() => Helper?.Call<string>("GetAppVersion") ?? App.Version;

    public static string GetPackageName() => Helper?.Call<string>("GetPackageName") ?? App.Identifier;

    public static string? GetAppVersionName(string packageName) =>
        Helper is { } helper ? helper.Call<string?>("GetAppVersionName", packageName) : App.Version;

    public static int GetAppVersionCode(string packageName) => Helper?.Call<int>("GetAppVersionCode", packageName) ?? NoVersionCode;

    private static void Open(string method, string link, string? packageName)
    {
        if (Helper is { } helper)
            helper.Call(method, link, packageName);
        else
            Log.Info("The review page can only be opened on a real Android device.");
    }

    private sealed class State
    {
        public IJavaObject? Helper;
    }
}
