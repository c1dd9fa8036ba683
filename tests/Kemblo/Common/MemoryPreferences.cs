using Tessaryn.SDK;

namespace Kemblo.Tests;

/// <summary>A preference store in memory that counts its writes.</summary>
public sealed class MemoryPreferences : ITextPreferences
{
    public Dictionary<string, string> Texts { get; } = [];

    public int Writes { get; private set; }

    public string? Get(string key) => Texts.GetValueOrDefault(key);

    public void Set(string key, string text)
    {
        Writes++;
        Texts[key] = text;
    }
}
