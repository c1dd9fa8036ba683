namespace Kemblo.Engine;

/// <summary>
/// The running game: its loaded scenes and the fixed frame. A frame runs pointer events, gestures, posted actions,
/// starts and updates, routines, animators and their events, late hooks, layout and destruction, in that order;
/// drawing follows when the host asks for a picture.
/// </summary>
public sealed class World
{
    readonly List<Scene> scenes = [];
    readonly List<Component> live = [];
    readonly List<Component> starting = [];
    readonly List<Node> destroying = [];
    readonly Queue<(string Name, Action<Scene>? Loaded)> loading = new();
    readonly List<(Scene Scene, Action<Scene>? Loaded)> announcing = [];
    readonly Dictionary<FramePhase, List<Action>> phases = [];
    readonly List<Component> updating = [];
    readonly List<IAnimated> animating = [];
    readonly List<ILayoutStep> layingOut = [];
    readonly List<Action> running = [];
    readonly List<Routine> ticking = [];
    PhysicsWorld? physics;
    PhysicsWorld3D? physics3D;

    public const string PersistentSceneName = "DontDestroyOnLoad";

    public World(SceneLibrary library)
    {
        Library = library;
        Current = this;
        Input = new InputRouter(this);
        Gestures = new Gestures(Input);
    }

    /// <summary>The world of this process; there is one at a time.</summary>
    public static World Current { get; private set; } = null!;

    public SceneLibrary Library { get; }

    public InputRouter Input { get; }

    /// <summary>Taps, drags and swipes on the world.</summary>
    public Gestures Gestures { get; }

    /// <summary>The 2D rigid bodies of this world, made on first use.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>The 3D rigid bodies of this world, made on first use.</summary>
    public PhysicsWorld3D Physics3D => physics3D ??= new PhysicsWorld3D(this);

    /// <summary>Pause, resume and quit, raised by the host.</summary>
    public AppHost App { get; } = new();

    /// <summary>The drawing side, set by the host that draws this world; none when nothing draws (tests, tools).</summary>
    public IRenderer? Renderer { get; set; }

    /// <summary>The player's data folder, set by the host that opened it; none when nothing is stored (tests, tools).</summary>
    public DataFolder? Data { get; set; }

    /// <summary>
    /// The player's preference store, the one the whole game reads and writes. The host sets the store of its data
    /// folder before the first scene loads; until then (tests, tools) a store kept only in memory.
    /// </summary>
    public Preferences Preferences { get; set; } = new();

    /// <summary>The scene of objects that outlive every scene load and unload; made on first use.</summary>
    public Scene? Persistent { get; private set; }

    /// <summary>The first loaded scene of the game's own, the one that root searches look in.</summary>
    public Scene? ActiveScene => scenes.FirstOrDefault(scene => scene != Persistent);

    public IReadOnlyList<Scene> Scenes => scenes;

    internal List<Routine> Routines { get; } = [];

    internal IEnumerable<Component> LiveComponents => live.Where(component => component.Live);

    public LiveComponents<T> Live<T>() where T : class => new(live);

    public void OnPhase(FramePhase phase, Action step)
    {
        if (!phases.TryGetValue(phase, out var steps))
            phases[phase] = steps = [];
        steps.Add(step);
    }

    public Scene? Scene(string name) => scenes.FirstOrDefault(scene => scene.Name == name);

    public bool IsLoaded(string name) => Scene(name)?.IsLoaded == true;

    /// <summary>Loads a scene beside the others at the end of this frame; the callback comes on the next one, after the creation hooks.</summary>
    public void LoadScene(string name, Action<Scene>? loaded = null)
    {
        if (!Library.Has(name))
        {
            Log.Error($"No scene named {name}");
            return;
        }
        loading.Enqueue((name, loaded));
    }

    /// <summary>Builds and activates a scene at once, for start-up and tests.</summary>
    public Scene LoadSceneNow(string name)
    {
        var scene = new Scene(name);
        scenes.Add(scene);
        foreach (var root in Library.Build(name))
            AddRoot(scene, root);
        scene.IsLoaded = true;
        return scene;
    }

    /// <summary>Puts a root node into the scene that is never unloaded, and activates it.</summary>
    public void KeepAlive(Node root)
    {
        if (Persistent is null)
        {
            Persistent = new Scene(PersistentSceneName) { IsLoaded = true };
            scenes.Add(Persistent);
        }
        foreach (var scene in scenes)
            scene.Roots.Remove(root);
        AddRoot(Persistent, root);
    }

    /// <summary>How many scenes have been unloaded, so that a host can tidy up after each.</summary>
    public int Unloads { get; private set; }

    public void UnloadScene(string name)
    {
        if (Scene(name) is not { } scene || scene == Persistent)
            return;
        Unloads++;
        scene.IsLoaded = false;
        scenes.Remove(scene);
        foreach (var root in scene.Roots.ToArray())
            root.Destroy();
    }

