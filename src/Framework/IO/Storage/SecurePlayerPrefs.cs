using System.Security.Cryptography;
using System.Text;

namespace Tavren.Framework.IO;

/// <summary>
/// Keeps texts in the preference store under digested names, enciphered and with a checksum.
/// DES and MD5 are the stored format: they keep a curious player out, not an attacker.
/// </summary>
public static class SecurePlayerPrefs
{
    private const int BlockSize = 8;
    private const int KeyIterations = 1000;

    /// <summary>Whether the entry of the last <see cref="GetString(string, string)"/> was missing or did not match its checksum.</summary>
    public static bool HasBeenEdited { get; set; }

    /// <summary>Base64 of a random initialisation vector followed by the cipher text.</summary>
    public static string Encrypt(string text, string password)
    {
        ArgumentNullException.ThrowIfNull(text);
        var vector = RandomNumberGenerator.GetBytes(BlockSize);
        using var cipher = CreateCipher(password, vector);
        return Convert.ToBase64String([.. vector, .. cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), vector)]);
    }

    public static bool TryDecrypt(string? cipherText, string password, out string text)
    {
        text = "";
        if (string.IsNullOrEmpty(cipherText))
            return false;

        try
        {
            var data = Convert.FromBase64String(cipherText);
            var vector = data[..BlockSize];
            using var cipher = CreateCipher(password, vector);
            using var reader = new StreamReader(new MemoryStream(cipher.DecryptCbc(data.AsSpan(BlockSize), vector)));
            text = reader.ReadToEnd();
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            Console.WriteLine(error.Message);
            return false;
        }
    }

    public static void SetString(string key, string value, string password)
    {
        var name = Utility.GenerateMD5(key);
        var cipherText = Encrypt(value, password);
        Preferences.SetString(name, cipherText);
        Preferences.SetString(GetCheckSumKey(name), Utility.GenerateMD5(cipherText));
        Preferences.Flush();
    }

    /// <summary>The stored text, also when its checksum is wrong; empty when it is missing or cannot be deciphered.</summary>
    public static string GetString(string key, string password)
    {
        var name = Utility.GenerateMD5(key);
        var cipherText = Preferences.GetString(name);
        HasBeenEdited = !Preferences.HasKey(name) || Preferences.GetString(GetCheckSumKey(name)) != Utility.GenerateMD5(cipherText);
        TryDecrypt(cipherText, password, out var text);
        return text;
    }

    public static string GetString(string key, string defaultValue, string password) =>
        HasKey(key) ? GetString(key, password) : defaultValue;

    public static bool HasKey(string key) => Preferences.HasKey(Utility.GenerateMD5(key));

    public static string GetCheckSumKey(string name) => "CHECKSUM" + name;

    private static DES CreateCipher(string password, byte[] salt)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA1, BlockSize);
        var cipher = DES.Create();
        cipher.Key = key;
        return cipher;
    }
}
