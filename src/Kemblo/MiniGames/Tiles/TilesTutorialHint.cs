using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The first visit's finger over Tiles' board: it points at a tile to take, then, after a moment, at one matching the
/// tray's first tile, and goes as soon as the tile it points at is in the tray.
/// </summary>
public sealed class TilesTutorialHint
{
    public PickableItem? Pointed { get; private set; }

    public void Step(SortingGameFlow flow)
    {
        if (!flow.IsTutorial || CommonUIManager.FingerPanel is not { } finger)
            return;
        var magazine = flow.Magazine;
        if (flow.State is SortingGameState.MAGAZINE_MOVE or SortingGameState.FINISH_ANIMATIONS && Pointed is not null && magazine.Items.Contains(Pointed))
        {
            Pointed = null;
            finger.Hide();
        }
        if (flow.State != SortingGameState.IDLE || flow.Board is not { ItemsInLevel.Count: > 0 } board || finger.IsActive(true) || SortingGameManager.Instance?.IsPlaying != true)
            return;
        var items = board.ItemsInLevel;
        if (magazine.Items.Count == 0)
            Point(finger, items[^1]);
        else if (flow.Timer > SortingGameFlow.HintAfterSeconds)
            Point(finger, items.LastOrDefault(tile => tile.Sprite == magazine.Items[0].Sprite) ?? items[^1]);
    }

    void Point(FingerPanel finger, PickableItem tile)
    {
        Pointed = tile;
        finger.Point(tile.Node, SortingGameFlow.HintDelay, PointType.ClickShort);
    }

    public void Hide(bool isTutorial)
    {
        if (Pointed is null && !isTutorial)
            return;
        Pointed = null;
        CommonUIManager.FingerPanel?.Hide();
    }
}
