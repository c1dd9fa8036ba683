/*
 * Runs a box opening as a state machine over Stages. Reset finds the scene's camera, doll holder
 * and background, then NextStage enters Appear or goes straight to Wait. A tap moves a tap stage
 * to Open; a zip stage passes through Wait into Open by itself, and dragging then scrubs its
 * paused clip. ContinueAfterAnim leads from Open to the next stage or to Element. An ordinary item
 * stays in Element until NextStage is called from outside, while the doll flies to the camera and
 * ends in Dressup.
 */
using System.Collections;
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Audio;
using Tessaryn.SDK;
using Tessaryn.SDK.Config;

namespace Kemblo;

/// <summary>
/// The 3D box on the unboxing screen, played as a sequence of stages: each appears, waits for a tap or a zip on its
/// part of the box, opens and, when it holds one, brings out an item. Ordinary items go to the stock; the doll flies
/// to the camera and is dressed from it. The box's animations call <see cref="ContinueAfterAnim"/> when an appear or
/// open clip ends.
/// </summary>
public sealed class BoxManager : Component
{
    public const string ZipLoopSfx = "CrumpleLoop";
    public const string SkipSpeedKey = "UnboxingSkipSpeed";
    public const float SkipSpeedDefault = 3;
    public const string DisappearTrigger = "Disappear";
    public const string DollArrivalSound = "MediumWin";
    public const string PlaceSound = "ElementSparkleLoud";
    public const string PlaceEffect = "AddElement";
    public const string DollBoxMusic = "UnboxingLoopDollBox";
    public const string DollAppearMusic = "UnboxingLoopDollAppear";
    public const string BackgroundDollAppear = "DollAppear";

    /// <summary>How far ahead of the reached zip a lifted finger may take the zip up again.</summary>
    const float ZipTakeOverReach = 0.3f;
    /// <summary>
    /// Past this share of the seam the clip is released and plays to its end without the finger.
    /// </summary>
    const float ZipAutoFinish = 0.8f;
    const float ZipSoundFade = 0.1f;

    /// <summary>The zip scrubs its clip only this near the end, so the clip's own end event still comes when it plays on.</summary>
    const float ZipScrubCeiling = 0.995f;
    /// <summary>
    /// The finger hint stops at this share of the seam, just short of its end.
    /// </summary>
    const float ZipFingerReach = 0.95f;
    const float FingerDelay = 0.5f;
    const float ZipFingerPause = 3;
    const float DollTurnToCamera = 20;

    public List<BoxStage> Stages = [];

    readonly List<CreateElementInstance> elements = [];
    /// <summary>
    /// Names of the parameters that the animator's transitions test; NextStage looks here to learn
    /// whether a stage has an appear clip.
    /// </summary>
    readonly HashSet<string> animParams = new(StringComparer.Ordinal);
    Animator? animator;
    string currentAnimation = "";
    bool animPaused, reset;
    /// <summary>
    /// Both point to the same instance once the doll has come out, which Clear has to allow for.
    /// </summary>
    CreateElementInstance? lastElement, doll;
    Vector3 elementOrigRot;
    BoxData? boxData;
    bool fastForwardState;
    /// <summary>
    /// Index of the item last taken from the box, counted from 0; -1 before the first.
    /// </summary>
    int elementIndex = -1;
    /// <summary>
    /// The stageIndex whose item has already been taken, so that a stage entering Wait a second
    /// time does not take another.
    /// </summary>
    int stageTaken;
    DollRotator? dollHolder;
    Animator? background;
    Camera? unboxingCamera;
    BoxState state;
    /// <summary>
    /// Counted from 1 while a stage plays, so stage 1 is Stages[0]; 0 before the first.
    /// </summary>
    int stageIndex;
    Vector2 zipStart, zipEnd, zipVector;
    float zipFullDist, zipPos, zipFadeTimer;
    /// <summary>
    /// -1 while no finger holds the zip, 0 once a drag has taken it.
    /// </summary>
    int zipFingerIndex = -1;
    AudioSource? zipAS;
    Routine? dollComplete;

    static BoxManager? running;

