/*
 * Builds the copy in two passes: CopyTree makes the nodes and components and records each source
 * with its copy, then Copy fills the authored fields through Remap, which looks references up in
 * those records. The fields wait for the second pass because a reference may aim at a node that
 * comes later in the tree. Joining the parent comes last, so that create and enable hooks meet
 * filled fields.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Kemblo.Engine;

/// <summary>
/// Copies a live subtree. Each component is made anew and takes over its authored fields (public ones and those
/// marked <see cref="AuthoredAttribute"/>); references to nodes and components inside the subtree then aim at the
/// copy, lists are copied rather than shared, and private state, routines and animator state start fresh.
/// </summary>
static class Copier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> authoredFields = new();

    public static Node Copy(Node source, Node? parent, string? name)
    {
        var nodes = new Dictionary<Node, Node>();
        var components = new Dictionary<Component, Component>();
        var copy = CopyTree(source, nodes, components);
        if (name is not null)
            copy.Name = name;
        var map = new Dictionary<object, object>();
        foreach (var (from, to) in nodes)
            map[from] = to;
        foreach (var (from, to) in components)
            map[from] = to;
        foreach (var (from, to) in components)
            foreach (var field in AuthoredFields(from.GetType()))
                field.SetValue(to, Remap(field.GetValue(from), map));
        // Under an active parent this runs the hooks of the copy; without a parent the copy stays
        // detached and they wait.
        if (parent is not null)
            copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    static Node CopyTree(Node source, Dictionary<Node, Node> nodes, Dictionary<Component, Component> components)
    {
        var copy = new Node(source.Name);
        copy.CopyPoseFrom(source);
        nodes[source] = copy;
        foreach (var component in source.Components)
        {
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // The new component has no node yet, so the setter only stores the flag and runs no
            // hook.
            fresh.Enabled = component.Enabled;
            copy.AttachCopy(fresh);
            components[component] = fresh;
        }
        foreach (var child in source.Children)
            CopyTree(child, nodes, components).SetParent(copy, keepWorldPose: false);
        return copy;
    }

    static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            // A node or component outside the copied subtree has no entry in the map, so the copy
            // keeps aiming at the same one.
            case Node or Component: return map.GetValueOrDefault(value, value);
            case string: return value;
            case Array array:
                var copiedArray = (Array)array.Clone();
                for (var i = 0; i < copiedArray.Length; i++)
                    copiedArray.SetValue(Remap(array.GetValue(i), map), i);
                return copiedArray;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                // Items are remapped one by one: with a inside the subtree and b outside, [a, b]
                // becomes [copy of a, b], and inner lists are copied too.
                var copiedList = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    copiedList.Add(Remap(item, map));
                return copiedList;
            // Other objects are shared with the source, and references held inside a struct are
            // not remapped.
            default: return value;
        }
    }

    static FieldInfo[] AuthoredFields(Type type) => authoredFields.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        // GetFields leaves out private fields of base types, so each level is asked for its own;
        // DeclaredOnly keeps inherited ones from being listed twice.
        for (var each = type; each is not null && each != typeof(Component); each = each.BaseType)
            fields.AddRange(each.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.IsInitOnly && (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))));
        return [.. fields];
    });
}
