using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// One fruit of a kind: it grows to its size, rolls in the arena with its face kept upright, clicks when it lands
/// hard, tells the arena when it touches one of its own kind, and shakes at the end of the game.
/// </summary>
public sealed class Fruit : Component, ICollisionBegin2D
{
    public const string FreezeRotationName = "FreezeRotation";
    public const string ClickSound = "GemClick";
    public const string FloorName = "Floor";

    /// <summary>Slower than this (world units a second) the fruit counts as settled.</summary>
    public const float SettledSpeed = 0.05f;

    /// <summary>Faster than this a landing clicks, louder the faster.</summary>
    public const float ClickSpeed = 1;

    const float ClickVolumeDivisor = 10;
    const float ClickPitchSpread = 0.5f;
    public const float GrowSeconds = 0.5f;
    public const float QuickGrowSeconds = 0.1f;
    public const float ShakeSeconds = 2;
    public const float ShakeReach = 0.03f;

    public int type;
    public float OriginalScaleFactor = 1;

    FruitGame? game;
    Node? freezeRotation;
    RigidBody2D? rb;
    bool resizing, isActive, detectGameOver;
    float prevVel, shakingTime, growTime, growSeconds;
    Vector3 growFrom, growTo, preShakePos;
    Quaternion preShakeRot;

    /// <summary>Two alike touched: the contact's key, this fruit, the other, and their kind.</summary>
    public event Action<int, Fruit, Fruit, int>? OnSameCollision;

    /// <summary>Every frame while the fruit grows.</summary>
    public event Action<Fruit>? OnResize;

    /// <summary>Once, when the fruit has grown.</summary>
    public event Action<Fruit>? OnResizeComplete;

    public int Type => type;

    public bool Resizing => resizing;

    public bool IsActive => isActive;

    public RigidBody2D? Body => rb ??= GetComponent<RigidBody2D>();

    public bool IsKinematic => Body?.Kind != BodyKind.Dynamic;

    /// <summary>Counts for the end of the game: it has touched another fruit since it was set up, and lies still.</summary>
    public bool DetectGameOver => detectGameOver && prevVel < SettledSpeed;

    public float PrevVel => prevVel;

    /// <summary>Whether this fruit listens for the arena already; a pooled fruit is listened to once for its whole life.</summary>
    internal bool Listened { get; set; }

    protected override void OnCreate()
    {
        freezeRotation = Find(FreezeRotationName);
        rb = GetComponent<RigidBody2D>();
    }

    /// <summary>Sets the fruit up for play and grows it to its size (quickly while drops wait), with its burst when asked.</summary>
    public void Init(bool showParticles, float scaleFactor, FruitGame arena)
    {
        game = arena;
        detectGameOver = false;
        resizing = true;
        shakingTime = 0;
        if (showParticles)
            arena.PlayBurst(type, Node.LocalPosition);
        growFrom = Node.LocalScale;
        growTo = Vector3.One * (OriginalScaleFactor * scaleFactor);
        growTime = 0;
        growSeconds = arena.DropsPending ? QuickGrowSeconds : GrowSeconds;
    }

    /// <summary>In play or back in the pool; leaving play stops its growth and its shaking.</summary>
    public void SetFruitActive(bool active)
    {
        shakingTime = 0;
        resizing = false;
        isActive = active;
        if (Body is { } body)
            body.Simulated = true;
        Node.SetActive(active);
    }

    /// <summary>Shakes where it lies; the solver lets go of it, so that nothing rolls away under the shaking.</summary>
    public void Shake()
    {
        Body?.Simulated = false;
        shakingTime = ShakeSeconds;
        preShakePos = Node.LocalPosition;
        preShakeRot = Node.LocalRotation;
    }

    public void ResizeComplete()
    {
        resizing = false;
        OnResize?.Invoke(this);
        OnResizeComplete?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        if (resizing)
            Grow();
        else if (shakingTime > 0)
        {
            var wobble = RandomInDisc() * ShakeReach * FruitScene.Unit;
            Node.LocalPosition = preShakePos + new Vector3(wobble, 0);
            Node.LocalRotation = preShakeRot;
            shakingTime -= Clock.Delta;
        }
        if (freezeRotation is not null)
            freezeRotation.LocalRotation = Quaternion.Inverse(Node.LocalRotation);
        prevVel = Body?.Speed ?? 0;
    }

    void Grow()
    {
        growTime += Clock.Delta;
        var t = Math.Clamp(growTime / growSeconds, 0, 1);
        Node.LocalScale = Vector3.Lerp(growFrom, growTo, Ease.OutBack(t));
        OnResize?.Invoke(this);
        if (t >= 1)
            ResizeComplete();
    }

    public void OnCollisionBegin(Collision2D collision)
    {
        if (FruitGameManager.Instance is not { GameState: FruitState.PLAY })
            return;
        if (collision.Other.Name == FloorName)
        {
            PlayGemClick();
            return;
        }
        if (collision.Other.GetComponent<Fruit>() is not { } other || IsKinematic || other.IsKinematic)
            return;
        PlayGemClick();
        detectGameOver = true;
        if (other.type == type)
            OnSameCollision?.Invoke(FruitPair.Key(this, other), this, other, type);
    }

    public void PlayGemClick()
    {
        if (prevVel > ClickSpeed)
            AudioManager.Instance?.Play(ClickSound, prevVel / ClickVolumeDivisor, 1 + Chance.Value() * ClickPitchSpread, 0);
    }

    static Vector2 RandomInDisc()
    {
        var angle = Chance.Range(0, MathF.Tau);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * MathF.Sqrt(Chance.Value());
    }
}
