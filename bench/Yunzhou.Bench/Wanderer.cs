/*
 * Reflects a body's velocity at ±Half on each axis during fixed updates, and tallies trigger
 * entries whatever the other collider is.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Bench;

/// <summary>Keeps its body moving inside the arena and counts the areas it enters.</summary>
sealed class Wanderer : Behaviour
{
    public float Half;
    public int Enters;
    Rigidbody2D body = null!;

    protected internal override void Awake() => body = GetComponent<Rigidbody2D>()!;

    protected internal override void FixedUpdate()
    {
        var p = Transform.Position;
        var v = body.Velocity;
        // Only outward motion is flipped; otherwise a body still outside on the next step would be
        // turned outwards again.
        if ((p.X > Half && v.X > 0) || (p.X < -Half && v.X < 0)) v.X = -v.X;
        if ((p.Y > Half && v.Y > 0) || (p.Y < -Half && v.Y < 0)) v.Y = -v.Y;
        body.Velocity = v;
    }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Enters++;
}
