namespace Kemblo.Engine;

/// <summary>Scenes by name: each is declared in code as a builder of its root nodes.</summary>
public sealed class SceneLibrary
{
    readonly Dictionary<string, Func<IEnumerable<Node>>> builders = [];

    public SceneLibrary Add(string name, Func<IEnumerable<Node>> build)
    {
        if (!builders.TryAdd(name, build))
            throw new InvalidOperationException($"Scene {name} is declared twice");
        return this;
    }

    public SceneLibrary Add(string name, Func<Node> build) => Add(name, () => [build()]);

    public bool Has(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    internal IEnumerable<Node> Build(string name) => builders[name]();
}
