using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

public static class TranslatedTexts
{
    /// <summary>
    /// Shows the translation of <paramref name="text"/> in the label, through the node's <see cref="LocalizedText"/>,
    /// which must be there. A prefix or suffix goes through <see cref="LocalizedPartialText"/> when the node has one
    /// and is ignored otherwise; an empty pair leaves the present prefix and suffix as they are.
    /// </summary>
    /// <exception cref="MissingMemberException">The node has no localisation component.</exception>
    public static void SetTranslatedText(Label txt, string text, string? fallbackText = null, string suffix = "", string prefix = "")
    {
        var localized = txt.GetComponent<LocalizedText>()
            ?? throw new MissingMemberException($"Cannot set the translated text \"{text}\" on {txt.Node.Name}: it has no {nameof(LocalizedText)}");
        if ((prefix.Length > 0 || suffix.Length > 0) && localized is LocalizedPartialText partial)
        {
            partial.nPrefix = prefix;
            partial.nSuffix = suffix;
        }
        localized.Key = text;
        localized.Fallback = fallbackText;
        localized.Refresh();
    }
}
