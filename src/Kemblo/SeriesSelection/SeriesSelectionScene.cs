/*
 * Builds the node tree of the carousel screen, with the positions, clips and press handlers that
 * SeriesSelectionManager works with. Build makes the doll stage first and passes its camera to
 * Content, whose CarouselView shows the podiums inside the canvas. The manager, its animator and
 * the swipe detection sit on the root above both. Much of the wiring goes by name: the manager
 * looks up its parts by the constants used here, and the screen's clips receive the names of the
 * nodes they move, so a name must stay the same on both sides.
 */
using System.Numerics;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// The scene "VQ_SeriesSelection": a themed backdrop, three doll podiums under a spotlight in the middle, a title card,
/// floating question marks, two arrows and the confirm button. Its root is built active, so that its controller
/// registers when the scene loads; it then hides itself until the gallery opens it. The podiums stand far off in the
/// world before a camera of their own, drawn into the screen's canvas between the gallery and the shared popups.
/// </summary>
public static class SeriesSelectionScene
{
    public const string ContentName = "Content";
    public const string PodiumViewName = "PodiumView";
    public const string ConfirmHolderName = "ConfirmHolder";
    public const string Heading = "Pick your next series!";
    public const string ConfirmLabel = "Choose";

    /// <summary>Where the podiums stand: beyond the far planes of every other camera of the game.</summary>
    static readonly Vector3 StagePlace = new(0, 0, 900);
    /// <summary>
    /// Relative to the stage, not the world: the camera is a child of the dolls' setup and moves
    /// with StagePlace.
    /// </summary>
    static readonly Vector3 CameraPlace = new(0, 0.95f, -4.6f);
    const float CameraPitch = 6;
    const float FieldOfView = 30;

    /// <summary>How much farther apart the podiums stand on screens wider than 2:3, where the canvas has room at its sides.</summary>
    const float WideSpread = 1.2f;

    /// <summary>
    /// Resting places of the podiums relative to their root. A larger Z lies farther from the
    /// camera, so the side dolls look smaller than the centre one; the left places are these with X
    /// negated, such as -0.78 for 0.78.
    /// </summary>
    static readonly Vector3 CentreRest = Vector3.Zero;
    static readonly Vector3 SideRest = new(0.78f, 0, 0.7f);
    static readonly Vector3 OutRest = new(1.9f, 0, 1.3f);

    const float CardsY = 336;
    /// <summary>
    /// Distance between the centres of neighbouring title cards. The card slots are 560 wide, which
    /// leaves 260 between their edges at rest.
    /// </summary>
    const float CardStep = 820;
    const float ArrowSize = 96;
    const float ArrowX = 236;
    const float ArrowY = -60;
    const float ConfirmY = -400;
    const float ConfirmWidth = 300;
    const float ConfirmHeight = 104;
    const float HeadingY = 472;
    const float SpotlightY = -10;
    const float QmarkSize = 66;

    /// <summary>
    /// Place, scale and clip duration of each question mark. The durations all differ, so the marks
    /// drift apart even after starting together.
    /// </summary>
    static readonly (Vector2 At, float Scale, float Seconds)[] Qmarks =
    [
        (new(-220, 190), 1, 2.6f), (new(232, 200), 0.8f, 2.2f), (new(-246, -260), 0.7f, 2.9f), (new(238, -250), 0.9f, 2.4f), (new(-60, 214), 0.55f, 3.1f),
    ];

    /// <summary>
    /// The missing camera is reported as soon as this is called, because the argument is evaluated
    /// before the iterator below is made.
    /// </summary>
    public static IEnumerable<Node> Build() => Build(Camera.Main ?? throw new InvalidOperationException("The series selection needs the application scene's camera"));

