using System.Globalization;

namespace Tessaryn.SDK.Ads;

/// <summary>
/// The numeric id a creative's file name carries: of the parts between "-" and "_", the first that ends in digits
/// (its trailing digits) or else starts with digits (its leading digits), as a 32-bit number ("04-create-desc" is 4).
/// </summary>
public static class CreativeIds
{
    static readonly char[] separators = ['-', '_'];

    public static int? Find(string name)
    {
        foreach (var part in name.Split(separators, StringSplitOptions.RemoveEmptyEntries))
        {
            var trailing = new string(part.Reverse().TakeWhile(char.IsAsciiDigit).Reverse().ToArray());
            var digits = trailing.Length > 0 ? trailing : new string(part.TakeWhile(char.IsAsciiDigit).ToArray());
            if (digits.Length > 0 && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                return id;
        }
        return null;
    }

    public static int Of(string name) => Find(name) ?? throw new FormatException("Unable to locate ID for creative " + name);

    /// <summary>The id as analytics and attribution see it: the prefix, "-", the file name, spaces turned to "-".</summary>
    public static string CreateCreativeIdString(string prefix, string suffix) => (prefix + "-" + suffix).Replace(' ', '-');
}
