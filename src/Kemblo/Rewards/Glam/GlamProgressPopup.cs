using Kemblo.Engine;

namespace Kemblo;

/// <summary>How far the glam machine has filled: its picture, a line on how dress-ups fill it, and a bar of points.</summary>
public sealed class GlamProgressPopup : Component
{
    public const string PopupName = "GlamProgressPopup";
    public InventoryProgressBar? progressBar;

    protected override void OnCreate() => progressBar ??= Node.GetComponentInChildren<InventoryProgressBar>();

    public void Show(int progress, int total)
    {
        PopupMotion.Open(Node);
        progressBar?.Set(progress, total, false);
    }

    public void Hide() => PopupMotion.Close(Node);
}
