using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Pans the main camera while the primary pointer button is held, so the view follows the finger, and keeps it
/// inside a rectangle, one side per frame. It sits on the main camera's object. <see cref="IsMoveCamera"/> tells
/// others (building clicks) whether the press has become a drag of at least 0.2 units.
/// </summary>
public class CameraManager : Behaviour
{
    public static CameraManager Instance { get; private set; } = null!;

    /// <summary>Camera travel per unit of finger travel (the scene may set it).</summary>
    public float DragFactor = 0.5f;
    public float LimitX = 178f;
    public float LimitY = 188f;

    Camera? mainCamera;
    public bool IsMoveCamera;
    Vector3 startPoint;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        mainCamera = World.MainCamera;
        startPoint = Transform.Position;
    }

    protected override void Update()
    {
        var input = World.Input;
        // The frame a press begins, the pointer's motion is the jump to where the finger landed, not a drag.
        var perUnit = input.PointerPressed ? 0f : PointerToWorld();
        CameraMove(input.GetAxis("Mouse X") * perUnit, input.GetAxis("Mouse Y") * perUnit);
        if (input.PointerPressed || input.PointerReleased) startPoint = Transform.Position;
        IsMoveCamera = Vector3.Distance(Transform.Position, startPoint) >= 0.2f;
        KeepInside();
    }

    /// <summary>One drag step with the pointer's motion this frame, in world units (x right, y up).</summary>
    public void CameraMove(float mouseX, float mouseY)
    {
        if (!World.Input.PointerHeld)
        {
            IsMoveCamera = false;
            return;
        }
        IsMoveCamera = true;
        var camera = (mainCamera ?? World.MainCamera)?.Transform;
        if (camera == null) return;
        float r = camera.Rotation * MathF.PI / 180f;
        var right = new Vector3(MathF.Cos(r), MathF.Sin(r), 0f);
        var up = new Vector3(-MathF.Sin(r), MathF.Cos(r), 0f);
        camera.Position += (-up * mouseY - right * mouseX) * DragFactor;
    }

    /// <summary>x first, then y: a camera outside on both axes takes two frames to come back. Only a position beyond
    /// a limit counts, so a camera resting on the x limit still has its y brought back.</summary>
    void KeepInside()
    {
        var p = Transform.Position;
        if (p.X < -LimitX) p.X = -LimitX;
        else if (p.X > LimitX) p.X = LimitX;
        else if (p.Y > LimitY) p.Y = LimitY;
        else if (p.Y < -LimitY) p.Y = -LimitY;
        else return;
        Transform.Position = p;
    }

    /// <summary>World units per window pixel of pointer motion, through the main camera and the screen fit.</summary>
    float PointerToWorld()
    {
        var camera = mainCamera ?? World.MainCamera;
        int height = World.Platform.ScreenHeight;
        if (camera == null || height <= 0) return 0f;
        var fit = Yunzhou.Engine.UI.ScreenFit.For(World.Platform);
        float referencePerWindow = fit.WindowToReference(new Vector2(0, 1)).Y - fit.WindowToReference(Vector2.Zero).Y;
        return referencePerWindow / camera.PixelsPerUnit;
    }
}
