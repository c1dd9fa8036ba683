using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The card's face: one cell cut out of the page picture, sized like a cell of a 1024-pixel page cut 3 x 3 whatever
/// the page's grid, so a 4 x 4 page's card is as big as a 3 x 3 page's. The face grows from its lower left corner.
/// </summary>
public sealed class StickerPiece3D : Component
{
    /// <summary>The page picture's side in pixels that the card's size is measured against.</summary>
    public const float ReferencePixels = 1024;

    /// <summary>The card shows one ninth of that reference page.</summary>
    const float ReferenceCut = 3;

    public Picture? texture;
    public int row, col, rows = 3, cols = 3;

    /// <summary>The page picture's pixel size; the shipped pages are drawn at the reference size.</summary>
    public Vector2 texturePixels = new(ReferencePixels, ReferencePixels);

    Image? img;
    Node? pivot;
    bool isReady;

    protected override void OnEnable() => Init();

    public void Init()
    {
        if (isReady)
            return;
        img = Node.GetComponentInChildren<Image>();
        pivot = img?.Node.Parent;
        isReady = img is not null;
    }

    public void SetBackground(Picture? picture) => texture = picture;

    public void SetIndexes(int newRow, int newCol) => (row, col) = (newRow, newCol);

    public void SetTotaRowsCols(int newRows, int newCols) => (rows, cols) = (Math.Max(1, newRows), Math.Max(1, newCols));

    /// <summary>
    /// The window shows the cell from x = col / cols and y = (rows - row - 1) / rows of the picture, counted from its
    /// lower left, at one cell's size; the pivot scales it to the reference cell.
    /// </summary>
    public void UpdateSpriteRenderedImage()
    {
        if (texture is null)
            return;
        Init();
        if (img?.Node.Rect is not { } window || pivot is null)
            return;
        var cell = new Vector2(texturePixels.X / cols, texturePixels.Y / rows);
        window.SetSize(cell);
        window.AnchoredPosition = Vector2.Zero;
        if (img.Node.Find(StickerPiece.BackgroundName) is { Rect: { } whole } picture)
        {
            picture.GetComponent<Image>()!.Picture = texture;
            whole.SetSize(texturePixels);
            whole.AnchoredPosition = new Vector2(-col * cell.X, -(rows - row - 1) * cell.Y);
        }
        pivot.LocalScale = new Vector3(ReferencePixels * cols / (ReferenceCut * texturePixels.X), ReferencePixels * rows / (ReferenceCut * texturePixels.Y), 1);
    }
}
