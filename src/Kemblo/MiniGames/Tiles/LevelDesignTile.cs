namespace Kemblo;

/// <summary>A slot marker of a board design; its layer is the number in its parent's name.</summary>
public sealed class LevelDesignTile : BaseTile
{
    protected override void OnCreate() => levelInDesign = SortingGameFlow.GetLevelByName(Node.Parent?.Name ?? "");
}
