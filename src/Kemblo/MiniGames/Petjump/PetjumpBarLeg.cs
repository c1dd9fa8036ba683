using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One leg of a bar's slide: from where the sliding part stands to the field's limit on the side it goes.</summary>
public sealed class PetjumpBarLeg
{
    public const float BASIC_MOVE_DURATION = 2.0f;

    /// <summary>A leg never ends exactly at the centre, nor lasts less than this.</summary>
    const float LegEnd = 0.0001f;
    const float ShortestLeg = 0.001f;

    public float XFrom { get; private set; }

    public float XTo { get; private set; }

    public float Duration { get; private set; }

    public void Plan(PetjumpBar bar, Node barObject, PetjumpGame game)
    {
        XFrom = barObject.LocalPosition.X;
        var slide = barObject.LocalScale.X;
        if (bar.Direction > 0)
            XTo = MathF.Max(LimitX(bar.Node, game.EdgeR) * bar.Range - (bar.EdgeR?.LocalPosition.X ?? 0) * slide, LegEnd);
        else
            XTo = MathF.Min(LimitX(bar.Node, game.EdgeL) * bar.Range - (bar.EdgeL?.LocalPosition.X ?? 0) * slide, -LegEnd);
        Duration = MathF.Max(MathF.Abs(XTo - XFrom) / PetjumpScene.Unit * BASIC_MOVE_DURATION / bar.Speed * 10, ShortestLeg);
    }

    /// <summary>The x of a field limit in the bar's frame.</summary>
    static float LimitX(Node bar, Node? limit)
    {
        if (limit is null || !Matrix4x4.Invert(bar.WorldMatrix, out var toLocal))
            return 0;
        return Vector3.Transform(limit.WorldPosition, toLocal).X;
    }
}
