using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The toast for short notices. Activating its panel plays the authored clip that shows it, holds and hides it, ending
/// by deactivating the panel; a notice given while one is still up only replaces its text and picture.
/// </summary>
public sealed class InAppMessage : ManagerBase
{
    const string LineBreakTag = "<br>";

    static Node? panel;
    static bool ready;

    public override void Init()
    {
        panel = Node;
        Node.SetActive(false);
        ready = true;
    }

    public override bool IsReady() => ready;

    public static void Show(string content) => Show(content, false, null, 1);

    public static void ShowRichText(string content) => Show(content.Replace(LineBreakTag, "\n"), true, null, 1);

    public static void Show(string content, bool supportRichText, Picture? image, float animSpeed)
    {
        if (panel is not { IsDestroyed: false } toast)
        {
            Log.Warning($"A notice came before the toast was ready: {content}");
            return;
        }
        if (string.IsNullOrEmpty(content) && image is null)
            return;
        var text = toast.GetComponentInChildren<Label>()!;
        text.Text = content ?? "";
        text.Style = text.Style with { ColourSpans = supportRichText };
        var picture = toast.Require("Image");
        picture.SetActive(image is not null);
        if (image is not null)
            picture.GetComponent<Image>()!.Picture = image;
        InAppMessageArt.MakeRoomForImage(toast, image is not null);
        toast.SetActive(true);
        toast.GetComponent<Animator>()!.Speed = animSpeed;
    }
}
