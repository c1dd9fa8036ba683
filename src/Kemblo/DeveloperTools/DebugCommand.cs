namespace Kemblo;

/// <summary>
/// One button of the developer menu: the command's name (also its button's name), its label and what it does; a
/// label that changes is found by <paramref name="LabelName"/>.
/// </summary>
public sealed record DebugCommand(string Name, string Label, Action<DebugMenuScreen> Run, string LabelName = "Label");
