/*
 * Sorts the nodes of a model tree into lists and lookups by their names. Collect starts a
 * depth-first walk in which Visit tests a node's name, files the node, and either stops there or
 * goes on to its children. Sockets, plugs and surfaces are checked against name sets built once
 * from the item types and their sub-parts, so a misspelt one is passed over in silence. Results
 * pile up in the instance, since nothing clears them between calls.
 */
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The named parts of an item's or a doll's model, found by their node names: sockets, plugs, painted surfaces,
/// shadows, add-ons and add-offs, parts that hide under an item, and a doll's paintable head.
/// </summary>
public sealed class ElementParts
{
    public const string SocketPrefix = "socket_";
    public const string PlugPrefix = "plug_";
    public const string SurfacePrefix = "surface_";
    public const string HideIfPrefix = "hideif_";
    public const string MainPlugName = "plug";
    const string ShadowPrefix = "shadow";
    const string AddOnPrefix = "addon";
    const string AddOffPrefix = "addoff";
    const string NoRenderPrefix = "norender";
    const string RenderSuffix = "_render";

    static readonly HashSet<string> SocketNames = NamesWith(SocketPrefix, withSubParts: true);
    static readonly HashSet<string> PlugNames = NamesWith(PlugPrefix, withSubParts: true);
    static readonly HashSet<string> SurfaceNames = NamesWith(SurfacePrefix, withSubParts: false);

    public Dictionary<string, Node> Sockets { get; } = [];
    public Dictionary<string, Node> Plugs { get; } = [];
    public Dictionary<string, List<Model>> Surfaces { get; } = [];
    public List<Node> Shadows { get; } = [];
    public List<Node> AddOns { get; } = [];
    public List<Node> AddOffs { get; } = [];
    public List<Node> HideIfs { get; } = [];
    public Node? MainPlug { get; private set; }
    public DollHead? Head { get; private set; }

    /// <summary>
    /// Walks the tree from its root. A doll or a surface dummy gives sockets, surfaces and hide-ifs; an item gives
    /// plugs. With render sockets, "norender" parts are switched off and a "_render" socket stands in for its twin.
    /// </summary>
    public void Collect(Node root, bool isDoll, bool isDummy, bool useRenderSockets) => Visit(root, isDoll, isDoll || isDummy, useRenderSockets);

    void Visit(Node node, bool isDoll, bool holdsSockets, bool useRenderSockets)
    {
        var name = node.Name;
        // These three match in any letter case and end the walk here, so a socket or surface
        // nested under a shadow, add-on or add-off is not filed.
        if (Starts(name, ShadowPrefix)) { Shadows.Add(node); return; }
        if (Starts(name, AddOffPrefix)) { AddOffs.Add(node); return; }
        if (Starts(name, AddOnPrefix)) { AddOns.Add(node); return; }
        if (useRenderSockets && Starts(name, NoRenderPrefix))
        {
            node.SetActive(false);
            return;
        }
        // The first head met in depth-first order is kept. A surface dummy gives sockets but no
        // head.
        if (isDoll && Head is null && node.GetComponent<DollHead>() is { } head)
            Head = head;
        if (holdsSockets)
        {
            // Other text may come before the prefix: the name is cut from the first "surface_" on,
            // and what remains must equal a known name in full. Several models can share one
            // surface.
            var surface = name.IndexOf(SurfacePrefix, StringComparison.Ordinal) is var at and >= 0 ? name[at..] : "";
            if (SurfaceNames.Contains(surface) && node.GetComponent<Model>() is { } model)
            {
                if (!Surfaces.TryGetValue(surface, out var models))
                    Surfaces[surface] = models = [];
                models.Add(model);
            }
            else if (SocketNames.Contains(name))
            {
                Sockets[name] = node;
                return;
            }
            else if (useRenderSockets && name.Replace(RenderSuffix, "", StringComparison.Ordinal) is var twin && SocketNames.Contains(twin))
            {
                // Filed under the plain name: "socket_FootwearRight_render" becomes
                // "socket_FootwearRight". Both twins write the same key, so the one visited later
                // holds it.
                Sockets[twin] = node;
                return;
            }
            else if (name.StartsWith(HideIfPrefix, StringComparison.Ordinal))
            {
                HideIfs.Add(node);
                return;
            }
        }
        else if (name == MainPlugName)
            MainPlug = node;
        else if (PlugNames.Contains(name))
            Plugs[name] = node;
        // Surfaces and plugs do not return above, so parts nested under them are still found.
        // Walking a copy lets the child list change meanwhile.
        foreach (var child in node.Children.ToList())
            Visit(child, isDoll, holdsSockets, useRenderSockets);
    }

    static bool Starts(string name, string prefix) => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Joins the prefix to type names and, if asked, to sub-parts: "socket_" and FootwearRight give
    /// "socket_FootwearRight". Lookups in the set are case-sensitive.
    /// </summary>
    static HashSet<string> NamesWith(string prefix, bool withSubParts)
    {
        var names = CreateElement.AllTypes.Select(type => prefix + type).ToHashSet(StringComparer.Ordinal);
        if (withSubParts)
            foreach (var parts in SubParts.SubPartsByType.Values)
                foreach (var part in parts)
                    names.Add(prefix + part);
        return names;
    }
}
