using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The developer menu's commands, in the order of their buttons. A feature that brings a command for testers adds
/// its line here.
/// </summary>
public static class DebugCommands
{
    public static IReadOnlyList<DebugCommand> All { get; } =
    [
        new("ToggleDebugVisibility", "Hide button", _ => DebugPanel.Instance?.ToggleVisibility()),
    ];

    public static DebugCommand? Named(string name) => All.FirstOrDefault(command => command.Name == name);
}