    /// <summary>The running world's one; a game started anew in the same process does not find the last one's.</summary>
    public static BoxManager? Instance => running is { Node.World: { } world } && world == World.Current ? running : null;

    public BoxState State => state;

    public int StageIndex => stageIndex;

    public int ElementIndex => elementIndex;

    public bool FastForward => fastForwardState;

    public float ZipPos => zipPos;

    /// <summary>
    /// Stops the animator by setting its speed to 0, which holds the open clip still while a finger
    /// scrubs it.
    /// </summary>
    public bool AnimPaused
    {
        get => animPaused;
        set
        {
            animPaused = value;
            if (animator is not null)
                animator.Speed = value ? 0 : 1;
        }
    }

    public BoxData? Box
    {
        get => boxData;
        internal set => boxData = value;
    }

    /// <summary>
    /// The items taken since the last Reset. Clear removes instances without taking them off this
    /// list, so an entry's node may already be destroyed.
    /// </summary>
    public IReadOnlyList<CreateElementInstance> Elements => elements;

    public CreateElementInstance? LastElement => lastElement;

    public CreateElementInstance? Doll => doll;

    /// <summary>The stage at the present number, clamped into the list, so before the first stage it is the first.</summary>
    public BoxStage? CurrentStage => Stages.Count == 0 ? null : Stages[Math.Clamp(stageIndex - 1, 0, Stages.Count - 1)];

    /// <summary>
    /// Collects the condition names from the transitions of all layers. Without an animator the set
    /// stays empty, and every stage then starts in Wait instead of Appear.
    /// </summary>
    protected override void OnCreate()
    {
        running = this;
        Node.Name = "BoxManager";
        animator = GetComponent<Animator>();
        if (animator?.Machine is { } machine)
            foreach (var condition in machine.Layers.SelectMany(layer => layer.Transitions).SelectMany(transition => transition.Conditions))
                animParams.Add(condition switch
                {
                    Condition.Trigger trigger => trigger.Name,
                    Condition.Flag flag => flag.Name,
                    Condition.Number number => number.Name,
                    _ => "",
                });
    }

    protected override void OnEnable()
    {
        var gestures = World.Gestures;
        gestures.Tapped += OnFingerTap;
        gestures.Pressed += OnFingerDown;
        gestures.Released += OnFingerUp;
        gestures.Dragged += OnFingerDrag;
    }

