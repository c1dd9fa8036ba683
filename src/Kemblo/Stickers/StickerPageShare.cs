using System.Collections;
using Kemblo.Engine;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// Shares a finished page: a camera of its own, off at rest, frames the page picture over the game's logo; one frame
/// after it is switched on it is drawn into a 500 x 600 picture written as "stickerPage.png" and shared.
/// </summary>
public sealed class StickerPageShare : Component
{
    public const string FileName = "stickerPage.png";
    public const string ShareType = "WhatsApp";
    public const int Width = 500;
    public const int Height = 600;
    static readonly string[] RenderLayers = ["Default", "ChildAddIn", "PetLighting", "StencilLayer", "UI", "TransparentFX"];

    public Camera? stickerRenderCamera;
    public Image? image;

    bool sharing;

    public string? LastFile { get; private set; }

    public void CameraOff()
    {
        if (stickerRenderCamera is not null)
            stickerRenderCamera.Enabled = false;
    }

    public void Share()
    {
        if (!sharing && StickersBook.Instance?.CurrentPanel?.Page is { } page)
            StartRoutine(ShowPhotoBoothPanel(page));
    }

    IEnumerator ShowPhotoBoothPanel(StickerBookPage page)
    {
        sharing = true;
        if (image is not null)
            image.Picture = page.Image;
        // The camera draws into a target of the share's shape from the frame before, so its canvas is laid out for it.
        var target = new RenderTarget(Width, Height, transparent: false);
        if (stickerRenderCamera is not null)
        {
            stickerRenderCamera.Target = target;
            stickerRenderCamera.Enabled = true;
        }
        yield return null;
        var path = AppManager.GetShareImagePath(FileName);
        if (stickerRenderCamera is not null)
        {
            var picture = ScreenAndRender.RenderToTexture(stickerRenderCamera, Width, Height, RenderLayers, target);
            try
            {
                if (picture.Pixels is not null)
                {
                    File.WriteAllBytes(path, picture.EncodePng());
                    LastFile = path;
                }
            }
            catch (IOException failure)
            {
                AppManager.LogException("[StickersBook] The page picture could not be written", failure);
            }
        }
        AppManager.InitShare(path, StickersKeys.ShareText, FirebaseHelper.GetString(StickersKeys.ShareText, Translations.Translate(StickersKeys.ShareTextDefault)), "");
        CameraOff();
        AppManager.OnShareRecording(ShareType);
        AppManager.AnalyticsEvent("StickersSharePage");
        sharing = false;
    }
}
