/*
 * Runs timed icon flights and reuses their nodes through a pool. MoveWithAnimation takes a node
 * and records a flight, OnUpdate advances each recorded flight, and a finished one gives its node
 * back before its action runs. The pool is filled at the first enabling, which relies on OnCreate
 * having found the parent for the clones.
 */
using System.Numerics;
using Kemblo.Engine;
using Tessaryn.SDK;

namespace Kemblo;

/// <summary>
/// Moves pooled icons from a point to a point: each swells to double size where it appears, then curves to its goal
/// shrinking back, and runs its action as it lands. Disabled, it drops every flight without running their actions.
/// </summary>
public sealed class FlyingImageEngine : Component
{
    public const string ImageName = "Image";
    public const string SpritesRootName = "SortingProgressPanel";
    const int NumInit = 5;

    public Node? imgPref;

    static FlyingImageEngine? instance;

    readonly Stack<Node> flyingImages = new();
    readonly List<FlyingImage> imagesUsed = [];
    Node? spritesRoot;
    /// <summary>
    /// The resting scale; a flight swells from it to twice its value and shrinks back.
    /// </summary>
    Vector3 initScale = Vector3.One;
    bool isInitilized;

    public static FlyingImageEngine? Instance => instance.InCurrentWorld();

    public IReadOnlyList<FlyingImage> InFlight => imagesUsed;

    protected override void OnCreate()
    {
        instance = this;
        imgPref?.SetActive(false);
        spritesRoot = Find(SpritesRootName);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this engine, so a newer one that has registered
        // itself stays reachable.
        if (instance == this)
            instance = null;
    }

    protected override void OnEnable()
    {
        if (isInitilized)
            return;
        // ToList takes all five before any goes back; taken lazily, the first clone would be
        // returned and popped again, leaving a pool of one.
        var made = Enumerable.Range(0, NumInit).Select(_ => TakeImage()).OfType<Node>().ToList();
        foreach (var image in made)
            ReturnImage(image);
        initScale = Vector3.One;
        isInitilized = true;
    }

    protected override void OnDisable()
    {
        foreach (var flight in imagesUsed)
            ReturnImage(flight.container);
        imagesUsed.Clear();
    }

    Node? TakeImage()
    {
        if (flyingImages.Count > 0)
        {
            var pooled = flyingImages.Pop();
            pooled.SetActive(true);
            return pooled;
        }
        // With the pool empty and no pattern or parent to clone, the caller has to cope with null.
        if (imgPref is null || spritesRoot is null)
            return null;
        var made = imgPref.Clone(spritesRoot);
        made.SetActive(true);
        return made;
    }

    void ReturnImage(Node image)
    {
        image.SetActive(false);
        flyingImages.Push(image);
    }

    /// <summary>Flies the picture from one world point to another over <paramref name="time"/> after <paramref name="delay"/>.</summary>
    public Node MoveWithAnimation(Picture? picture, Vector3 start, Vector3 to, float time, float delay, Action? onFinish)
    {
        // Without an icon a bare node stands in, so the flight is still timed and its action still
        // runs.
        var container = TakeImage() ?? new Node("NoFlight");
        var img = container.GetComponent<Image>() is not null ? container : container.Find(ImageName) ?? container;
        if (img.GetComponent<Image>() is { } image && picture is not null)
            image.Picture = picture;
        // Start and goal both take the image's own depth, so a flight stays in its plane.
        img.WorldPosition = start with { Z = img.WorldPosition.Z };
        img.LocalScale = initScale;
        // Time starts at minus the delay: with a delay of 0.4 it runs from -0.4 to 0 while
        // waiting, then from 0 to the flight time.
        imagesUsed.Add(new FlyingImage { container = container, img = img, moveFrom = img.WorldPosition, moveTo = to with { Z = img.WorldPosition.Z }, delay = delay, curTime = -delay, wantedTime = time, OnFinish = onFinish });
        return container;
    }

    protected override void OnUpdate()
    {
        // Loops over a copy, because landing removes from the list and an action may start another
        // flight.
        foreach (var flight in imagesUsed.ToList())
        {
            if (flight.curTime > flight.wantedTime)
            {
                ReturnImage(flight.container);
                imagesUsed.Remove(flight);
                flight.OnFinish?.Invoke();
                continue;
            }
            // Elapsed waiting time is delay plus curTime, so -0.3 of a 0.4 delay gives 0.1. With
            // no delay this branch is skipped and the icon starts at double size.
            if (flight.curTime < 0)
                flight.img.LocalScale = Easings.Apply(initScale, 2 * initScale, flight.delay + flight.curTime, flight.delay, EaseFunc.ExponentialEaseOut);
            else
            {
                var t = flight.curTime;
                var d = flight.wantedTime;
                // Linear X against cubic Y bends the path: halfway through, X has covered half its
                // distance and Y an eighth.
                flight.img.WorldPosition = new Vector3(
                    Easings.Apply(flight.moveFrom.X, flight.moveTo.X, t, d, EaseFunc.Linear),
                    Easings.Apply(flight.moveFrom.Y, flight.moveTo.Y, t, d, EaseFunc.CubicEaseIn),
                    Easings.Apply(flight.moveFrom.Z, flight.moveTo.Z, t, d, EaseFunc.Linear));
                flight.img.LocalScale = Easings.Apply(2 * initScale, initScale, t, d, EaseFunc.QuadraticEaseIn);
            }
            flight.curTime += Clock.Delta;
        }
    }
}
