using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The win message's prize: an amount, a picture, a question mark for a surprise, or an item turning in 3D. The item
/// stands on the "Dummy" layer, filmed by the wheel's own camera, which follows the UI camera and draws over the panel.
/// </summary>
public sealed class LuckyWheelWinMessage : Component
{
    public const string MoneyAmountName = "MoneyAmount";
    public const string ItemIconName = "ItemIcon";
    public const string QuestionMarkName = "QuestionMark";
    public const string AssetName = "Asset";
    public const string LocatorName = "LocatorComplex";

    Label? moneyAmount;
    Node? itemIcon, questionMark, asset;
    Locator? locator;
    Camera? camera;
    bool bound;

    public string MoneyAmount => Bind().moneyAmount?.Text ?? "";
    public bool ShowsIcon => Bind().itemIcon?.ActiveSelf == true;
    public bool ShowsQuestionMark => Bind().questionMark?.ActiveSelf == true;
    public Picture? IconPicture => Bind().itemIcon?.GetComponent<Image>()?.Picture;
    public Locator? ItemLocator => Bind().locator;

    LuckyWheelWinMessage Bind()
    {
        if (bound)
            return this;
        bound = true;
        moneyAmount = Find<Label>(MoneyAmountName);
        itemIcon = Find(ItemIconName);
        questionMark = Find(QuestionMarkName);
        asset = Find(AssetName);
        locator = Find<Locator>(LocatorName);
        camera = Node.GetComponentInParent<Canvas>()?.Node.Find(LuckyWheelKeys.WinCamera)?.GetComponent<Camera>();
        OverlayModelCamera.FilmOnly(camera, Layers.NameToLayer(GameLayers.Dummy));
        return this;
    }

    /// <summary>Shows a picture (none hides it) with an amount; answers the picture's node, where a coin may fly from.</summary>
    public Node? ShowPicture(Picture? picture, string amount, bool question)
    {
        Bind();
        if (moneyAmount is not null)
            moneyAmount.Text = amount;
        if (itemIcon is not null)
        {
            itemIcon.SetActive(picture is not null);
            if (picture is not null && itemIcon.GetComponent<Image>() is { } image)
                image.Picture = picture;
        }
        questionMark?.SetActive(question);
        return itemIcon;
    }

    /// <summary>The item in 3D in the locator, on the layer only the wheel's camera draws.</summary>
    public CreateElementInstance? ShowItem(CreateElement element)
    {
        Bind();
        if (locator is null)
            return null;
        Follow();
        try
        {
            var instance = CreateElementInstance.Make(element, false, false, false, true);
            instance.ResetForUnboxing(locator);
            instance.Node.SetLayer(Layers.NameToLayer(GameLayers.Dummy));
            instance.SetBoneMotionEnabled(false);
            locator.ShowAnim();
            return instance;
        }
        catch (Exception failure)
        {
            AppManager.LogException("The wheel's item could not be made", failure);
            return null;
        }
    }

    protected override void OnLateUpdate() => Follow();

    /// <summary>The camera takes the UI camera's view, and the locator the "Asset" frame with room of its size, before any item is fitted to it.</summary>
    void Follow()
    {
        Bind();
        if (camera is null || !OverlayModelCamera.Follow(camera))
            return;
        if (asset?.Rect is not { } rect || locator is null)
            return;
        locator.Node.WorldPosition = OverlayModelCamera.InFront(camera, asset.WorldPosition);
        // The locator stands inside the canvas, so its room is in canvas units like the panel around it.
        locator.Node.Require(Locator.BoundsName).LocalScale = new Vector3(rect.Size.X, rect.Size.Y, rect.Size.X);
    }
}
