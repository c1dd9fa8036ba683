using System.Numerics;

namespace Kemblo.Engine;

/// <summary>
/// A film drawn by code and addressable by frame: it builds the nodes of its picture once and poses them for any
/// frame, so a player can jump, pause and resume without a decoder.
/// </summary>
public abstract class VideoClip
{
    public const float DefaultFrameRate = 30;

    public abstract string Name { get; }

    public virtual float FrameRate => DefaultFrameRate;

    public abstract int FrameCount { get; }

    /// <summary>The picture's size in pixels, which fixes its aspect.</summary>
    public abstract Vector2 Size { get; }

    public float Length => FrameCount / FrameRate;

    /// <summary>The picture's nodes, to be laid over a parent of any size at the clip's aspect.</summary>
    public abstract Node Build();

    /// <summary>Puts every node of the picture where it stands at that frame, from nothing but the frame.</summary>
    public abstract void Pose(Node picture, int frame);
}
