using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The try-on's and the event's marks in the dress-up: a gold tag with the lock over the task panel, where the boxes
/// would be (a try-on has none), and for the day's event glints and hearts at the screen's sides, clear of the doll.
/// </summary>
public static class DressupTryLockedArt
{
    const float Width = 280;
    const float Height = 84;
    const float SideX = 44;
    const float SideY = 330;

    public static Node Decoration() =>
        new Node(DressupTryLocked.DecorationName, RectLayout.Centre(Width, Height),
            Kit.Pill("TryTag", "Try her on!", Palette.Gold, Width, Height),
            new Node("Lock", RectLayout.Centre(64, 67, -Width / 2 - 10, 2), new Image { Picture = Picture.File("objects/lock-badge.svg"), PreserveAspect = true, RaycastTarget = false }))
        .Inactive();

    public static Node EventDecoration() =>
        new Node(DressupEventDecor.DecorationName, RectLayout.Fill(),
            Side("Left", 0, SideX, Palette.Gold, Palette.Pink),
            Side("Right", 1, -SideX, Color.White, Palette.Gold))
        .Inactive();

    static Node Side(string name, float anchorX, float x, Color sparkle, Color heart) =>
        new Node(name, RectLayout.At(new(anchorX, 1), new(80, 220), new(x, -SideY)),
            Kit.Icon("Sparkle", "icons/sparkle.svg", 54, sparkle, 0, 70),
            Kit.Icon("Heart", "icons/heart.svg", 40, heart, anchorX > 0 ? -14 : 14, 0),
            Kit.Icon("Star", "icons/star.svg", 34, Palette.Lilac, 0, -70));
}
