namespace Kemblo;

/// <summary>A tab of the one-row picker: a press makes its kind's group the one shown.</summary>
public sealed class DressupLinearCategoryButton : DressupCategoryButton
{
    DressupLinearScroller? scroller;
    bool isReady;

    public void Init(DressupLinearScroller owner)
    {
        if (isReady)
            return;
        scroller = owner;
        isReady = true;
    }

    public override void OnPress() => scroller?.SetActiveGroup(Type);
}
