/*
 * Builds the pager that the scroll snap tests share, for whichever ScrollSnap type they name. The
 * constructor makes the pages, the scroll view, two arrow buttons and a row of dots, wires them to
 * the snap and puts everything on a UiStage. Tests act through Stage and Snap and read the outcome
 * from X, DotsLit and Changes, with PageX giving the position to expect.
 */
using System.Numerics;
using Kemblo.Engine;
using Kemblo.Engine.Tests;
using Tessaryn.Testing.Components;

namespace Tessaryn.SDK.Tests;

/// <summary>A horizontal view 400 units wide of pages laid side by side by the snap, with arrow buttons below it.</summary>
public sealed class PagedView<TSnap> where TSnap : ScrollSnap, new()
{
    public const float PageWidth = 400;
    /// <summary>
    /// Centre of the button, which is also the point that tests tap.
    /// </summary>
    public static readonly Vector2 NextArrow = new(150, -250);
    public static readonly Vector2 PreviousArrow = new(-150, -250);

    public PagedView(int pages = 3, float referenceWidth = 600, Action<TSnap>? adjust = null)
    {
        Content = new Node("Content", RectLayout.Fill());
        for (var i = 0; i < pages; i++)
            Content.Add(new Node($"Page{i}", RectLayout.At(new Vector2(0, 0.5f), new Vector2(PageWidth, 300)), new Image()));
        View = new ScrollView { Content = Content, Vertical = false };
        var next = new Node("Next", RectLayout.Centre(100, 100, NextArrow.X, NextArrow.Y), new Image(), new Button { Squash = false });
        var previous = new Node("Prev", RectLayout.Centre(100, 100, PreviousArrow.X, PreviousArrow.Y), new Image(), new Button { Squash = false });
        Dots = new Node("Dots", RectLayout.Centre(200, 40, 0, 200));
        for (var i = 0; i < pages; i++)
            Dots.Add(new Node($"Dot{i}", RectLayout.Centre(40, 40), new Image(), new Toggle()));
        Snap = new TSnap { ShouldDistributePages = true, NextButton = next, PrevButton = previous, Pagination = Dots };
        // Runs before the stage is built, so that settings such as StartingScreen are in place
        // when the snap starts.
        adjust?.Invoke(Snap);
        Stage = new UiStage(referenceWidth, new Node("Pager", RectLayout.Centre(PageWidth, 300), new Image(), new Mask(), View, Snap, Content), next, previous, Dots);
        // Added after the stage is built, so a change raised during start-up is not recorded.
        Snap.OnChange.AddListener(Changes.Add);
    }

    public UiStage Stage { get; }
    public Node Content { get; }
    public ScrollView View { get; }
    public TSnap Snap { get; }
    public Node Dots { get; }
    public List<int> Changes { get; } = [];

    /// <summary>
    /// With three pages the content rests at 400, 0 and -400.
    /// </summary>
    public float X => Content.LocalPosition.X;

    public IEnumerable<bool> DotsLit => Dots.Children.Select(dot => dot.GetComponent<Toggle>()!.IsOn);

    /// <summary>Where the content's centre stands when a page is shown: the content is as wide as all the pages.</summary>
    public float PageX(int page) => PageWidth / 2 * (Content.Children.Count - 1) - PageWidth * page;
}
