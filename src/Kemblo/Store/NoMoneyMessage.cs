using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// "Not enough coins!" next to the control that was pressed. Its clip shows it and fades it away by itself; it never
/// takes a press. Where the coins offer is on, the mini store opens in its place.
/// </summary>
public sealed class NoMoneyMessage : Component
{
    public const string ShowTrigger = "Show";
    public const string Sound = "NoMoney";

    Animator? animator;
    Camera? commonUiCamera;

    public void Init(Camera camera)
    {
        commonUiCamera = camera;
        Log.Info($"runtime cam: {camera.Node.Name}");
        Node.SetActive(false);
    }

    public void Show(float yPos, bool tryMiniStore)
    {
        if (tryMiniStore && StorePopups.MiniStorePopup?.Refresh() == true)
            return;
        var at = Node.WorldPosition;
        ShowWorldPosition(new Vector3(at.X, yPos, at.Z));
    }

    public void ShowWorldPosition(Vector3 point)
    {
        Node.WorldPosition = point;
        Node.SetActive(true);
        animator ??= Node.Children.Select(child => child.GetComponentInChildren<Animator>()).FirstOrDefault(found => found is not null);
        animator?.SetTrigger(ShowTrigger);
        SoundCue.Play(Sound);
    }

    /// <summary>A point in screen pixels, put on the message's own plane.</summary>
    public void ShowOnScreenPoint(Vector2 point)
    {
        var camera = commonUiCamera ?? Camera.Main;
        if (camera is null)
            return;
        var depth = camera.WorldToScreen(Node.WorldPosition).Z;
        ShowWorldPosition(camera.ScreenToWorld(point, depth));
    }

    public void Hide() => Node.SetActive(false);
}