    /// <summary>Puts a root node into a loaded scene and activates it.</summary>
    public void AddRoot(Scene scene, Node root)
    {
        root.SetParent(null, keepWorldPose: false);
        scene.Roots.Add(root);
        root.RootWorld = this;
        if (root.ActiveSelf)
            Lifecycle.Toggle(root, true);
    }

    public IEnumerable<Node> Roots => scenes.SelectMany(scene => scene.Roots);

    /// <summary>Depth-first search by name over every loaded scene, inactive nodes included.</summary>
    public Node? Find(string name)
    {
        foreach (var scene in scenes)
            foreach (var root in scene.Roots)
                if (root.Find(name) is { } found)
                    return found;
        return null;
    }

    /// <summary>The first component of kind T over every loaded scene, inactive nodes included, in pre-order.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var scene in scenes)
            foreach (var root in scene.Roots)
                if (root.GetComponentInChildren<T>() is { } found)
                    return found;
        return null;
    }

    public void Step()
    {
        Clock.Advance();
        Run(FramePhase.Input);
        Input.Dispatch();
        Run(FramePhase.PostedActions);
        Announce();
        Run(FramePhase.Physics);
        StartAndUpdate();
        TickRoutines();
        foreach (var animated in Snapshot(animating))
            Guard(animated, static each => each.Animate(Clock.Delta), "animate");
        foreach (var component in Snapshot(updating))
            if (component.Live)
                Lifecycle.Hook(component, static each => each.OnLateUpdate(), "late update");
        foreach (var layout in Snapshot(layingOut))
            Guard(layout, static each => each.Layout(), "layout");
        Run(FramePhase.EndOfFrame);
        FinishDestruction();
        FinishLoading();
        live.RemoveAll(static component =>
        {
            if (component.Live)
                return false;
            component.Listed = false;
            return true;
        });
    }

    internal int? RootIndex(Node root) => scenes.FirstOrDefault(scene => scene.Roots.Contains(root))?.Roots.IndexOf(root);

    /// <summary>Lists a component that came alive; one switched off and on again within a frame is listed once, so it updates once.</summary>
    internal void Enlist(Component component)
    {
        if (!component.Listed)
        {
            live.Add(component);
            component.Listed = true;
        }
        if (!component.Started)
            starting.Add(component);
    }

    internal void Discharge(Component component) => starting.Remove(component);

    internal void QueueDestroy(Node node) => destroying.Add(node);

    void StartAndUpdate()
    {
        foreach (var component in starting.ToArray())
        {
            starting.Remove(component);
            if (!component.Live || component.Started)
                continue;
            component.Started = true;
            Lifecycle.Hook(component, static each => each.OnStart(), "start");
        }
        foreach (var component in Snapshot(updating))
            if (component.Live && component.Started)
                Lifecycle.Hook(component, static each => each.OnUpdate(), "update");
    }

    void TickRoutines()
    {
        // A routine may start or stop others as it runs, so the frame walks a copy kept for the purpose.
        ticking.AddRange(Routines);
        foreach (var routine in ticking)
            routine.Tick();
        ticking.Clear();
        Routines.RemoveAll(static routine => routine.IsDone);
    }

    void FinishDestruction()
    {
        while (destroying.Count > 0)
        {
            var batch = destroying.ToArray();
            destroying.Clear();
            foreach (var node in batch)
            {
                foreach (var scene in scenes)
                    scene.Roots.Remove(node);
                Lifecycle.DestroyNow(node);
                node.RootWorld = null;
            }
        }
    }

    void FinishLoading()
    {
        while (loading.TryDequeue(out var request))
            announcing.Add((LoadSceneNow(request.Name), request.Loaded));
    }

    void Announce()
    {
        var ready = announcing.ToArray();
        announcing.Clear();
        foreach (var (scene, loaded) in ready)
            if (loaded is not null)
                Guard(scene, loaded, "scene loaded");
    }

    void Run(FramePhase phase)
    {
        if (!phases.TryGetValue(phase, out var steps))
            return;
        running.Clear();
        running.AddRange(steps);
        foreach (var step in running)
            try
            {
                step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"frame step of {phase}");
            }
    }

    /// <summary>
    /// The live components of a kind as they stand now, in a list kept for the purpose, so that a hook may enlist or
    /// drop components while the frame walks them, and a frame allocates nothing for it.
    /// </summary>
    List<T> Snapshot<T>(List<T> into) where T : class
    {
        into.Clear();
        foreach (var component in live)
            if (component.Live && component is T wanted)
                into.Add(wanted);
        return into;
    }

    static void Guard<T>(T subject, Action<T> action, string what)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{what} of {subject}");
        }
    }
}
