using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK.Ads;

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

    /// <summary>The model stands this far in front of the UI camera, well inside its near and far planes.</summary>
    const float ModelDistance = 5;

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
        var layer = Layers.NameToLayer(GameLayers.Dummy);
        if (camera is not null && layer >= 0)
        {
            camera.CullingMask = 1 << layer;
            if (Camera.Main is { } main && main != camera)
                main.CullingMask &= ~(1 << layer);
        }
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

    /// <summary>The model draws after every canvas, so it steps back while a video plays or the cover comes down.</summary>
    static bool Covered() => AdManager.Instance?.IsPlayingAd == true || TransitionPanel.Instance?.IsOut() == false;

    protected override void OnLateUpdate() => Follow();

    /// <summary>The camera takes the UI camera's view, and the locator the "Asset" frame with room of its size, before any item is fitted to it.</summary>
    void Follow()
    {
        Bind();
        if (camera is null)
            return;
        camera.Enabled = !Covered();
        if (Camera.Main is not { } main || main == camera)
            return;
        camera.Node.WorldPosition = main.Node.WorldPosition;
        camera.Node.WorldRotation = main.Node.WorldRotation;
        camera.Orthographic = main.Orthographic;
        camera.OrthographicSize = main.OrthographicSize;
        camera.Depth = main.Depth + 1;
        if (asset?.Rect is not { } rect || locator is null)
            return;
        var forward = camera.Node.Forward;
        var centre = asset.WorldPosition;
        locator.Node.WorldPosition = centre + forward * (Vector3.Dot(camera.Node.WorldPosition - centre, forward) + ModelDistance);
        // The locator stands inside the canvas, so its room is in canvas units like the panel around it.
        locator.Node.Require(Locator.BoundsName).LocalScale = new Vector3(rect.Size.X, rect.Size.Y, rect.Size.X);
    }
}