    /// <summary>
    /// Mirrors OnEnable exactly; a handler left attached would run twice for each gesture after the
    /// component is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        var gestures = World.Gestures;
        gestures.Tapped -= OnFingerTap;
        gestures.Pressed -= OnFingerDown;
        gestures.Released -= OnFingerUp;
        gestures.Dragged -= OnFingerDrag;
    }

    protected override void OnStart()
    {
        // Reset may have been called before the first start; running it again would throw away the
        // progress made since.
        if (!reset)
            Reset();
    }

    protected override void OnDestroy()
    {
        // A newer box may already have registered itself, and its entry must survive the end of
        // this one.
        if (running == this)
            running = null;
    }

    protected override void OnUpdate()
    {
        if (zipAS is null)
            return;
        zipFadeTimer += Clock.Delta;
        // OnFingerDrag sets the timer to 0 whenever the zip advances, so the loop fades only while
        // the zip rests: after 0.05 s the volume is 0.5, and past 0.1 s the loop stops.
        if (zipFadeTimer > ZipSoundFade)
        {
            zipAS.Stop();
            zipAS = null;
            return;
        }
        zipAS.Volume = 1 - zipFadeTimer / ZipSoundFade;
    }

    /// <summary>
    /// Starts the opening from its first stage. Box has to be set beforehand, because the item
    /// count and the stock are read from it. The scene references come before NextStage, which
    /// already uses the background and may show the finger.
    /// </summary>
    public void Reset()
    {
        reset = true;
        if (UnboxingManager.Instance?.UnboxingSetup is { } setup)
        {
            dollHolder = setup.Node.Find(DollHolderArt.HolderName)?.GetComponent<DollRotator>();
            background = setup.Node.Find(UnboxingManager.BackgroundName)?.GetComponent<Animator>();
            unboxingCamera = setup.GetCamera();
        }
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
        elements.Clear();
        var items = boxData?.CreateElements.Count ?? 0;
        // One step before the end, since NextStage and TakeElement each add one: with 5 stages and
        // 4 items this gives stage 4 and item 2, so stage 5 plays and brings item 3, the last.
        if (InFastTutorial(out _))
            (stageIndex, elementIndex) = (Stages.Count - 1, items - 2);
        else
            (stageIndex, elementIndex) = (0, -1);
        stageTaken = -1;
        NextStage();
        if (dollHolder is not null)
        {
            dollHolder.Punchable = false;
            dollHolder.Node.SetActive(false);
        }
        if (boxData is not null)
            UnboxingMenu.Instance?.ResetStock(boxData);
        UnboxingMenu.Instance?.SetSkipOption();
    }

    /// <summary>Whether only the last stage plays: the tutorial's first box under a fast-tutorial mode; the mode comes out.</summary>
    public static bool InFastTutorial(out int mode)
    {
        // The mode is handed out even when the answer is false, so callers test the result before
        // they use it.
        mode = CreateDataManager.Instance?.FastTutorialMode ?? 0;
        return UserData.OnboardingState <= DollsOnboardingState.OpenDressup && mode > 0;
    }

    /// <summary>
    /// Removes what the previous stage showed, then moves on by one. After the last stage only the
    /// removal happens and the state stays as it is.
    /// </summary>
    public void NextStage()
    {
        Clear();
        if (stageIndex >= Stages.Count)
            return;
        stageIndex++;
        var current = CurrentStage!;
        // Leaves only the present part open to touch. Colliders are compared rather than stages,
        // so a part shared by several stages stays enabled; a stage without a target disables them
        // all.
        foreach (var stage in Stages)
            if (stage.OpenTarget is { } target)
                target.Enabled = stage.OpenTarget == current.OpenTarget;
        // Looks at the coming item without taking it, so the doll's music and background start
        // before she is created in Wait.
        if (current.HoldsElement && NextElement() is { IsDoll: true })
        {
            MusicManager.Instance?.FadeTo(DollBoxMusic, 0, MusicManager.DefaultCrossFadeDuration);
            background?.SetTrigger(BackgroundDollAppear);
        }
        if (animParams.Contains(GetTrigger(BoxState.Appear)))
            SetState(BoxState.Appear);
        else
        {
            SetState(BoxState.Wait);
            // A zip stage has already gone on to Open inside SetState(Wait), so the state is
            // checked again to keep from opening it twice.
            if (fastForwardState && state == BoxState.Wait)
                SetState(BoxState.Open);
        }
    }

    /// <summary>
    /// The lower bound matters for an empty box in the fast tutorial, where elementIndex starts at
    /// -2.
    /// </summary>
    CreateElement? NextElement() => boxData is { } box && elementIndex + 1 >= 0 && elementIndex + 1 < box.CreateElements.Count ? box.CreateElements[elementIndex + 1] : null;

    /// <summary>
    /// Joins the state's name and a number: in stage 3, Open gives "Open3", unless the stage has a
    /// TriggerIndex of 0 or more, such as 0 for "Open0".
    /// </summary>
    public string GetTrigger(BoxState of)
    {
        var number = CurrentStage is { TriggerIndex: >= 0 } stage ? stage.TriggerIndex : stageIndex;
        return of.ToString() + number;
    }

    static bool HasTrigger(BoxState of) => of is BoxState.Appear or BoxState.Wait or BoxState.Open;

    /// <summary>
    /// Changes the state and does the work of entering it. The old state's trigger is reset first,
    /// so an unused one cannot fire later. Each change also lets the animator run again and hides
    /// the finger, so a pause or hint has to be set up after it.
    /// </summary>
    public void SetState(BoxState newState)
    {
        if (HasTrigger(state))
            animator?.ResetTrigger(GetTrigger(state));
        state = newState;
        if (HasTrigger(newState))
            animator?.SetTrigger(GetTrigger(newState));
        AnimPaused = false;
        FingerPanel.Instance?.Hide();
        var stage = CurrentStage;
        switch (newState)
        {
            case BoxState.Wait:
                // SetFastForward(false) can send an opening stage back to Wait; stageTaken then
                // keeps the item already in the box.
                if (stage?.ElementLocator is { } locator && stageTaken != stageIndex)
                    TakeElement(locator);
                if (stage?.OpenGestureType == GestureType.Zip)
                {
                    // A zip is made in Open, so Wait is only passed through. The nested call has
                    // finished entering Open when it returns, hence no further work here.
                    SetState(BoxState.Open);
                    return;
                }
                ShowFinger();
                break;
            case BoxState.Open:
                if (stage?.OpenGestureType == GestureType.Zip)
                    BeginZip(stage);
                break;
            case BoxState.Element:
                EnterElement(stage);
                break;
        }
    }

    /// <summary>
    /// Creates the next item at its place in the box. The stage is marked and the index raised even
    /// when the box has no further item; lastElement then stays null.
    /// </summary>
    void TakeElement(Locator locator)
    {
        stageTaken = stageIndex;
        elementIndex++;
        if (boxData is null || elementIndex >= boxData.CreateElements.Count)
            return;
        var instance = CreateElementInstance.Make(boxData.CreateElements[elementIndex], false, false, false, true);
        elements.Add(instance);
        lastElement = instance;
        // Read before the instance is placed at the locator, as AnimDollToCamera later builds the
        // doll's final angles from it.
        elementOrigRot = Angles.ToEuler(instance.Node.LocalRotation);
        instance.ResetForUnboxing(locator);
        instance.SetBoneMotionEnabled(false);
        locator.ResetAnim();
    }

    /// <summary>
    /// Projects the seam's two ends to the screen, where drags are measured. If an end or the
    /// camera is missing, its point is zero; with both at zero ZipProgress answers 0.
    /// </summary>
    void BeginZip(BoxStage stage)
    {
        StartRoutine(NextFramePauseAnimator());
        zipFingerIndex = -1;
        zipPos = 0;
        var target = stage.OpenTarget?.Node;
        zipStart = ScreenOf(target?.Find(BoxStage.SeamStartName));
        zipEnd = ScreenOf(target?.Find(BoxStage.SeamEndName));
        zipVector = zipStart - zipEnd;
        zipFullDist = zipVector.Length();
    }

    Vector2 ScreenOf(Node? node)
    {
        if (node is null || unboxingCamera is null)
            return Vector2.Zero;
        var screen = unboxingCamera.WorldToScreen(node.WorldPosition);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>
    /// Presents the item. On the last stage fast-forward ends first, so the last item is not
    /// continued automatically. With the state already Element, that call does not lead back to
    /// Wait.
    /// </summary>
    void EnterElement(BoxStage? stage)
    {
        var last = stageIndex == Stages.Count;
        if (last)
        {
            SetFastForward(false);
            UnboxingMenu.Instance?.HideSkipOption();
        }
        if (lastElement?.Element is { IsDoll: true } dollItem)
        {
            doll = lastElement;
            StartRoutine(AnimDollToCamera());
            UnboxingMenu.Instance?.ShoutDollAppear(dollItem);
            MusicManager.Instance?.FadeTo(DollAppearMusic, 0, MusicManager.DefaultCrossFadeDuration);
        }
        else
        {
            stage?.ElementLocator?.ShowAnim();
            if (lastElement is not null)
                UnboxingMenu.Instance?.PopTags(lastElement.Element);
            UnboxingMenu.Instance?.ContinueWithElement(elementIndex);
            if (fastForwardState)
                UnboxingMenu.Instance?.OnContinue();
        }
        if (last && animParams.Contains(DisappearTrigger))
            animator?.SetTrigger(DisappearTrigger);
    }

    /// <summary>Called by the box's clips at the end of every appear and open animation.</summary>
    public void ContinueAfterAnim()
    {
        if (state == BoxState.Appear)
        {
            // Entering Wait carries a zip stage on to Open at once, so only a stage still waiting
            // is opened here.
            SetState(BoxState.Wait);
            if (fastForwardState && state == BoxState.Wait)
                SetState(BoxState.Open);
        }
        else if (state == BoxState.Open)
        {
            if (CurrentStage?.HoldsElement != true)
                NextStage();
            else
                SetState(BoxState.Element);
        }
    }

    /// <summary>
    /// Switching on also carries out the step the player would make now: continue past an item,
    /// open a waiting stage or release a paused zip. Switching off during Open returns the stage to
    /// Wait, so a tap stage waits for its tap again and a zip starts over from 0.
    /// </summary>
    public void SetFastForward(bool on)
    {
        if (on)
        {
            fastForwardState = true;
            Clock.TimeScale = FirebaseHelper.GetFloat(SkipSpeedKey, SkipSpeedDefault);
            if (state == BoxState.Element)
                UnboxingMenu.Instance?.OnContinue();
            else if (state == BoxState.Wait)
                SetState(BoxState.Open);
            AnimPaused = false;
            return;
        }
        fastForwardState = false;
        Clock.TimeScale = 1;
        if (state == BoxState.Open)
            SetState(BoxState.Wait);
    }

    /// <summary>
    /// The first frame lets the animator act on the open trigger before it is paused; the second
    /// passes before the clip's name is read. Until then currentAnimation is empty and drags do not
    /// scrub. Under fast-forward the clip is not paused and plays through.
    /// </summary>
    IEnumerator NextFramePauseAnimator()
    {
        currentAnimation = "";
        yield return null;
        if (!fastForwardState)
            AnimPaused = true;
        yield return null;
        if (animator?.Machine is { } machine)
            currentAnimation = machine.Layers[0].Find(animator.StateName())?.Clip?.Name ?? "";
        ShowFinger();
    }

    /// <summary>How far a finger at a screen point has come along the seam from its start, 0 to 1; 0 when it points more than 90 degrees off the seam.</summary>
    public static float ZipProgress(Vector2 start, Vector2 end, Vector2 finger)
    {
        // Projects the finger onto the seam. With start (0,0), end (100,0) and finger (30,40), the
        // finger is 50 away at about 53 degrees, so cos 0.6 * 50 / 100 gives 0.3. A finger exactly
        // on the start counts as angle 0 and gives 0.
        var seam = start - end;
        var full = seam.Length();
        var v = start - finger;
        var lengths = v.Length() * full;
        var angle = lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(v, seam) / lengths, -1, 1)) * 180 / MathF.PI;
        if (angle > 90 || full <= 0)
            return 0;
        return MathF.Min(1, MathF.Cos(angle * MathF.PI / 180) * v.Length() / full);
    }

    /// <summary>
    /// Null without a camera or a world as well as on a miss, so callers check that the stage has a
    /// target before comparing; otherwise null would match null.
    /// </summary>
    public BoxCollider? GetHit(Vector2 screenPoint)
    {
        if (unboxingCamera is null || Node.World is not { } world)
            return null;
        var (origin, direction) = unboxingCamera.ScreenRay(screenPoint);
        return BoxCollider.Raycast(world, origin, direction);
    }

    /// <summary>
    /// The two gestures are awaited in different states, because SetState moves a zip stage from
    /// Wait to Open at once.
    /// </summary>
    bool WaitsForGesture(BoxStage stage) =>
        stage.OpenGestureType == GestureType.Tap ? state == BoxState.Wait : state == BoxState.Open;

    void OnFingerTap(Gesture tap)
    {
        if (tap.BeganOverUi || state != BoxState.Wait || CurrentStage is not { OpenGestureType: GestureType.Tap } stage)
            return;
        if (stage.OpenTarget is not null && GetHit(tap.Start) == stage.OpenTarget)
            SetState(BoxState.Open);
    }

    /// <summary>
    /// Hides the hint as soon as the player touches the right part or empty space. It stays only
    /// when another part is touched while the stage waits for its gesture.
    /// </summary>
    void OnFingerDown(Gesture press)
    {
        if (state == BoxState.Dressup || CurrentStage is not { } stage)
            return;
        var hit = GetHit(press.Start);
        if (hit is not null && hit == stage.OpenTarget)
            FingerPanel.Instance?.Hide();
        else if (hit is not null && WaitsForGesture(stage))
            return;
        else
            FingerPanel.Instance?.Hide();
    }

    /// <summary>
    /// Lets go of the zip but keeps zipPos, so the next drag can carry on from there.
    /// </summary>
    void OnFingerUp(Gesture release)
    {
        zipFingerIndex = -1;
        if (state != BoxState.Dressup)
            ShowFinger();
    }

    void OnFingerDrag(Gesture drag)
    {
        // The pause test ignores drags before the clip is held and after it has been released to
        // finish.
        if (drag.BeganOverUi || state != BoxState.Open || CurrentStage is not { OpenGestureType: GestureType.Zip } stage || !animPaused)
            return;
        var e = ZipProgress(zipStart, zipEnd, drag.Position);
        // A drag takes the zip only if it began on the part and is not too far ahead: at zipPos
        // 0.4 a finger at 0.65 takes it, one at 0.8 does not. This stops a touch near the end from
        // skipping the seam.
        if (zipFingerIndex < 0 && e <= zipPos + ZipTakeOverReach && stage.OpenTarget is not null && GetHit(drag.Start) == stage.OpenTarget)
            zipFingerIndex = 0;
        // The zip only moves forward; pulling the finger back changes nothing.
        if (zipFingerIndex >= 0 && e > zipPos)
        {
            zipPos = e;
            zipAS ??= AudioManager.Instance?.PlayLoop(ZipLoopSfx);
            if (zipAS is not null)
            {
                zipAS.Volume = 1;
                zipFadeTimer = 0;
            }
        }
        if (currentAnimation.Length > 0)
            animator?.Play(currentAnimation, 0, MathF.Min(zipPos, ZipScrubCeiling));
        if (zipPos > ZipAutoFinish)
            AnimPaused = false;
    }

    /// <summary>Shows the tutorial finger for the present gesture: along the rest of the seam, or at the part to tap.</summary>
    public bool ShowFinger()
    {
        if (CurrentStage is not { } stage || FingerPanel.Instance is not { } finger)
            return false;
        // Needs the pause, so the hint asked for while entering Open shows nothing;
        // NextFramePauseAnimator asks again once the clip is held.
        if (state == BoxState.Open && stage.OpenGestureType == GestureType.Zip && animPaused)
        {
            var from = Vector2.Lerp(zipStart, zipEnd, Math.Clamp(zipPos, 0, 1));
            finger.Zip(from, Vector2.Lerp(zipStart, zipEnd, ZipFingerReach), FingerDelay, ZipFingerPause);
            return true;
        }
        if (state == BoxState.Wait && stage.TapPos is { } tapPos && UnboxingMenu.Instance?.FingerProxyAt(ScreenOf(tapPos)) is { } proxy)
        {
            finger.Point(proxy, FingerDelay, PointType.PointUp, false);
            return true;
        }
        return false;
    }

    /// <summary>Entry for animation events: the given instance becomes the doll and flies to the camera.</summary>
    public void PlaceDollOnCamera(CreateElementInstance instance)
    {
        doll = instance;
        StartRoutine(AnimDollToCamera());
    }

    /// <summary>
    /// Moves the doll under her holder and flies her to its origin, then opens the stock and enters
    /// Dressup. Without a doll or a holder it ends at once and the state stays as it is.
    /// </summary>
    IEnumerator AnimDollToCamera()
    {
        if (doll is null || dollHolder is null)
            yield break;
        var target = elementOrigRot + new Vector3(0, DollTurnToCamera, 0);
        dollHolder.Node.SetActive(true);
        dollHolder.Reset();
        // Keeping the world pose makes the flight start where she stands in the box, though it is
        // reckoned in the holder's space.
        doll.Node.SetParent(dollHolder.Node, keepWorldPose: true);
        doll.SetBoneMotionEnabled(false);
        AudioManager.Instance?.Play(DollArrivalSound);
        yield return BoxFlights.DollToCamera(doll.Node, target);
        // The flight also ends early when her node is destroyed, and Clear may have emptied the
        // field meanwhile.
        if (doll is not { Node.IsDestroyed: false })
            yield break;
        var showOnly = InFastTutorial(out var mode) && mode == 1;
        UnboxingMenu.Instance?.StartStock(showOnly, InFastTutorial(out mode) && mode == 2);
        // In mode 1 her turn plays to its end before Dressup begins; the other modes go straight
        // on.
        if (showOnly)
        {
            AnimDollComplete();
            yield return Wait.Until(() => dollComplete is null || dollComplete.IsDone);
        }
        dollHolder.Punchable = true;
        doll.SetBoneMotionEnabled(true);
        Clock.TimeScale = 1;
        SetState(BoxState.Dressup);
    }

    /// <summary>Entry for animation events: the dressed doll turns once, then the continue button shows.</summary>
    public void AnimDollComplete() => dollComplete = StartRoutine(AnimDollCompleteHandler());

    /// <summary>
    /// Waits 2.1 s and then turns her for about 1 s. The continue button shows even if she is gone,
    /// so the player is not left without it.
    /// </summary>
    public IEnumerator AnimDollCompleteHandler()
    {
        yield return Wait.Seconds(BoxFlights.DollCompleteWait);
        if (doll is { Node.IsDestroyed: false } turning)
            yield return BoxFlights.TurnOnce(turning.Node);
        UnboxingMenu.Instance?.ShowContinueButton(true, false);
    }

    /// <summary>Starts the flight of the present item into a stock slot; entry for animation events.</summary>
    public void ElementToStock(Node stockItem) => StartRoutine(ElementToStockCR(stockItem));

    /// <summary>
    /// The item leaves its locator for the box's own node before it flies. It arrives shrunk to
    /// nothing but still exists; Clear removes it.
    /// </summary>
    public IEnumerator ElementToStockCR(Node stockItem)
    {
        if (lastElement is not { Node.IsDestroyed: false } item)
            yield break;
        item.SetBoneMotionEnabled(false);
        CurrentStage?.ElementLocator?.ResetAnim();
        item.Node.SetParent(Node, keepWorldPose: true);
        yield return BoxFlights.ToStock(item.Node, stockItem);
        if (item.Node.IsDestroyed)
            yield break;
        item.SetBoneMotionEnabled(true);
    }

    /// <summary>Puts one stock item on the doll with a sparkle and a bounce.</summary>
    public void PlaceElementOnDoll(CreateElement item)
    {
        if (doll is null)
            return;
        var instance = CreateElementInstance.Make(item, false, true, false, false);
        // Place works on a local copy of the reference, so whatever it assigns there does not
        // change the doll field.
        var dollRef = doll;
        instance.Place(null, ref dollRef);
        if (VFXManager.Instance is { } effects)
            effects.Show(PlaceEffect, EffectPlace(effects, instance.GetRealBounds().Centre));
        AudioManager.Instance?.Play(PlaceSound);
        dollHolder?.Punch();
    }

    /// <summary>Where a point of the stage shows in the effects' canvas, which stands in the interface's camera.</summary>
    Vector3 EffectPlace(VFXManager effects, Vector3 world)
    {
        // Without a camera or a parent canvas the point is returned unconverted.
        if (unboxingCamera is null || effects.Node.GetComponentInParent<Canvas>() is not { } canvas)
            return world;
        var screen = unboxingCamera.WorldToScreen(world);
        return new FingerSpace(canvas.Camera, canvas.PlaneDistance).FromScreen(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Removes the present item's instance and the doll's.</summary>
    public void Clear()
    {
        var item = lastElement;
        if (item is not null)
        {
            if (!item.Node.IsDestroyed)
                item.Remove();
            lastElement = null;
        }
        if (doll is { } shown)
        {
            // When the last item is the doll, she has just been removed above and must not be
            // removed a second time.
            if (shown != item && !shown.Node.IsDestroyed)
                shown.Remove();
            doll = null;
        }
    }

    /// <summary>Ends the opening: routines stop, the shown instances go, the box is destroyed and time runs at its own speed.</summary>
    public void Remove()
    {
        // Routines stop first, so no flight or pause goes on working with instances that the next
        // steps remove.
        StopAllRoutines();
        zipAS?.Stop();
        zipAS = null;
        Clear();
        Node.Destroy();
        Clock.TimeScale = 1;
        fastForwardState = false;
        if (running == this)
            running = null;
    }
}
