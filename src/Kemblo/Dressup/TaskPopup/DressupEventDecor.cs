using Kemblo.Engine;

namespace Kemblo;

/// <summary>The dress-up's event decorations, every part named "EventDressupBG": shown only in an event dress-up.</summary>
public sealed class DressupEventDecor : Component
{
    public const string DecorationName = "EventDressupBG";

    public List<Node> eventBGs = [];

    protected override void OnCreate() => eventBGs = [.. Node.Descendants().Where(node => node.Name == DecorationName)];

    public void ChangeBackground(bool eventMode)
    {
        foreach (var decoration in eventBGs)
            decoration.SetActive(eventMode);
    }
}
