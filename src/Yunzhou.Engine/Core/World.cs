namespace Yunzhou.Engine;

/// <summary>
/// One running game: its objects and scenes and the services its components use (time, input, clock,
/// random sources, events, timers, assets, physics, audio, stores). Hosts (the desktop window, the
/// headless host of the tests) create a world and call <see cref="Step"/> once per frame.
/// Nothing here is static, so several worlds can run side by side in tests.
/// </summary>
public sealed partial class World
{
    long creationCounter;

    public World(WorldOptions options)
    {
        Options = options;
        Log = options.Log ?? new Log();
        Faults = new FaultGuard(Log);
        Platform = options.Platform;
        Time = new GameTime();
        Input = new InputState();
        Clock = new LocalClock(options.ClockStart);
        Random = new RandomSource(options.RandomSeed);
        SecureRandom = new SecureRandomSource();
        Events = new EventBus(faults: Faults);
        Timers = new TimerScheduler(Time, Log, Faults);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Scenes = new SceneManager(this);
        Assets = new AssetStore(this, options.AssetsRoot);
        Physics = new PhysicsWorld2D(this);
        Audio = new AudioSystem(this);
        Rendering = new WorldRenderer();
        Animation = new AnimationSystem();
        Prefs = new PreferenceStore(options.ConfigFolder, Log);
        Credentials = new CredentialStore(options.ConfigFolder, Log);
    }

    public WorldOptions Options { get; }
    public Log Log { get; }
    /// <summary>Failing callbacks are logged and skipped here; the game goes on.</summary>
    public FaultGuard Faults { get; }
    public IPlatform Platform { get; }
    public GameTime Time { get; }
    public InputState Input { get; }
    public LocalClock Clock { get; }
    public RandomSource Random { get; }
    public SecureRandomSource SecureRandom { get; }
    public EventBus Events { get; }
    public TimerScheduler Timers { get; }
    public RoutineRunner Routines { get; }
    public SceneManager Scenes { get; }
    public AssetStore Assets { get; }
    public PhysicsWorld2D Physics { get; }
    public AudioSystem Audio { get; }
    public WorldRenderer Rendering { get; }
    public AnimationSystem Animation { get; }
    /// <summary>The folder of the player's saves and other data of this game.</summary>
    public string DataFolder => Options.DataFolder ?? Options.ConfigFolder;
    public PreferenceStore Prefs { get; }
    public CredentialStore Credentials { get; }
    internal Lifecycle Lifecycle { get; }

    /// <summary>Set by <see cref="Quit"/>; the host closes after the frame.</summary>
    public bool QuitRequested { get; private set; }
    public void Quit() => QuitRequested = true;

    /// <summary>Raised once when the host ends this world (the window closed, the process is asked to stop, a script
    /// restarts the game): the last moment to write what must survive.</summary>
    public event Action? Stopping;
    public bool Stopped { get; private set; }

    /// <summary>Ends the world for good: raises <see cref="Stopping"/> once. The host steps it no more.</summary>
    public void Stop()
    {
        if (Stopped) return;
        Stopped = true;
        QuitRequested = true;
        Stopping?.Invoke();
    }

    internal long NextCreationIndex() => ++creationCounter;

    /// <summary>Makes a new root object in the current scene.</summary>
    public SceneObject CreateObject(string name, bool isUi = false)
    {
        var o = new SceneObject(this, name, isUi);
        Scenes.AddRoot(o);
        return o;
    }

    /// <summary>Makes an object that is not yet in any scene (its parent is set right after).</summary>
    internal SceneObject CreateObjectUnparented(string name, bool isUi, bool isTemplate)
    {
        var o = new SceneObject(this, name, isUi) { IsTemplate = isTemplate };
        return o;
    }

    /// <summary>An object by a slash path from a root ("GameRoot/Canvas/LoginWnd"): kept roots first, then the
    /// scene's roots; inactive objects included; null when nothing is there.</summary>
    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        var root = Scenes.FindRoot(slash < 0 ? path : path[..slash]);
        return root == null || slash < 0 ? root : root.Find(path[(slash + 1)..]);
    }

    /// <summary>Asks for the object (and its children) to go at the end of this frame.</summary>
    public void Destroy(SceneObject? obj) { if (obj != null) Lifecycle.RequestDestroy(obj); }

    /// <summary>Asks for one component to go at the end of this frame.</summary>
    public void Destroy(Component? component) { if (component != null) Lifecycle.RequestDestroy(component); }

    /// <summary>
    /// One frame, in this order: the clock moves; fixed steps of <see cref="GameTime.FixedDeltaTime"/> from the
    /// accumulator (each: FixedUpdate of every component, then the physics step and its contact notices; at most
    /// <see cref="GameTime.MaxFixedStepsPerFrame"/>, the rest of the backlog dropped); Update; routines; timer
    /// tasks; the scene-load step; animators; audio; LateUpdate; then the destroys asked for during the frame. Input must be
    /// filled by the host before the call; drawing comes after it.
    /// </summary>
    public void Step(float deltaTime)
    {
        Time.BeginFrame(deltaTime);
        Clock.Advance(deltaTime);
        DispatchUiInput();

        int steps = Time.TakeFixedSteps();
        for (int i = 0; i < steps; i++)
        {
            Time.InFixedStep = true;
            Lifecycle.RunFixedUpdate();
            Physics.Step(Time.FixedDeltaTime);
            Time.InFixedStep = false;
        }

        Lifecycle.RunUpdate();
        Routines.Step();
        Timers.Tick();
        Scenes.StepLoad();
        Animation.Step(Time.DeltaTime);
        Audio.Update();
        Lifecycle.RunLateUpdate();
        Lifecycle.ApplyDestroys();
        Input.EndFrame();
    }

    /// <summary>Fills the frame's draw list: the main camera's world, then world-space canvases, then screen canvases.</summary>
    public void BuildFrame(RenderList list)
    {
        list.Clear();
        DrawWorldLayer(list);
        DrawUi(list);
    }

    /// <summary>Pointer and key events to UI widgets, before any Update (implemented with the UI toolkit).</summary>
    partial void DispatchUiInput();

    /// <summary>Sprites seen by the main camera, by sorting order (implemented with the renderers).</summary>
    partial void DrawWorldLayer(RenderList list);

    /// <summary>World-space canvases, then screen canvases by sort order (implemented with the UI toolkit).</summary>
    partial void DrawUi(RenderList list);
}
