/*
 * Reads and writes enciphered text entries in the settings stream. A property read goes through
 * Get, which deciphers an entry with LoadString on first use and answers from a dictionary
 * afterwards; a property write goes through Set, which updates the dictionary and has SaveString
 * encipher the text. EncryptionKey must be set before the entries are used, since both directions
 * depend on it.
 */
using Tavren.Framework.IO;

namespace Tavren.Plugins;

/// <summary>Secrets and addresses, enciphered so that they do not stand in the asset as plain text.</summary>
public sealed class GameSecrets : Settings
{
    /// <summary>
    /// Deciphered text by entry name. An absent or unreadable entry is held as an empty string, so
    /// it too is tried only once.
    /// </summary>
    private readonly Dictionary<string, string> _Deciphered = [];

    public static GameSecrets Instance => EngineLocal<GameSecrets>.Value;

    public override string Name => "Game Secrets";

    public string EncryptionKey { get => Stream.GetString("GS_ENCRYPTION", ""); set => Stream.Set("GS_ENCRYPTION", value); }

    public string MD5 { get => Get("GS_MD5"); set => Set("GS_MD5", value); }
    public string CustomInterstitialHash { get => Get("GS__CUSINTHASH"); set => Set("GS__CUSINTHASH", value); }
    public string SaveSecretKey { get => Get("GS_SECRET"); set => Set("GS_SECRET", value); }
    public string RequestEmailUrl { get => Get("GS_REGEMAILADRESS"); set => Set("GS_REGEMAILADRESS", value); }
    public string VerifyEmailUrl { get => Get("GS_VEREMAILADRESS"); set => Set("GS_VEREMAILADRESS", value); }
    public string FreeUserIdUrl { get => Get("GS_FREEIDADRESS"); set => Set("GS_FREEIDADRESS", value); }
    public string SaveGameUrl { get => Get("GS_SAVEGAMEADRESS"); set => Set("GS_SAVEGAMEADRESS", value); }
    public string LoadGameUrl { get => Get("GS_LOADIDGAME"); set => Set("GS_LOADIDGAME", value); }
    public string RequestUserIdUrl { get => Get("GS_RQUSERID"); set => Set("GS_RQUSERID", value); }
    public string GiftCheckUrl { get => Get("GS_GIFTCHECK"); set => Set("GS_GIFTCHECK", value); }

    /// <summary>Empty for an entry that is absent or does not decipher.</summary>
    public string LoadString(string key) =>
        SecurePlayerPrefs.TryDecrypt(Stream.GetString(key, ""), EncryptionKey, out var text) ? text : "";

    /// <summary>
    /// Null or empty text is stored as an empty entry and is not enciphered.
    /// </summary>
    public void SaveString(string key, string? text) =>
        Stream.Set(key, string.IsNullOrEmpty(text) ? "" : SecurePlayerPrefs.Encrypt(text, EncryptionKey));

    private string Get(string key) => _Deciphered.TryGetValue(key, out var text) ? text : _Deciphered[key] = LoadString(key);

    /// <summary>
    /// The argument is evaluated before the call, so the dictionary already holds the new text when
    /// SaveString runs.
    /// </summary>
    private void Set(string key, string text) => SaveString(key, _Deciphered[key] = text);
}
