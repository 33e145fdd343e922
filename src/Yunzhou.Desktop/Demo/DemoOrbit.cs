/*
 * Fill creates the children once; afterwards Update advances one shared angle and Place derives
 * every position, rotation and scale from it, so no item keeps motion state of its own.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Desktop.Demo;

/// <summary>World sprites circling their object on an ellipse, turning and breathing as they go.</summary>
public sealed class DemoOrbit : Behaviour
{
    public const int Count = 24;
    const float RadiusX = 4.1f, RadiusY = 2.5f;
    readonly Transform[] items = new Transform[Count];
    float angle;

    /// <summary>Makes the circling sprites, alternating between two pictures.</summary>
    public void Fill(Sprite first, Sprite second)
    {
        for (int i = 0; i < Count; i++)
        {
            var child = Owner.CreateChild("Item" + i);
            var r = child.AddComponent<SpriteRenderer>();
            r.Sprite = i % 2 == 0 ? first : second;
            r.SortingOrder = i;
            items[i] = child.Transform;
        }
        Place();
    }

    protected override void Update()
    {
        angle += World.Time.DeltaTime * 0.5f;
        Place();
    }

    void Place()
    {
        for (int i = 0; i < Count; i++)
        {
            var t = items[i];
            // Slots are null until Fill has run, so an earlier Update moves nothing.
            if (t == null) continue;
            // Even spacing over a full turn: 24 items sit 15 degrees apart.
            float a = angle + i * MathF.Tau / Count;
            t.LocalPosition = new Vector3(MathF.Cos(a) * RadiusX, MathF.Sin(a) * RadiusY, 0);
            t.LocalRotation = a * 40f;
            // Swings between 0.33 and 0.57, largest where the item's y is highest.
            float s = 0.45f + 0.12f * MathF.Sin(a);
            t.LocalScale = new Vector3(s, s, 1);
        }
    }
}
