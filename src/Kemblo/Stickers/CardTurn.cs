using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// Turns the reveal's card about its upright axis as a card with thickness would turn: the face shown narrows and
/// darkens, the card's edge widens beside it and the lip underneath follows both, so that edge-on the card is a
/// thin coloured band rather than nothing. Past a quarter turn the other face shows.
/// </summary>
public sealed class CardTurn : Component
{
    public const string BackName = "CardBack";
    public const string FrontName = "CardFront";
    public const string EdgeName = "CardEdge";
    public const string LipName = "CardLip";
    public const string ShadowName = "CardShadow";

    /// <summary>Below this many units the edge is too thin to draw.</summary>
    const float ThinnestEdge = 0.5f;

    /// <summary>The edge tucks this far under the face, so that no sliver of backdrop shows between them.</summary>
    const float Seam = 3;

    /// <summary>The tint of a face turned edge-on, as if lit from the front.</summary>
    static readonly Color Shade = Color.Hex(0xCDB8F2);

    public float Width = 400;
    public float Height = 470;
    public float Thickness = 18;
    public float LipDepth = 12;

    float angle;
    Node? back, front, edge, lip, shadow;

    /// <summary>Degrees from showing the back (0) to showing the front (180).</summary>
    public float Angle
    {
        get => angle;
        set
        {
            angle = value;
            Lay();
        }
    }

    public bool ShowsFront => MathF.Cos(angle * MathF.PI / 180) < 0;

    protected override void OnCreate()
    {
        back = Find(BackName);
        front = Find(FrontName);
        edge = Find(EdgeName);
        lip = Find(LipName);
        shadow = Find(ShadowName);
        Lay();
    }

    /// <summary>
    /// Seen from the front, a card of width W and thickness T turned by a shows its face W|cos a| wide, shifted half
    /// the thickness away from the edge, which is T|sin a| wide at W/2 cos a; together they stay centred.
    /// </summary>
    void Lay()
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
        var side = MathF.Abs(sin);
        var frontShown = cos < 0;
        var face = frontShown ? front : back;
        var hidden = frontShown ? back : front;
        hidden?.SetActive(false);
        if (face is not null)
        {
            face.SetActive(true);
            face.LocalScale = new Vector3(MathF.Max(MathF.Abs(cos), 0.001f), 1, 1);
            if (face.Rect is { } rect)
                rect.AnchoredPosition = new Vector2((frontShown ? 1 : -1) * Thickness / 2 * side, 0);
            if (face.GetComponent<Image>() is { } image)
                image.Color = Color.Lerp(Color.White, Shade, side);
        }
        var edgeWidth = Thickness * side;
        if (edge is not null)
        {
            edge.SetActive(edgeWidth > ThinnestEdge);
            if (edge.Rect is { } rect)
            {
                rect.SetSize(new Vector2(edgeWidth + Seam, Height + LipDepth));
                rect.AnchoredPosition = new Vector2(Width / 2 * cos - MathF.Sign(cos) * Seam / 2, -LipDepth / 2);
            }
        }
        var across = (Width * MathF.Abs(cos) + edgeWidth) / Width;
        if (lip is not null)
            lip.LocalScale = new Vector3(MathF.Max(across, 0.001f), 1, 1);
        if (shadow is not null)
            shadow.LocalScale = new Vector3(MathF.Max(across, 0.05f), 1, 1);
    }
}
