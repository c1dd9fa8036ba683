using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Fruit's own part of the HUD: the preview of the next fruit, which pops as it changes, and the "+N" of a merge that
/// paid coins, put where the merge happened.
/// </summary>
public sealed class FruitProgressPanel : Component
{
    public const string PreviewName = "FruitPreview";
    public const string CoinsPanelName = "CoinsPanel";
    public const string ChangeTrigger = "Change";

    /// <summary>The "+N" keeps this far inside the screen's sides, in world units.</summary>
    const float CoinsHalfWidth = 1.9f;

    public Picture[] fruitSprites = [];

    Image? preview;
    Animator? previewMotion;

    public int PreviewIndex { get; private set; } = -1;

    protected override void OnCreate()
    {
        preview = Find<Image>(PreviewName);
        previewMotion = Find(PreviewName)?.Parent?.GetComponent<Animator>();
    }

    public void UpdatePreview(int index)
    {
        PreviewIndex = index;
        if (preview is not null && index >= 0 && index < fruitSprites.Length)
            preview.Picture = fruitSprites[index];
        previewMotion?.SetTrigger(ChangeTrigger);
    }

    /// <summary>Puts the coins label at the merge (kept on screen), before it shows its amount.</summary>
    public void ShowCoins(Vector2 at)
    {
        if (Find(CoinsPanelName) is not { } label || label.GetComponentInParent<Canvas>()?.Camera is not { } camera)
            return;
        var room = MathF.Max(camera.OrthographicSize * Screen.Aspect - CoinsHalfWidth, 0);
        label.WorldPosition = new Vector3(Math.Clamp(at.X, camera.Node.WorldPosition.X - room, camera.Node.WorldPosition.X + room), at.Y, label.WorldPosition.Z);
    }
}
