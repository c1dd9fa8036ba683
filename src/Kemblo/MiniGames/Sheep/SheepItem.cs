using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// One cell of the meadow's grid. Shown, it waits its turn, pops in with its sound at a size of its own, and its pet
/// then wobbles gently about the cell's middle; the cell's clips pop the "Pop" layer between the cell and its picture.
/// </summary>
public sealed class SheepItem : Component
{
    public const string SheepImageName = "SheepImage";
    public const string ShowTrigger = "Show";
    public const string DisappearTrigger = "Disappear";
    public const string HiddenState = "Hidden";
    public const string PopSound = "PufferPop";

    public const float MinSize = 0.9f;
    public const float MaxSize = 1.2f;

    /// <summary>How far and how much a pet sways, in canvas units and degrees, and how long each sway takes.</summary>
    public const float WobbleReach = 5.5f;
    public const float WobbleTurn = 20;
    public const float WobbleMinSeconds = 1;
    public const float WobbleMaxSeconds = 2;

    Animator? animator;
    Node? sheepImageNode;
    Image? sheepImage;
    CreateElement? pet;
    Vector2 posFrom, posTo;
    float rotFrom, rotTo;
    float moveDuration = 1;

    public SheepItemState State { get; private set; }

    public float Timer { get; private set; }

    public bool RandomSize { get; private set; }

    public Image? SheepImage => sheepImage;

    /// <summary>The pet this cell shows, or none.</summary>
    public CreateElement? Pet => pet;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        sheepImageNode = Find(SheepImageName);
        sheepImage = sheepImageNode?.GetComponent<Image>();
        DrawTarget();
        Place(posTo, rotTo);
        DrawTarget();
    }

    /// <summary>Comes up after <paramref name="delay"/> seconds with a pet drawn at random.</summary>
    public void Show(float delay, bool randomSize)
    {
        Node.SetActive(true);
        pet = SheepGameManager.Instance?.GetSpritePet();
        ShowPicture();
        RandomSize = randomSize;
        animator?.Play(HiddenState);
        SetState(SheepItemState.WAIT);
        Timer = -delay;
    }

    public void Hide()
    {
        Node.SetActive(false);
        SetState(SheepItemState.OFF);
    }

    /// <summary>A shown pet pops away, leaving the cell invisible but on.</summary>
    public void Disappear()
    {
        if (State == SheepItemState.IDLE)
            animator?.SetTrigger(DisappearTrigger);
    }

    public void SetState(SheepItemState state)
    {
        State = state;
        Timer = 0;
    }

    protected override void OnUpdate()
    {
        Timer += Clock.Delta;
        if (sheepImage is { Picture: null } && pet is not null)
            ShowPicture();
        switch (State)
        {
            case SheepItemState.WAIT when Timer >= 0:
                animator?.ResetTrigger(DisappearTrigger);
                animator?.SetTrigger(ShowTrigger);
                AudioManager.Instance?.Play(PopSound);
                var size = RandomSize ? Chance.Range(MinSize, MaxSize) : 1;
                Node.LocalScale = new Vector3(size, size, 1);
                SetState(SheepItemState.IDLE);
                break;
            case SheepItemState.IDLE:
                var along = Math.Min(Timer, moveDuration);
                Place(Easings.Apply(posFrom, posTo, along, moveDuration, EaseFunc.SineEaseInOut),
                    rotFrom + ShortTurn(rotFrom, rotTo) * Easings.Apply(0, 1, along, moveDuration, EaseFunc.SineEaseInOut));
                if (Timer >= moveDuration)
                {
                    DrawTarget();
                    Timer = 0;
                }
                break;
        }
    }

    void ShowPicture()
    {
        if (sheepImage is null)
            return;
        sheepImage.Picture = pet is null ? null : ItemIcons.For(pet);
        sheepImage.Color = sheepImage.Picture is null ? Color.Clear : Color.White;
    }

    void DrawTarget()
    {
        if (sheepImageNode?.Rect is { } rect)
        {
            posFrom = rect.AnchoredPosition;
            rotFrom = Degrees(sheepImageNode.LocalRotation);
        }
        posTo = new Vector2(Chance.Range(-WobbleReach, WobbleReach), Chance.Range(-WobbleReach, WobbleReach));
        rotTo = Chance.Range(-WobbleTurn, WobbleTurn);
        moveDuration = Chance.Range(WobbleMinSeconds, WobbleMaxSeconds);
    }

    void Place(Vector2 position, float degrees)
    {
        if (sheepImageNode?.Rect is not { } rect)
            return;
        rect.AnchoredPosition = position;
        sheepImageNode.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
    }

    static float Degrees(Quaternion rotation) => 2 * MathF.Atan2(rotation.Z, rotation.W) * 180 / MathF.PI;

    static float ShortTurn(float from, float to)
    {
        var turn = (to - from) % 360;
        return turn > 180 ? turn - 360 : turn < -180 ? turn + 360 : turn;
    }
}