    /// <summary>
    /// An iterator: nothing is built until the result is enumerated, and each enumeration builds a
    /// new screen.
    /// </summary>
    public static IEnumerable<Node> Build(Camera uiCamera)
    {
        // Comes first because the canvas content needs the podium camera that this call hands out.
        var setup = DollsSetup(out var podiumCamera);
        var canvas = Kit.Canvas("SeriesSelectionCanvas", uiCamera, SortOrders.SeriesSelection, Content(podiumCamera));
        // The swipe handlers are crossed on purpose: a finger moving left pulls in the series from
        // the right, so OnSwipeLeft calls SwipeRight, and the other way round.
        yield return new Node(SeriesSelectionManager.ScreenName,
            new SeriesSelectionManager(),
            new Animator(SeriesSelectionClips.Screen(ContentName, PodiumViewName, SeriesSelectionManager.TitlesName, ConfirmHolderName,
                [SeriesSelectionManager.LeftButtonName + "Holder", SeriesSelectionManager.RightButtonName + "Holder"])),
            new SwipeDetection { OnSwipeLeft = () => Turned(carousel => carousel.SwipeRight()), OnSwipeRight = () => Turned(carousel => carousel.SwipeLeft()) },
            canvas,
            setup);
    }

    /// <summary>A swipe is seen wherever the finger moves, so it turns the carousel only while no popup lies over it.</summary>
    static void Turned(Action<SeriesSelectionManager> turn)
    {
        if (!ModalPanel.IsAnyActive() && SeriesSelectionManager.Instance is { } carousel)
            turn(carousel);
    }

    /// <summary>
    /// Children are added from back to front, from the backdrop to the confirm button. The view
    /// takes the same FieldOfView constant as the podium camera, and the decorative pictures are no
    /// raycast targets, so they do not catch presses meant for the buttons.
    /// </summary>
    static Node Content(Camera podiumCamera) =>
        new Node(ContentName, RectLayout.Fill(), new CanvasGroup(),
            Background(),
            new Node("Spotlight", RectLayout.Centre(600, 760, 0, SpotlightY), new Image { Picture = Picture.File("series/spotlight.svg"), RaycastTarget = false }, new Animator(SeriesSelectionClips.Spotlight())))
        .Add(Qmarks.Select(Qmark))
        .Add(new Node(PodiumViewName, RectLayout.Fill(), new RawImage { RaycastTarget = false }, new CarouselView { source = podiumCamera, fieldOfView = FieldOfView }))
        .Add(Kit.Title(Heading, 44).With<Node>(title => title.Rect!.AnchoredPosition = new(0, HeadingY)))
        .Add(Titles())
        .Add(Arrow(SeriesSelectionManager.LeftButtonName, "icons/arrow-left.svg", -ArrowX, manager => manager.SwipeLeft()))
        .Add(Arrow(SeriesSelectionManager.RightButtonName, "icons/arrow-right.svg", ArrowX, manager => manager.SwipeRight()))
        .Add(new Node(ConfirmHolderName, RectLayout.Centre(ConfirmWidth, ConfirmHeight, 0, ConfirmY),
            Kit.Button(SeriesSelectionManager.ConfirmButtonName, ConfirmLabel, Palette.Green, ConfirmWidth, ConfirmHeight).WithRect(RectLayout.Fill()).OnPress(() => SeriesSelectionManager.Instance?.OnConfirm())));

    /// <summary>A question mark in a spot of its own, so that it bobs about that spot.</summary>
    static Node Qmark((Vector2 At, float Scale, float Seconds) spot, int index) =>
        new(SeriesSelectionManager.QmarkPrefix + "Spot" + index, RectLayout.Centre(QmarkSize, QmarkSize, spot.At.X, spot.At.Y),
            new Node(SeriesSelectionManager.QmarkPrefix + index, RectLayout.Centre(QmarkSize, QmarkSize), new Image { Picture = Picture.File("series/qmark.svg"), RaycastTarget = false },
                new Animator(SeriesSelectionClips.Qmark(14, 9, spot.Seconds))))
        {
            // The scale sits on the outer node, apart from the animated inner one, so it shrinks
            // the mark and its movement together: at 0.55 a mark of 66 shows at about 36.
            LocalScale = new Vector3(spot.Scale, spot.Scale, 1),
        };

