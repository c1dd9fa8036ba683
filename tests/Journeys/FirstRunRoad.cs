using System.Globalization;
using System.Text.Json.Nodes;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Playtest;

namespace Kemblo.Journeys;

/// <summary>
/// What a new player presses on the first run: what the tutorial finger shows, a photo of the three where no finger
/// helps, and the cake's play field once its one guided throw is done.
/// </summary>
static class FirstRunRoad
{
    public const int MostPresses = 40;

    /// <summary>A game on an empty folder under the built-in settings (or the remote ones given), waiting at its age gate.</summary>
    public static Player Fresh(TempFolder data, string folder = "game", string settings = "{}")
    {
        var config = data["config.json"];
        File.WriteAllText(config, settings);
        var fresh = PlayerOptions.Fresh(data[folder]);
        return Relaunch(fresh with { Game = fresh.Game with { Config = config } });
    }

    static Player Relaunch(PlayerOptions options) => new(options);

    /// <summary>Quits the game as its window's close button does and starts it again on its folder a minute later.</summary>
    public static Player Relaunch(Player player)
    {
        var options = PlayerOptions.Fresh(player.Game.Data.Path) with
        {
            Game = player.Game.Options,
            Now = new DateTimeOffset(Clock.UtcNow, TimeSpan.Zero) + TimeSpan.FromMinutes(1),
        };
        player.Dispose();
        return Relaunch(options);
    }

    public static long State(Player player) => Int(player, "DollsOnboardingState", (long)DollsOnboardingState.Start);

    public static long Int(Player player, string key, long absent = 0) =>
        player.Pref(key) is { } value ? Convert.ToInt64(value, CultureInfo.InvariantCulture) : absent;

    /// <summary>One press of the first run's road; false when there was nothing to press.</summary>
    public static bool Press(Player player)
    {
        if (PhotoToPick(player) is { } card)
        {
            player.Tap(card);
            player.Wait(1);
            return true;
        }
        if (State(player) >= (long)DollsOnboardingState.EndGameRound && player.World.Find("TapArea") is { ActiveInHierarchy: true } field)
        {
            player.Tap(Player.FromGame(Visibility.ScreenCentre(field)!.Value));
            player.Wait(1.2);
            return true;
        }
        if (player.Follow() is not null)
        {
            player.Wait(2);
            return true;
        }
        if (player.IsVisible("ContinueButton"))
        {
            player.Tap("ContinueButton");
            player.Wait(2);
            return true;
        }
        return false;
    }

    /// <summary>Presses along the road until the step is reached; fails with the steps seen when it is not.</summary>
    public static void PlayUntil(Player player, DollsOnboardingState step)
    {
        var seen = new List<long>();
        for (var press = 0; press < MostPresses && State(player) < (long)step; press++)
        {
            if (!Press(player))
                player.Wait(1);
            seen.Add(State(player));
        }
        Assert.True(State(player) == (long)step, $"wanted {(long)step}, stuck at " + string.Join(", ", seen.Distinct()));
    }

    /// <summary>The finger's first point once it shows, in screenshot pixels, or none within the patience.</summary>
    public static System.Numerics.Vector2? FingerPoint(Player player, double patience = Following.PatienceSeconds)
    {
        for (var frame = 0; frame <= Player.FramesIn(patience); frame++)
        {
            if (player.World.Live<ITutorialPointer>().FirstOrDefault(finger => finger.IsPointing && finger.Points.Count > 0) is { } pointer)
                return Player.FromGame(pointer.Points[0]);
            player.Frame();
        }
        return null;
    }

    /// <summary>The name of the control a press at the finger would reach.</summary>
    public static string? Pointed(Player player)
    {
        if (FingerPoint(player) is not { } point)
            return null;
        var hit = player.World.Input.HitTest(Player.ToGame(point));
        while (hit is not null && !hit.Components.Any(component => component is IPointerClickHandler or IPointerDownHandler))
            hit = hit.Parent;
        return hit?.Name;
    }

    public static bool Dimmed(Player player) => player.World.Live<Hider>().Any(hider => hider.IsShown());

    public static List<string> Events(Player player) =>
        [.. File.ReadAllLines(Path.Combine(player.Game.Data.Path, "analytics.jsonl")).Select(line => (string)JsonNode.Parse(line)!["name"]!)];

    /// <summary>Waits for the end of the camera trip and picks the middle photo.</summary>
    public static void PickPhoto(Player player)
    {
        for (var frame = 0; frame < Player.FramesIn(TripLimitSeconds) && PhotoToPick(player) is null; frame++)
            player.Frame();
        player.Wait(LookSeconds);
        player.Tap(PhotoToPick(player) ?? throw new PlayFailed("no photo could be picked"));
    }

    const double TripLimitSeconds = 20;

    /// <summary>How long a player looks at the three photos before she picks one.</summary>
    const double LookSeconds = 0.5;

    static Node? PhotoToPick(Player player) =>
        player.World.Roots.SelectMany(root => root.Descendants())
            .FirstOrDefault(node => node.Name == "Snapshot2" && node.GetComponent<DressupSnapshot>() is { Clickable: true } && Looking.IsPressable(node, player.World));
}
