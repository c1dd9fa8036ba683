namespace Kemblo;

/// <summary>
/// The integrity envelope of saved text: the data, "|" and a salted tag of it. Reading checks the tag and strips it,
/// so a hand-edited or damaged file is refused rather than trusted.
/// </summary>
public static class DataHasher
{
    // Fixed for good: changing either salt makes every envelope already saved fail its check.
    const string FirstSalt = "q7Lm#Vw2pZ9k";
    const string SecondSalt = "Hx4!tRb8sN1c";

    /// <summary>Accepted in place of any tag by a build that sets it; shipped builds set none.</summary>
    public const string DebugWord = "";

    public const char Separator = '|';

    /// <summary>The enveloped text; data that itself holds "|" cannot be read back.</summary>
    public static string AddHash(string str) => str + Separator + GetHashVal(str);

    public static string GetHashVal(string str) => TextForms.Hash(FirstSalt + str + SecondSalt);

    /// <summary>The data of an envelope; anything after a second "|" is ignored.</summary>
    /// <exception cref="InvalidDataException">The text is empty, has no tag, or the tag does not fit; the message names <paramref name="srcName"/>.</exception>
    public static string CheckAndExtract(string? str, string srcName) => CheckAndExtract(str, srcName, DebugWord);

    /// <summary>As <see cref="CheckAndExtract(string?, string)"/>, with the debug word of another build; empty means none.</summary>
    public static string CheckAndExtract(string? str, string srcName, string debugWord)
    {
        if (string.IsNullOrEmpty(str))
            throw new InvalidDataException("No data in " + srcName);
        var parts = str.Split(Separator);
        if (parts.Length < 2)
            throw new InvalidDataException("Missing Hash in file " + srcName);
        bool tagFits = parts[1] == GetHashVal(parts[0]) || debugWord.Length > 0 && parts[1] == debugWord;
        if (!tagFits)
            throw new InvalidDataException("Hash doesn't fit data in " + srcName);
        return parts[0];
    }
}
