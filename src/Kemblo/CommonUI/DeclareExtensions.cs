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
}
