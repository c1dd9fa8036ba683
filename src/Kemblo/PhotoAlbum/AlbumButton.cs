using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One of the album's buttons: it pops in when shown and shrinks away when hidden, taking no press once hidden.</summary>
public sealed class AlbumButton : Component
{
    const float Seconds = 0.2f;

    float shown = 1;
    bool wanted = true;

    public bool IsShown => wanted;

    /// <summary>Shows or hides the button; <paramref name="now"/> skips the motion.</summary>
    public void Show(bool show, bool now = false)
    {
        wanted = show;
        if (GetComponent<Button>() is { } button)
            button.Interactable = show;
        if (now)
            shown = show ? 1 : 0;
        if (show)
            Node.SetActive(true);
        Apply();
    }

    protected override void OnUpdate()
    {
        var target = wanted ? 1 : 0;
        if (shown == target)
            return;
        shown = wanted ? MathF.Min(1, shown + Clock.Delta / Seconds) : MathF.Max(0, shown - Clock.Delta / Seconds);
        Apply();
    }

    void Apply()
    {
        var size = wanted ? Ease.OutBack(shown) : Ease.InQuad(shown);
        Node.LocalScale = new Vector3(size, size, 1);
        if (!wanted && shown <= 0)
            Node.SetActive(false);
    }
}
