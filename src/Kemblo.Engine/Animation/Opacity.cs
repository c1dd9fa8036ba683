namespace Kemblo.Engine;

/// <summary>A node's opacity as clips see it: its group's alpha, else its graphic's colour alpha.</summary>
static class Opacity
{
    public static float Get(Node node) =>
        node.GetComponent<CanvasGroup>() is { } group ? group.Alpha : node.GetComponent<Graphic>()?.Color.A ?? 1;

    public static void Set(Node node, float alpha)
    {
        if (node.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = alpha;
        else if (node.GetComponent<Graphic>() is { } graphic)
            graphic.Color = graphic.Color.WithAlpha(alpha);
    }
}
