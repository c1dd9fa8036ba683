using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>One icon in flight: its pooled object, the image that moves, where from and to, its wait and its time.</summary>
public sealed class FlyingImage
{
    public required Node container;
    public required Node img;
    public Vector3 moveFrom, moveTo;
    public float delay, curTime, wantedTime;
    public Action? OnFinish;
}
