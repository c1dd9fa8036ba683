using Kemblo.Engine;

namespace Kemblo;

/// <summary>The dress-up's try-on decorations, every part named "TryLockedDressupBG": shown only while the task is a try-on.</summary>
public sealed class DressupTryLocked : Component
{
    public const string DecorationName = "TryLockedDressupBG";

    public List<Node> tryLockedBGObjs = [];

    protected override void OnCreate() => tryLockedBGObjs = [.. Node.Descendants().Where(node => node.Name == DecorationName)];

    public void ChangeBackground(DressupTask? task)
    {
        var on = IsTaskTryLocked(task);
        foreach (var decoration in tryLockedBGObjs)
            decoration.SetActive(on);
    }

    public static bool IsTaskTryLocked(DressupTask? task) => task is { settupType: TaskType.TryLocked };
}
