/*
 * Checks the geometry of a turning card, whose angle moves, scales and switches its face, edge and
 * lip nodes. Card builds a scene with a 400 by 470 card of thickness 18, and Build returns it with
 * the component, which the tests drive only by setting Angle. They then read the nodes back and
 * compare them with the projection of a box turned about its upright axis.
 */
using Kemblo.Engine;
using Kemblo.Engine.Tests;

namespace Kemblo.Tests;

[Collection(EngineStateCollection.Name)]
public sealed class CardTurnTests
{
    const float Width = 400;
    const float Thickness = 18;

    static (SceneFixture Scene, CardTurn Card) Card() =>
        Build(() => new Node("CardHolder", RectLayout.Centre(Width, 470), new CardTurn { Width = Width, Height = 470, Thickness = Thickness, LipDepth = 12 },
            new Node(CardTurn.LipName, RectLayout.Centre(Width, 470)),
            new Node(CardTurn.EdgeName, RectLayout.Centre(Thickness, 482)),
            new Node(CardTurn.BackName, RectLayout.Fill(), new Image()),
            new Node(CardTurn.FrontName, RectLayout.Fill(), new Image())));

    static (SceneFixture, CardTurn) Build(Func<Node> card)
    {
        var scene = new SceneFixture(camera => [Kit.Canvas("Canvas", camera, 0, card())]);
        return (scene, scene.Get<CardTurn>());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(35, false)]
    [InlineData(89, false)]
    [InlineData(91, true)]
    [InlineData(150, true)]
    [InlineData(180, true)]
    public void TheFaceShownAndTheEdgeBesideItMeetWithoutAGapAndStayCentred(float degrees, bool front)
    {
        var (scene, card) = Card();
        using var _ = scene;
        card.Angle = degrees;
        var shown = scene.Node(front ? CardTurn.FrontName : CardTurn.BackName);
        var hidden = scene.Node(front ? CardTurn.BackName : CardTurn.FrontName);
        var edge = scene.Node(CardTurn.EdgeName);

        Assert.Equal(front, card.ShowsFront);
        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
        // Seen from the front, a face shrinks with the cosine and the edge grows with the sine: at
        // 35 degrees the face is about 327.7 wide and the edge about 10.3.
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        var faceHalf = Width / 2 * shown.LocalScale.X;
        var faceLeft = shown.Rect!.AnchoredPosition.X - faceHalf;
        var faceRight = shown.Rect.AnchoredPosition.X + faceHalf;
        Assert.Equal(Width * MathF.Abs(cos), faceRight - faceLeft, 0.01f);
        // The edge may be switched off only where it would be under one unit wide, as at 0 and 180
        // degrees; at 89 it must show.
        if (!edge.ActiveSelf)
        {
            Assert.True(Thickness * MathF.Abs(sin) < 1);
            return;
        }
        var edgeLeft = edge.Rect!.AnchoredPosition.X - edge.Rect.SizeDelta.X / 2;
        var edgeRight = edge.Rect.AnchoredPosition.X + edge.Rect.SizeDelta.X / 2;
        // The edge lies left of the front but right of the back, so the outer borders come from
        // different nodes on each side of 90 degrees.
        var (left, right) = front ? (edgeLeft, faceRight) : (faceLeft, edgeRight);
        // Overlap is allowed here; the looser tolerances below leave room for it.
        Assert.True(front ? edgeRight >= faceLeft : edgeLeft <= faceRight, "a gap between the face and the edge");
        Assert.Equal(0, (left + right) / 2, 1.5f);
        Assert.Equal(Width * MathF.Abs(cos) + Thickness * MathF.Abs(sin), right - left, 3.5f);
    }

    [Fact]
    public void EdgeOnTheCardIsABandAsWideAsItIsThick()
    {
        var (scene, card) = Card();
        using var _ = scene;
        card.Angle = 90;
        var edge = scene.Node(CardTurn.EdgeName);
        Assert.True(edge.ActiveSelf);
        Assert.InRange(edge.Rect!.SizeDelta.X, Thickness, Thickness + 4);
        Assert.Equal(0, edge.Rect.AnchoredPosition.X, 2f);
        // The lip is narrowed by scale, not by size: 18 / 400 = 0.045 up to 19 / 400 = 0.0475.
        Assert.InRange(scene.Node(CardTurn.LipName).LocalScale.X, Thickness / Width, (Thickness + 1) / Width);
    }
}
