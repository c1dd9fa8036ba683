/*
 * Splits a line at spaces, picks an arm of one switch by the first word, and turns what the player
 * gives back into JSON. Handlers return only their own fields; Run puts "ok" in front and, while a
 * recording is on, its length at the end. A handler reports failure by throwing: PlayFailed and
 * number-parsing errors become an answer with "ok" false, while other exceptions go on to the
 * caller. No state is kept here between lines.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Reads one command line, plays it, and gives the answer: one JSON object that holds "ok".</summary>
static class CommandReader
{
    public static JsonObject Run(Player player, string line)
    {
        // Spaces always part words and there is no quoting, so "shot my pic.png" has two arguments
        // and is refused with the usage text.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words.Length == 0)
            return Failed("an empty line is no command");
        try
        {
            var answer = Play(player, words[0], words[1..]);
            // Insert throws if the key is already there, so no handler may set "ok" itself.
            answer.Insert(0, "ok", true);
            if (player.Recording is { } recording)
                answer["recorded"] = Math.Round(recording.Seconds, 2);
            return answer;
        }
        catch (PlayFailed failure)
        {
            return Failed(failure.Message);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // These messages come from the parser and don't say which command failed, so its name
            // goes in front.
            return Failed($"{words[0]}: {exception.Message}");
        }
    }

    /// <summary>
    /// Order matters: the guard on the first "tap" arm checks for exactly one argument, which lets
    /// the second read args[0] unchecked. "tap 10,20" goes to the point and "tap NextButton" to the
    /// name. In "follow", arguments are evaluated left to right, so start is set before it is
    /// passed on.
    /// </summary>
    static JsonObject Play(Player player, string command, string[] args) => command switch
    {
        "wait" => Done(() => player.Wait(Number(Only(args, "wait SECONDS")))),
        "until" => new JsonObject { ["seconds"] = Math.Round(player.Until(Only(args, "until NAME")), 3) },
        "tap" when Only(args, "tap NAME or tap X,Y").Contains(',') => Tapped(player, Point(args[0])),
        "tap" => Point(player.Tap(args[0])),
        "drag" => Dragged(player, args),
        "press" => Done(() => player.Press(Point(Only(args, "press X,Y")))),
        "move" => Moved(player, args),
        "lift" when args.Length == 0 => Done(player.Lift),
        "back" => Done(player.Back),
        "away" => Done(() => player.Away(Number(Only(args, "away MINUTES")))),
        "follow" => Followed(player.Follow(out var start), start),
        "finger" when args.Length == 0 => Fingered(player.Finger()),
        "open" when args.Length == 0 => new JsonObject { ["screens"] = new JsonArray([.. player.Screens().Select(name => JsonValue.Create(name))]) },
        "open" => Done(() => player.Open(Only(args, "open SCREEN"))),
        "monkey" => Monkeyed(player.Monkey(int.Parse(Only(args, "monkey COUNT"), NumberStyles.None, CultureInfo.InvariantCulture))),
        "tree" => Tree(player.Tree()),
        "pref" => Pref(player, Only(args, "pref KEY")),
        "shot" => Shot(player, Only(args, "shot FILE.png")),
        _ => throw new PlayFailed($"unknown command {command}"),
    };

    static JsonObject Done(Action act)
    {
        act();
        return [];
    }

    static JsonObject Tapped(Player player, Vector2 point) => new() { ["hit"] = player.Tap(point) };

    /// <summary>
    /// The last word is the seconds and those before it are points, so "drag 10,20 30,40 0.5" has
    /// two points and lasts 0.5; three words are the least.
    /// </summary>
    static JsonObject Dragged(Player player, string[] args)
    {
        if (args.Length < 3)
            throw new PlayFailed("drag X,Y X,Y... SECONDS");
        player.Drag([.. args[..^1].Select(Point)], Number(args[^1]));
        return [];
    }

    static JsonObject Moved(Player player, string[] args)
    {
        if (args.Length < 2)
            throw new PlayFailed("move X,Y... SECONDS");
        player.Move([.. args[..^1].Select(Point)], Number(args[^1]));
        return [];
    }

    /// <summary>
    /// No finger within the wait is an answer, not a failure: "followed" is false while "ok" stays
    /// true.
    /// </summary>
    static JsonObject Followed(Kemblo.TutorialGesture? gesture, Vector2 start) => gesture is { } done
        ? new JsonObject { ["followed"] = true, ["gesture"] = done.ToString(), ["x"] = start.X, ["y"] = start.Y }
        : new JsonObject { ["followed"] = false };

    static JsonObject Fingered((Kemblo.TutorialGesture Gesture, IReadOnlyList<Vector2> Points)? shown) => shown is { } finger
        ? new JsonObject { ["shown"] = true, ["gesture"] = finger.Gesture.ToString(), ["points"] = new JsonArray([.. finger.Points.Select(point => (JsonNode)new JsonArray(Math.Round(point.X, 1), Math.Round(point.Y, 1)))]) }
        : new JsonObject { ["shown"] = false };

    static JsonObject Monkeyed(MonkeyReport report) =>
        new()
        {
            ["presses"] = report.Presses,
            ["drags"] = report.Drags,
            ["backs"] = report.Backs,
            ["absences"] = report.Absences,
            ["longestSameScreen"] = report.LongestSameScreen,
            ["sameScreen"] = report.SameScreenNames
        };

    /// <summary>
    /// "text" and "fill" are left out when the entry has none, so a reader must test for the key.
    /// </summary>
    static JsonObject Tree(IReadOnlyList<TreeEntry> entries)
    {
        var nodes = new JsonArray();
        foreach (var entry in entries)
        {
            var node = new JsonObject { ["name"] = entry.Name, ["path"] = entry.Path, ["rect"] = new JsonArray(entry.X, entry.Y, entry.Width, entry.Height), ["pressable"] = entry.Pressable };
            if (entry.Text is not null)
                node["text"] = entry.Text;
            if (entry.Fill is { } fill)
                node["fill"] = Math.Round(fill, 3);
            nodes.Add(node);
        }
        return new JsonObject { ["nodes"] = nodes };
    }

    /// <summary>
    /// A null value, or one that is not an int, float or string, is written as null with "ok" still
    /// true.
    /// </summary>
    static JsonObject Pref(Player player, string key) => new()
    {
        ["key"] = key,
        ["value"] = player.Pref(key) switch
        {
            int whole => JsonValue.Create(whole),
            float real => JsonValue.Create(real),
            string text => JsonValue.Create(text),
            _ => null,
        },
    };

    static JsonObject Shot(Player player, string file)
    {
        player.Shot(file);
        // The full path is resolved against this process's working directory, which the reader of
        // the answer may not share.
        return new JsonObject { ["file"] = Path.GetFullPath(file) };
    }

    static JsonObject Point(Vector2 point) => new() { ["x"] = Math.Round(point.X, 1), ["y"] = Math.Round(point.Y, 1) };

    static string Only(string[] args, string usage) => args.Length == 1 ? args[0] : throw new PlayFailed($"usage: {usage}");

    /// <summary>
    /// The invariant culture keeps the dot as decimal sign on every machine, which leaves the comma
    /// free to part X from Y.
    /// </summary>
    static double Number(string text) => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// "120,45.5" gives X 120 and Y 45.5. An empty half, as in "120,", passes the count but fails
    /// in Number, and Run answers with the parser's message.
    /// </summary>
    static Vector2 Point(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 2)
            throw new PlayFailed($"a point is X,Y, not {text}");
        return new Vector2((float)Number(parts[0]), (float)Number(parts[1]));
    }

    static JsonObject Failed(string error) => new() { ["ok"] = false, ["error"] = error };
}
