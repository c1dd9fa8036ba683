using System.Globalization;
using System.Numerics;
using System.Text;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The small helpers that every screen leans on: numbers, angles, colours, texts, files and the store checks.
/// Hashes and base64 live in <see cref="TextForms"/>, stored dates in <see cref="StoredDates"/>, remote number lists in
/// <see cref="RemoteLists"/> and random choices in <see cref="RandomPicks"/>. For scenes: lookups by name in
/// <see cref="SceneSearch"/>, marked destruction in <see cref="SceneObjects"/>, later calls in <see cref="DelayedCalls"/>,
/// the screen's shape and one-off renders in <see cref="ScreenAndRender"/>, the canvas lookups in
/// <see cref="CanvasItems"/>, translated labels in <see cref="TranslatedTexts"/>, developer keys in
/// <see cref="EditorKeys"/> and the full reset in <see cref="AppReset"/>. For placing things: rectangle sums in
/// <see cref="RectMaths"/>, the box of a node and its children in <see cref="SceneBounds"/>, world points on the screen
/// in <see cref="ScreenPoints"/>, moves along some axes in <see cref="NodePlacement"/>; UI groups and synthetic presses
/// in <see cref="UiControls"/>, pitch and triggers in <see cref="PlaybackHelpers"/>, the machine's memory in
/// <see cref="DeviceMemory"/>.
/// </summary>
public static class GameUtils
{
    /// <summary>The frame rate that the frame-rate helpers scale to.</summary>
    public const float referenceFPS = 60;

    const float DefaultMinTimeFactor = 0.2f;
    const float DefaultMaxTimeFactor = 5;
    const float UseDefault = -1;
    const float SigmoidDefaultCentre = 0.5f;

    static readonly Dictionary<string, string> CultureOfLanguage = new()
    {
        ["English"] = "en-US",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Portuguese"] = "pt-BR",
        ["Spanish"] = "es-419",
    };

    const string FallbackCulture = "en-US";

    /// <summary>The longer form first, so that "file://" does not leave "//" behind.</summary>
    static readonly string[] FileSchemes = ["file://", "file:"];

    public static bool IsAmazonAppstore => false;

    public static bool IsIOS => false;

    /// <summary>A ready-made condition.</summary>
    public static bool True() => true;

    /// <summary>Float modulo landing in [0, m) for a positive m, also for a negative x.</summary>
    public static float Mod(float x, float m) => (x % m + m) % m;

    /// <summary>Replaces <paramref name="o"/> by <paramref name="def"/> when it equals <paramref name="cond"/>.</summary>
    public static void DefIf<T>(ref T o, T cond, T def)
    {
        if (EqualityComparer<T>.Default.Equals(o, cond))
            o = def;
    }

    public static bool InArray<T>(T t, params T[] items) => items.Contains(t);

    /// <summary>The middle element (the later one of an even count); the default for a missing or empty list.</summary>
    public static T? GetMid<T>(IReadOnlyList<T>? list) => list is null || list.Count == 0 ? default : list[list.Count / 2];

    public static void RemoveLast<T>(IList<T> list)
    {
        if (list.Count > 0)
            list.RemoveAt(list.Count - 1);
    }

    public static string StringifyList<T>(IEnumerable<T> list) => ", ".Join(list);

    /// <summary>Whether a and b have strictly opposite signs; false while b is smaller than the threshold.</summary>
    public static bool IsDiffSign(float a, float b, float thresh) =>
        Math.Abs(b) >= thresh && (a < 0 && b > 0 || a > 0 && b < 0);

    /// <summary>atan2(y, x), or 0 when the vector is tiny next to <paramref name="mag"/> and its direction is noise.</summary>
    public static float SafeAtan2(float y, float x, float mag)
    {
        const float NoiseRatio = 50;
        return mag > NoiseRatio * Math.Abs(x) && mag > NoiseRatio * Math.Abs(y) ? 0 : MathF.Atan2(y, x);
    }

