using Kemblo.Engine;

namespace Kemblo;

/// <summary>A box made from another: the base box's address and the names of the base stages it plays, in order.</summary>
public sealed class BoxVariant : Component
{
    public string BaseBox = "";
    public List<string> Stages = [];
}
