using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using Quenzil.Engine.Resources;
using Quenzil.Engine.Storage;
using EngineLog = Quenzil.Engine.Logging.Log;

namespace QuenzilGames;

/// <summary>
/// Protected values of the preferences store (the key hashed, the value enciphered so stored progress cannot be
/// edited by hand), readers for the XML resources and a numeric helper.
/// Without a pass phrase protected values are neither written nor read (reads give the default), so values
/// stored under the real phrase survive a run whose configuration is broken.
/// </summary>
public static class QuenzilUtility
{
    /// <summary>Marks a developer build.</summary>
    public const bool debug = true;

    private const int IvLength = 8;
    private const int DesKeyLength = 8;

    /// <summary>Rounds of the key derivation.</summary>
    public static int iterations = 10;

    private static string? passPhrase;

    // Strict decoding, so a wrong key that happens to leave valid padding still fails instead of giving garbage.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Comma decimal separator, full stop thousands separator.
    private static readonly NumberFormatInfo GermanNumbers = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    private delegate bool Parser<T>(string text, out T value);

    /// <summary>The phrase the cipher key is derived from: the game's configuration, read on first use. Setting null reads it again.</summary>
    [AllowNull]
    public static string password
    {
        get => passPhrase ??= GameConfig.Load().protectedValuesPassPhrase;
        set => passPhrase = value;
    }

    public static string Md5(string stringEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(stringEncrypt)));

    public static string Encrypt(string text)
    {
        var iv = RandomNumberGenerator.GetBytes(IvLength);
        using var des = CreateCipher(iv);
        var cipherText = des.EncryptCbc(Encoding.UTF8.GetBytes(text), iv, PaddingMode.PKCS7);
        return Convert.ToBase64String([.. iv, .. cipherText]);
    }

    public static string TryDecrypt(string? encrypt)
    {
        if (string.IsNullOrEmpty(encrypt))
            return "";
        try
        {
            var bytes = Convert.FromBase64String(encrypt);
            if (bytes.Length <= IvLength)
                throw new CryptographicException("The value is too short to hold a vector and a cipher text.");
            var iv = bytes[..IvLength];
            using var des = CreateCipher(iv);
            return StrictUtf8.GetString(des.DecryptCbc(bytes.AsSpan(IvLength), iv, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException or InvalidOperationException)
        {
            Log("TryDecrypt error: " + e.Message);
            return "";
        }
    }

    public static void SetString(string key, string value)
    {
        if (password.Length > 0)
            Prefs.SetString(Md5(key), Encrypt(value));
    }

    public static string GetString(string key, string defaultValue)
    {
        var text = ReadText(key);
        return string.IsNullOrEmpty(text) ? defaultValue : text;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.CurrentCulture));

    public static void SetDouble(string key, double value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    public static int GetInt(string key, int defaultValue) =>
        ReadParsed(key, defaultValue, (string text, out int value) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value));

    /// <summary>A float is written in the device's number format; one written under another format reads as the default.</summary>
    public static float GetFloat(string key, float defaultValue) =>
        ReadParsed(key, defaultValue, (string text, out float value) =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value));

    public static double GetDouble(string key, double defaultValue) =>
        ReadParsed(key, defaultValue, (string text, out double value) =>
            double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value));

    public static bool GetBool(string key, bool defaultValue) => ReadParsed<bool>(key, defaultValue, bool.TryParse);

    public static XmlDocument GetDocument(string filename)
    {
        // The resource store logs a missing resource itself.
        var text = GameResources.Current.LoadText(filename);
        if (text == null)
            return new XmlDocument();
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        var document = new XmlDocument();
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            document.Load(reader);
            return document;
        }
        catch (XmlException e)
        {
            Log(e.Message);
            return new XmlDocument();
        }
    }

    public static XmlNode? GetNextNodeByName(XmlNode node, string name, ref int index)
    {
        var children = node.ChildNodes;
        for (index = Math.Max(index, 0); index < children.Count; index++)
        {
            var child = children[index]!;
            if (child.Name == name)
            {
                index++;
                return child;
            }
        }
        return null;
    }

    public static XmlNode? GetNodeByName(XmlNode node, string name)
    {
        var index = 0;
        return GetNextNodeByName(node, name, ref index);
    }

    public static string GetAttributeValueString(XmlNode node, string name) => node.Attributes?[name]?.Value ?? "";

    public static float GetAttributeValue(XmlNode node, string name)
    {
        var text = node.Attributes?[name]?.Value;
        if (text == null)
            return 0f;
        if (float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, GermanNumbers, out var value))
            return value;
        Log($"Attribute {name} is not a number: {text}");
        return 0f;
    }

    public static float Lerp(float from, float to, float time)
    {
        if (from + time < to)
            return from + time;
        if (to < from - time)
            return from - time;
        return to;
    }

    public static void Log(object message) => EngineLog.Write(message);

    private static DES CreateCipher(byte[] iv)
    {
        if (password.Length == 0)
            throw new InvalidOperationException("No pass phrase is configured for protected values.");
        var des = DES.Create();
        des.Key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), iv, iterations, HashAlgorithmName.SHA1, DesKeyLength);
        return des;
    }

    /// <summary>The deciphered text under the hashed key; null when there is none or no pass phrase to read it with.</summary>
    private static string? ReadText(string key)
    {
        var hashedKey = Md5(key);
        if (password.Length == 0 || !Prefs.HasKey(hashedKey))
            return null;
        return TryDecrypt(Prefs.GetString(hashedKey, ""));
    }

    private static T ReadParsed<T>(string key, T defaultValue, Parser<T> parse)
    {
        var text = ReadText(key);
        if (string.IsNullOrEmpty(text))
            return defaultValue;
        if (parse(text, out var value))
            return value;
        Log($"Protected value {key} is not a valid {typeof(T).Name}; using the default.");
        return defaultValue;
    }
}