    /// <summary>
    /// A colour from RRGGBB or RRGGBBAA, with or without "#". Other lengths are read as one number as they stand,
    /// so "FFF" is a dark blue, not white.
    /// </summary>
    public static Color HexToColor(string text)
    {
        const int OpaqueLength = 6;
        var hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length == OpaqueLength)
            hex += "FF";
        uint rgba = uint.Parse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return new Color((rgba >> 24 & 0xFF) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba & 0xFF) / 255f);
    }

    /// <summary>The culture for dates and numbers in one of the game's languages; en-US for any other name.</summary>
    public static CultureInfo GetCultureInfoFromLanguage(string language) =>
        CultureInfo.GetCultureInfo(CultureOfLanguage.GetValueOrDefault(language, FallbackCulture));

    /// <summary>An S-curve through (0, 0), (0.5, 0.5) and (1, 1), steeper for a larger power; t is clamped to [0, 1].</summary>
    public static float EasePower(float t, float p)
    {
        float u = Math.Clamp(t, 0, 1);
        float rise = MathF.Pow(u, p);
        return rise / (rise + MathF.Pow(1 - u, p));
    }

    /// <summary>A logistic curve of steepness <paramref name="s"/> about <paramref name="c"/>, scaled to pass through (0, 0) and (1, 1).</summary>
    public static float EaseSigmoid(float t, float s, float c = SigmoidDefaultCentre)
    {
        float Logistic(float x) => 1 / (1 + MathF.Exp(-s * (x - c)));
        float low = Logistic(0);
        return (Logistic(t) - low) / (Logistic(1) - low);
    }

    /// <summary>The direction of (x, y) in degrees in [0, 360): 0 along +y, 90 along +x.</summary>
    public static float Angle(float x, float y)
    {
        float degrees = MathF.Atan2(x, y) * (180 / MathF.PI);
        return x < 0 ? degrees + 360 : degrees;
    }

    /// <summary>The angle brought into [0, 360).</summary>
    public static float StandardizeAngle(float a)
    {
        float wrapped = a % 360;
        if (wrapped < 0)
            wrapped += 360;
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>An angle beyond one turn moved back by a turn once, then clamped to [min, max].</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    /// <summary>The vector with only the given components replaced.</summary>
    public static Vector3 SetV3xyz(Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    public static Vector2 SetV2xy(Vector2 v, float? x = null, float? y = null) => new(x ?? v.X, y ?? v.Y);

    /// <summary>The point pulled onto the sphere about <paramref name="center"/> when it lies outside it.</summary>
    public static Vector3 V3RadialClamp(Vector3 vector, Vector3 center, float radius)
    {
        var offset = vector - center;
        float distance = offset.Length();
        return distance > radius ? center + offset * (radius / distance) : vector;
    }

    /// <summary>Each line break, whether CR LF, CR or LF, becomes one space.</summary>
    public static string ReplaceNewlinesWithSpaces(string text) => text.Replace("\r\n", " ").Replace('\r', ' ').Replace('\n', ' ');

    /// <summary>
    /// Drops every text element that starts with a surrogate pair; an element holds the joiners and presentation
    /// selectors that continue it, so they go too. The game's fonts have no pictures for them.
    /// </summary>
    public static string RemoveEmojis(string text)
    {
        var kept = new StringBuilder(text.Length);
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (!char.IsHighSurrogate(element[0]))
                kept.Append(element);
        }
        return kept.ToString();
    }

    /// <summary>The query of a URI as a map; '+' reads as a space, a key without '=' has the empty value, a later key wins.</summary>
    public static Dictionary<string, string> GetUriQueryParams(string uri)
    {
        var pairs = new Dictionary<string, string>();
        int start = uri.IndexOf('?');
        if (start < 0)
            return pairs;
        foreach (var pair in uri[(start + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            int equals = pair.IndexOf('=');
            var key = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? "" : pair[(equals + 1)..];
            pairs[Unescape(key)] = Unescape(value);
        }
        return pairs;
    }

    public static string FileUrlToPath(string url)
    {
        foreach (var scheme in FileSchemes)
        {
            if (url.StartsWith(scheme, StringComparison.Ordinal))
                return url[scheme.Length..];
        }
        return url;
    }

    /// <summary>
    /// The full paths of a folder's files with the given extensions ("" for any), extension by extension, then
    /// ordered by name without extension; a missing folder gives an empty list.
    /// </summary>
    public static List<string> GetFileList(string path, IEnumerable<string> extensions, FileOrder order = FileOrder.Ascending)
    {
        var files = new List<string>();
        if (!Directory.Exists(path))
            return files;
        foreach (var extension in extensions)
            files.AddRange(Directory.GetFiles(path, "*." + (extension.Length == 0 ? "*" : extension)));
        return order switch
        {
            FileOrder.Ascending => [.. files.OrderBy(Path.GetFileNameWithoutExtension, StringComparer.Ordinal)],
            FileOrder.Descending => [.. files.OrderByDescending(Path.GetFileNameWithoutExtension, StringComparer.Ordinal)],
            _ => files,
        };
    }

    /// <summary>The messages of every inner error, however deeply nested, joined by ", ".</summary>
    public static string GetAggregatedExceptionMessage(AggregateException error) =>
        string.Join(", ", error.Flatten().InnerExceptions.Select(inner => inner.Message));

    /// <summary>The name without the " (1)" that copies get.</summary>
    public static string CleanObjName(string name)
    {
        int bracket = name.IndexOf('(');
        return (bracket < 0 ? name : name[..bracket]).Trim();
    }

    /// <summary>The frame's game-time step in reference frames, clamped, so that per-frame motion keeps its speed.</summary>
    public static float ScaleTimeFactor(
        float minFactor = DefaultMinTimeFactor, float maxFactor = DefaultMaxTimeFactor, float refFPS = UseDefault, float deltaTime = UseDefault)
    {
        float fps = refFPS == UseDefault ? referenceFPS : refFPS;
        float step = deltaTime == UseDefault ? Clock.Delta : deltaTime;
        return Math.Clamp(step * fps, minFactor, maxFactor);
    }

    /// <summary>The blend factor that gives the same approach per second as <paramref name="changeRate"/> does per reference frame.</summary>
    public static float LerpTimeFactor(float changeRate, float refFPS = UseDefault, float deltaTime = UseDefault)
    {
        if (changeRate <= 0)
            return 0;
        if (changeRate >= 1)
            return 1;
        float fps = refFPS == UseDefault ? referenceFPS : refFPS;
        float step = deltaTime == UseDefault ? Clock.Delta : deltaTime;
        return 1 - MathF.Pow(1 - changeRate, fps * step);
    }

    /// <summary>The hue in [0, 1).</summary>
    public static float GetColorHue(Color c) => GetColorHSV(c).H;

    /// <summary>Hue in [0, 1), saturation and value in [0, 1].</summary>
    public static (float H, float S, float V) GetColorHSV(Color c)
    {
        float max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        float min = MathF.Min(c.R, MathF.Min(c.G, c.B));
        float range = max - min;
        if (max <= 0)
            return (0, 0, 0);
        if (range <= 0)
            return (0, 0, max);
        float sector = max == c.R ? (c.G - c.B) / range
            : max == c.G ? 2 + (c.B - c.R) / range
            : 4 + (c.R - c.G) / range;
        const float Sectors = 6;
        float hue = sector / Sectors;
        return (hue < 0 ? hue + 1 : hue, range / max, max);
    }

    /// <summary>Hue, saturation and value, with 0 as the fourth component.</summary>
    public static Vector4 GetVector3ColorHSV(Color c)
    {
        var (h, s, v) = GetColorHSV(c);
        return new Vector4(h, s, v, 0);
    }

    /// <summary>Hue, saturation and lightness, derived from the HSV form; a black colour keeps its HSV saturation.</summary>
    public static void RGBToHSL(Color c, out float h, out float s, out float l)
    {
        (h, s, float v) = GetColorHSV(c);
        l = v * (2 - s) / 2;
        if (l >= 1)
            s = 0;
        else if (l > 0)
            s = v * s / (l < 0.5f ? 2 * l : 2 - 2 * l);
    }

    static string Unescape(string part) => Uri.UnescapeDataString(part).Replace('+', ' ');
}
