using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

/// <summary>
/// The shipped game started headless and taken past the login straight into a home scene, with the handles the
/// home-scene tests look at: the avatar, the main window, the stick and the systems.
/// </summary>
public sealed class HomeGame : IDisposable
{
    readonly TempFolder prefs = new();

    public HomeGame(int screenWidth = 540, int screenHeight = 960)
    {
        Game = new ShippedGame(prefs.Path);
        Host.Platform.ScreenWidth = screenWidth;
        Host.Platform.ScreenHeight = screenHeight;
        // Past the login, as its enter button leaves it.
        LoginSys.Instance.LoginWnd.SetWndState(false);
    }

    public ShippedGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public World World => Game.World;
    public DataSvc Data => DataSvc.Instance;
    public MainWnd MainWnd => MainSys.Instance.MainWnd;
    public List<string> Notices => Game.Notices;

    /// <summary>The avatar of the loaded dwelling, or null.</summary>
    public SceneObject? Avatar => BuildingSys.Instance.GetPlayer();
    public Rigidbody2D AvatarBody => Avatar!.GetComponent<Rigidbody2D>()!;
    public YangChengController AvatarController => Avatar!.GetComponent<YangChengController>()!;
    public Transform Camera => World.MainCamera!.Transform;

    /// <summary>Enters the dwelling as the login does and runs frames until it has loaded and the main window is up.</summary>
    public HomeGame EnterDongFu()
    {
        MainSys.Instance.EnterDongfuScene();
        return RunUntilLoaded();
    }

    public HomeGame EnterZongMen()
    {
        MainSys.Instance.EnterZongMenScene(Data.CharacterData.ZhiWu);
        return RunUntilLoaded();
    }

    /// <summary>Runs until no scene is loading any more (the loading window has closed).</summary>
    public HomeGame RunUntilLoaded()
    {
        for (int i = 0; i < 600 && World.Scenes.CurrentLoad != null; i++) Host.RunFrames(1);
        Host.RunFrames(2);
        Assert.Null(World.Scenes.CurrentLoad);
        return this;
    }

    /// <summary>Presses the middle of the stick's touch area and drags by an offset (window pixels, y up), still held.</summary>
    public void StickDrag(Vector2 offset)
    {
        var start = StickCentre;
        Host.MovePointer(ToInput(start));
        Host.PointerDown();
        Host.RunFrames(1);
        Host.MovePointer(ToInput(start + offset));
        Host.RunFrames(1);
    }

    /// <summary>The middle of the stick's touch area in window pixels, y up.</summary>
    public Vector2 StickCentre
    {
        get
        {
            var fit = ScreenFit.For(World.Platform);
            return ToInput(fit.ReferenceToWindow(MainWnd.Ui.ImgTouch.RectTransform.ReferenceRect.Center));
        }
    }

    public void StickRelease()
    {
        Host.PointerUp();
        Host.RunFrames(1);
    }

    /// <summary>Window pixels y up (as the pointer events report) to the input's window pixels y down.</summary>
    public Vector2 ToInput(Vector2 yUp) => new(yUp.X, Host.Platform.ScreenHeight - yUp.Y);

    public void Dispose()
    {
        Game.Dispose();
        prefs.Dispose();
    }
}
