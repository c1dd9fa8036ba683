using Kemblo.Engine;

namespace Kemblo;

/// <summary>The glam progress popup: the machine's picture, the line that says dress-ups fill it, the bar and the close button.</summary>
static class GlamProgressPopupArt
{
    const float Height = 560;

    public static Node Build() => SharedPopupsArt.Modal(GlamProgressPopup.PopupName, Height, "Glam Machine", Palette.Lilac,
            new Node("MachinePicture", RectLayout.Centre(220, 220, 0, 80), new Image { Picture = GlamArt.Capsule, PreserveAspect = true, RaycastTarget = false }),
            Kit.Text("GlamHint", "Dress up dolls to fill the glam machine!", 30, 440, 80).Placed(0, -70),
            GalleryBarArt.Build("GlamProgressBar", "icons/star.svg", Palette.Pink, 0, -170),
            SharedPopupsArt.Close<GlamProgressPopup>(Height, popup => popup.Hide()))
        .Add(new GlamProgressPopup());
}
