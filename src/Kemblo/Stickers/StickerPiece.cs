using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A cell-sized window onto the page picture: its child "background" holds the whole picture, placed so that the window
/// shows exactly its own cell. The slots of a page and the flying sticker of a reveal are both made of it.
/// </summary>
public class StickerPiece : Component
{
    public const string BackgroundName = "background";
    public const string CardFrameName = "CardFrame";
    public const string PoofName = "PoofExplosion";

    /// <summary>The poof is drawn for a cell of this many units, three times over.</summary>
    const float PoofUnit = 200;
    const float PoofGrowth = 3;

    public int row, col;
    public float width, height;
    public bool isOpen = true;
    Image? backgroundImg;
    bool isReady;

    public int Row => row;

    public int Col => col;

    public bool IsOpen => isOpen;

    public (float Width, float Height) GetDimensions() => (width, height);

    public Image? Background
    {
        get
        {
            Init();
            return backgroundImg;
        }
    }

    protected override void OnCreate() => Init();

    public void Init()
    {
        if (isReady)
            return;
        isReady = true;
        backgroundImg = Find<Image>(BackgroundName);
    }

    public void SetOpenState(bool open)
    {
        Init();
        isOpen = open;
        Node.SetActive(open);
    }

    public void SetIndexes(int newRow, int newCol)
    {
        Init();
        (row, col) = (newRow, newCol);
        UpdateBackgroundDimensions();
    }

    public void SetBackground(Picture? picture)
    {
        Init();
        if (backgroundImg is not null)
            backgroundImg.Picture = picture;
        UpdateBackgroundDimensions();
    }

    public void ReleaseBackground()
    {
        Init();
        if (backgroundImg is not null)
            backgroundImg.Picture = null;
    }

    public void SetDimensionsByRowsAndColsInPage(int rows, int cols)
    {
        Init();
        var size = backgroundImg?.Node.Rect?.Size ?? Vector2.Zero;
        SetDimensions(size.X / Math.Max(1, cols), size.Y / Math.Max(1, rows));
    }

    /// <summary>Cells are laid out from the top left, rows downward, around each cell's centre.</summary>
    public void SetDimensions(float w, float h)
    {
        Init();
        (width, height) = (w, h);
        if (Node.Rect is { } rect)
        {
            rect.SetSize(new Vector2(w, h));
            rect.AnchoredPosition = new Vector2((col + 0.5f) * w, -(row + 0.5f) * h);
        }
        if (Find(CardFrameName)?.Rect is { } frame)
            frame.SetSize(new Vector2(h, h));
        if (Find(PoofName) is { } poof)
            poof.LocalScale = new Vector3(h / PoofUnit * PoofGrowth, h / PoofUnit * PoofGrowth, 1);
        UpdateBackgroundDimensions();
    }

    public void UpdateBackgroundDimensions()
    {
        Init();
        if (backgroundImg?.Node.Rect is not { } rect)
            return;
        var size = rect.Size;
        rect.AnchoredPosition = new Vector2(size.X * 0.5f - width * (col + 0.5f), height * (row + 0.5f) - size.Y * 0.5f);
    }
}
