using System.Globalization;
using System.Numerics;
using System.Text;
using Kemblo.Engine;

namespace Kemblo;

public static class ExtensionMethods
{
    /// <summary>RRGGBBAA in upper case; each channel clamped to [0, 1] and rounded to the nearest byte, halves to even.</summary>
    public static string ToHexString(this Color colour) =>
        string.Create(CultureInfo.InvariantCulture, $"{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}{Byte(colour.A):X2}");

    /// <summary>
    /// The members contained in the value, in ascending order of their values. A member of value 0 is contained in
    /// every value, so it always comes first.
    /// </summary>
    public static T[] GetFlags<T>(this T flagsEnumValue) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Where(member => flagsEnumValue.HasFlag(member))];

    /// <summary>The elements' texts joined by <paramref name="joinWith"/>.</summary>
    public static string Join<T>(this string joinWith, IEnumerable<T> list)
    {
        ArgumentNullException.ThrowIfNull(joinWith);
        ArgumentNullException.ThrowIfNull(list);
        return string.Join(joinWith, list);
    }

    /// <summary>True for a non-empty text made only of Unicode letters and digits.</summary>
    public static bool IsAlphaNum(this string text) => text.Length > 0 && text.EnumerateRunes().All(Rune.IsLetterOrDigit);

    /// <summary>Sets the rendering layer of the node and, by default, of every node below it, inactive ones too.</summary>
    public static void SetLayer(this Node o, int layer, bool includeChildren = true)
    {
        if (!includeChildren)
        {
            o.Layer = layer;
            return;
        }
        foreach (var node in o.Descendants())
            node.Layer = layer;
    }

    /// <summary>Every node of the subtree (the start included) with that name, in pre-order; inactive ones only when asked.</summary>
    public static List<Node> FindChildrenWithName(this Node node, string name, bool includeInactive = true) =>
        [.. node.Descendants().Where(each => each.Name == name && (includeInactive || each.ActiveInHierarchy))];

    public static Vector3 Invert(this Vector3 v) => new(1 / v.X, 1 / v.Y, 1 / v.Z);

    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255, MidpointRounding.ToEven);
}
