/*
 * Builds the menu's node tree from DebugCommands.All, so a new command gets its button without a
 * change here. Canvas wraps the tree for the application scene; Build lays the commands out in
 * rows of two inside a masked scroll view, and CommandButton ties each button to the
 * DebugMenuScreen on the root.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The developer menu's screen: the home backdrop, a title and a scrolling grid of candy buttons, one per command.</summary>
static class DebugMenuArt
{
    /// <summary>Among the screens, over the home screen it is opened from; the coins display and every popup stand above it.</summary>
    public const int Order = SortOrders.Screens + OverHome;

    const int OverHome = 50;

    const float ButtonWidth = 250;
    const float ButtonHeight = 84;
    const float Spacing = 14;
    const float ListWidth = ButtonWidth * 2 + Spacing;
    /// <summary>
    /// The title's centre lies 220 below the top and it is 90 high, so it ends at 265, clear of the
    /// list; a larger BoardTop lowers the title and needs this raised too.
    /// </summary>
    const float ListTop = 290;
    const float BoardTop = 150;
    const float ListBottom = 40;
    static readonly Color[] Colours = [Palette.Pink, Palette.Teal, Palette.Gold, Palette.Green, Palette.Lilac];

    public static Node Canvas(Camera camera) => Kit.Canvas("DebugMenuCanvas", camera, Order, Build());

    public static Node Build()
    {
        // The running index row * 2 + column picks the colour: the sixth command, row 2 and column
        // 1, has index 5 and is pink again.
        var rows = DebugCommands.All.Chunk(2).Select((pair, row) =>
            Kit.Row("Row" + row, ListWidth, ButtonHeight, Spacing, pair.Select((command, column) => CommandButton(command, row * 2 + column)))).ToList();
        var height = rows.Count * (ButtonHeight + Spacing);
        var content = Kit.Column("Commands", ListWidth, height, Spacing, rows).WithRect(RectLayout.At(new(0.5f, 1), new(ListWidth, height)));
        // The same content node is both the scroll view's Content and a child of the list.
        return new Node("DebugMenuScreen", RectLayout.Fill(), new DebugMenuScreen(),
            Kit.Backdrop("Backdrop", "backdrops/home.svg").With<Image>(image => image.Cover = true),
            Kit.Panel("Board", ListWidth + 40, ListWidth).WithRect(RectLayout.Fill(24, ListBottom - 20, 24, BoardTop)),
            Kit.Title("Developer menu", 54).WithRect(RectLayout.At(new(0.5f, 1), new(520, 90), new(0, -BoardTop - 70), new(0.5f))),
            new Node("CommandList", RectLayout.Fill(0, ListBottom, 0, ListTop), new Image { Color = Color.Clear }, new Mask(),
                new ScrollView { Content = content, Horizontal = false, Ends = ScrollEnds.Elastic }, content));
    }

    /// <summary>
    /// The label takes the command's LabelName so that ShowDays can find it.
    /// </summary>
    static Node CommandButton(DebugCommand command, int index) =>
        Kit.Button(command.Name, command.Label, Colours[index % Colours.Length], ButtonWidth, ButtonHeight)
            .With<Node>(button => button.Require("Label").Name = command.LabelName)
            .OnPress<DebugMenuScreen>(menu => menu.Run(command.Name));
}
