namespace Kemblo.Engine;

/// <summary>A loaded scene: a name and its root nodes.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public List<Node> Roots { get; } = [];

    public bool IsLoaded { get; internal set; }

    public Node? FindRoot(string name) => Roots.FirstOrDefault(root => root.Name == name && !root.IsDestroyed);
}
