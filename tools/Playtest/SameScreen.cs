using Kemblo.Engine;

namespace Playtest;

/// <summary>Counts the actions in a row that found the same controls to press, and keeps the longest such stretch.</summary>
sealed class SameScreen
{
    const int NamesShown = 6;

    string last = "";
    int run;

    public int Longest { get; private set; }

    public string LongestNames { get; private set; } = "";

    public void Saw(IReadOnlyList<Node> pressables)
    {
        var names = string.Join(",", pressables.Select(node => node.Name).Distinct().Order(StringComparer.Ordinal));
        run = names == last ? run + 1 : 1;
        last = names;
        if (run <= Longest)
            return;
        Longest = run;
        LongestNames = string.Join(",", names.Split(',').Take(NamesShown));
    }
}
