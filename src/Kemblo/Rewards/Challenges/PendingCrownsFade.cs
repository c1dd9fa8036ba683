using System.Collections;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>The challenge popup's "Remaining" line fading out once no crowns are left to fly in.</summary>
static class PendingCrownsFade
{
    public const float Seconds = 0.3f;

    public static IEnumerator Out(Label label)
    {
        var colour = label.Color;
        for (var t = 0f; t < Seconds; t += Clock.Delta)
        {
            label.Color = colour.WithAlpha(colour.A * (1 - t / Seconds));
            yield return null;
        }
        label.Node.SetActive(false);
        label.Color = colour;
    }
}
