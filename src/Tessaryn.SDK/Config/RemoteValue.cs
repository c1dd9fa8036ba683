/*
 * Parses trimmed configuration text for FirebaseHelper's typed getters, which return their default
 * when a parse fails.
 */
using System.Globalization;

namespace Tessaryn.SDK.Config;

/// <summary>A remote value's text read in the form a default asks for; numbers are read culture-invariantly.</summary>
public static class RemoteValue
{
    /// <summary>
    /// Accepts whole numbers only: "1.5" or a value beyond 64 bits fails.
    /// </summary>
    public static bool TryLong(string text, out long value) =>
        long.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Exponents parse but thousands separators do not: "1e3" gives 1000, "1,000" fails.
    /// </summary>
    public static bool TryDouble(string text, out double value) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Ignores case; "yes" returns false as a failure, not as a parsed false.
    /// </summary>
    public static bool TryBool(string text, out bool value)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "true" or "1":
                value = true;
                return true;
            case "false" or "0":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }
}