    /// <summary>
    /// The backdrop's behaviour shares its node with the image, the blend animator and the material
    /// accessor. The overlay and the ahead picture are children that fill it, and the latter starts
    /// inactive and fully transparent.
    /// </summary>
    static Node Background() =>
        new(SeriesSelectionManager.BackgroundName, RectLayout.Fill(),
            new Image { Cover = true },
            new BlendedImage(),
            new MaterialPropertyAccessor(),
            new Animator(SeriesSelectionClips.Blend()),
            new SeriesSelectionBackgroundBehaviour(),
            new Node(BlendedImage.OverlayName, RectLayout.Fill(), new Image { Cover = true, RaycastTarget = false }),
            new Node(SeriesSelectionBackgroundBehaviour.AheadName, RectLayout.Fill(), new Image { Cover = true, RaycastTarget = false, Color = Color.Clear }).Inactive());

    static Node Titles()
    {
        (string Slot, Vector2 At)[] slots = [(SeriesSelectionCarouselUIBehaviour.PrevSlot, new(-CardStep, 0)), (SeriesSelectionCarouselUIBehaviour.CurrentSlot, Vector2.Zero), (SeriesSelectionCarouselUIBehaviour.NextSlot, new(CardStep, 0))];
        // The same slot table feeds the clips and the nodes below, so the animation's resting
        // places agree with the layout.
        var titles = new Node(SeriesSelectionManager.TitlesName, RectLayout.Centre(560, 200, 0, CardsY), new Animator(SeriesSelectionClips.Titles(slots, CardStep)), new SeriesSelectionCarouselUIBehaviour());
        // The slots start empty; the manager hands the titles over through SetTitles when the
        // carousel opens.
        foreach (var (slot, rest) in slots)
            titles.Add(new Node(slot, RectLayout.Centre(560, 200, rest.X, rest.Y)));
        return titles;
    }

    /// <summary>
    /// The button fills a holder of its own, and the holder's name is among those given to the
    /// screen's clips. The suffix must therefore match the one used in Build.
    /// </summary>
    static Node Arrow(string name, string icon, float x, Action<SeriesSelectionManager> press) =>
        new(name + "Holder", RectLayout.Centre(ArrowSize, ArrowSize, x, ArrowY),
            Kit.RoundButton(name, icon, Palette.Pink, ArrowSize).WithRect(RectLayout.Fill()).Add(new CanvasGroup()).OnPress<SeriesSelectionManager>(press));

    static Node DollsSetup(out Camera camera)
    {
        // Clears to transparent, so the canvas shows around the dolls. The podiums rest roughly
        // 4.6 to 5.9 units ahead, well within the near and far planes of 0.5 and 20.
        camera = new Camera { Clear = CameraClear.Colour, Background = Color.Clear, FieldOfView = FieldOfView, Near = 0.5f, Far = 20 };
        (string Slot, Vector3 At)[] slots =
        [
            (SeriesSelectionCarouselDollBehaviour.LeftOutSlot, OutRest with { X = -OutRest.X }),
            (SeriesSelectionCarouselDollBehaviour.LeftSlot, SideRest with { X = -SideRest.X }),
            (SeriesSelectionCarouselDollBehaviour.CenterSlot, CentreRest),
            (SeriesSelectionCarouselDollBehaviour.RightSlot, SideRest),
            (SeriesSelectionCarouselDollBehaviour.RightOutSlot, OutRest),
        ];
        // The podiums get a root apart from the camera, so that the wide-screen scale can spread
        // them without moving the camera.
        var root = new Node(CarouselResizerFix.RootName);
        foreach (var (slot, rest) in slots)
            root.Add(new Node(slot) { LocalPosition = rest });
        // The slot table also goes to the podium clips, so a changed resting place reaches both
        // the nodes and their animation.
        return new Node(SeriesSelectionManager.DollsSetupName,
            new SeriesSelectionCarouselDollBehaviour(),
            new Animator(SeriesSelectionClips.Podiums(slots)),
            new CarouselResizerFix { wideScreenRootScale = WideSpread },
            new Node("PodiumCamera", camera) { LocalPosition = CameraPlace, LocalRotation = Angles.FromEuler(new(CameraPitch, 0, 0)) },
            root)
        {
            // Moves camera and podiums together, so the view of the dolls does not depend on where
            // the stage stands.
            LocalPosition = StagePlace,
        };
    }
}
