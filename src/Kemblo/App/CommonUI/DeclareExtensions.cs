using Kemblo.Engine;

namespace Kemblo;

/// <summary>Declaring the shared popups' parts.</summary>
static class DeclareExtensions
{
    /// <summary>Switches a declared part off, to be shown later.</summary>
    public static Node Inactive(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Moves a centred part to a point of its parent.</summary>
    public static Node Placed(this Node node, float x, float y)
    {
        node.Rect!.AnchoredPosition = new(x, y);
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }
}
