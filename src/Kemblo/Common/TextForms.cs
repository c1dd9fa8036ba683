using System.Globalization;
using System.Text;

namespace Kemblo;

/// <summary>The string hash, its tag form and the three base64 text forms that saved data and file names are made of.</summary>
public static class TextForms
{
    // Every saved dressing, challenge and save-data tag is checked against hashes made from these two values:
    // changing either one makes every stored tag fail its check. Never change them.
    public const ulong HashStart = 0xE049_2D2F_1B9B_0CE2;
    public const ulong HashMultiplier = 0x450E_FDFA_E766_9769;

    static readonly char[] Base64Fill = ['='];

    /// <summary>The 64-bit hash of the text's UTF-16 code units; the empty text gives <see cref="HashStart"/>.</summary>
    public static ulong KnuthHash(string text)
    {
        ulong hash = HashStart;
        foreach (char unit in text)
            hash = unchecked((hash + unit) * HashMultiplier);
        return hash;
    }

    /// <summary>The URL-safe tag of a text: its hash's decimal digits in unpadded URL-safe base64.</summary>
    public static string Hash(string text) =>
        Base64UriSafeEncode(Encoding.ASCII.GetBytes(KnuthHash(text).ToString(CultureInfo.InvariantCulture)));

    public static string Base64UriSafeEncode(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd(Base64Fill).Replace('/', '_').Replace('+', '-');

    /// <summary>Also reads a text that still carries its '=' fill.</summary>
    public static byte[] Base64UriSafeDecode(string text)
    {
        var standard = text.Replace('_', '/').Replace('-', '+');
        standard += (standard.Length % 4) switch
        {
            2 => "==",
            3 => "=",
            _ => "",
        };
        return Convert.FromBase64String(standard);
    }

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>Standard base64 without '/', so that it can stand in a file name.</summary>
    public static string Base64NoSlashEncode(string text) => Base64Encode(text).Replace('/', '_');

    public static string Base64NoSlashDecode(string text) => Base64Decode(text.Replace('_', '/'));
}
