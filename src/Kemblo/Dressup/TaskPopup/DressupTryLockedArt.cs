using Kemblo.Engine;

namespace Kemblo;

/// <summary>The try-on's mark in the dress-up: a gold tag with the lock under the task panel, so that the child knows the doll is only borrowed.</summary>
public static class DressupTryLockedArt
{
    const float Width = 300;
    const float Height = 70;
    const float Drop = 150;

    public static Node Decoration() =>
        new Node(DressupTryLocked.DecorationName, RectLayout.At(new(0.5f, 1), new(Width, Height), new(0, -Drop)),
            Kit.Pill("TryTag", "Try her on!", Palette.Gold, Width, Height),
            new Node("Lock", RectLayout.Centre(64, 67, -Width / 2 + 6, 4), new Image { Picture = Picture.File("objects/lock-badge.svg"), PreserveAspect = true, RaycastTarget = false }))
        .Inactive();
}
