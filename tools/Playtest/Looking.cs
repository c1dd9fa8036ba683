using Kemblo.Engine;

namespace Playtest;

/// <summary>Looking at the game: <c>tree</c>, <c>pref</c> and <c>shot</c>.</summary>
static class Looking
{
    /// <summary>The visible nodes in drawing order.</summary>
    public static IReadOnlyList<TreeEntry> Tree(this Player player)
    {
        var entries = new List<TreeEntry>();
        foreach (var node in player.World.Roots.SelectMany(root => root.Descendants()))
        {
            if (!Visibility.IsVisible(node) || Visibility.ScreenRect(node) is not { } rect)
                continue;
            var text = node.GetComponent<Label>() is { IsActiveAndEnabled: true } label ? label.Text : null;
            var fill = node.GetComponent<Image>() is { IsActiveAndEnabled: true, Fill: not ImageFill.Whole } image ? image.FillAmount : (float?)null;
            entries.Add(new TreeEntry(node.Name, PathOf(node), rect.X, Screen.Height - rect.Y - rect.Height, rect.Width, rect.Height, text, fill, IsPressable(node, player.World)));
        }
        return entries;
    }

    /// <summary>A live control that can be used now, and that a press at its centre reaches.</summary>
    public static bool IsPressable(Node node, World world) =>
        node.Components.Any(component => component.IsActiveAndEnabled && component is IPointerClickHandler && (component is not Button button || button.IsUsable)) &&
        Visibility.IsUncovered(node, world);

    public static object? Pref(this Player player, string key) => player.Game.Preferences.GetValue(key);

    /// <summary>Draws a frame and saves it as a PNG file.</summary>
    public static void Shot(this Player player, string file)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(file)) is { } folder)
            Directory.CreateDirectory(folder);
        player.Game.Renderer.Draw(player.World);
        player.Game.Renderer.Screenshot(file);
    }

    static string PathOf(Node node) => node.Parent is null ? node.Name : PathOf(node.Parent) + "/" + node.Name;
}
