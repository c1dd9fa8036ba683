using Kemblo.Engine;

namespace Tessaryn.SDK;

/// <summary>A translated text with fixed words around it, such as the number after "Series " or the "#" of a hashtag.</summary>
public sealed class LocalizedPartialText : LocalizedText
{
    public string nPrefix = "";
    public string nSuffix = "";

    protected override string Compose(string translated) =>
        nPrefix.Length > 0 || nSuffix.Length > 0 ? nPrefix + translated + nSuffix : translated;
}
