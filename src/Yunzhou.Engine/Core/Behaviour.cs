using System.Collections;

namespace Yunzhou.Engine;

/// <summary>
/// A component the engine calls. Per frame, in the creation order of the components:
/// fixed steps (FixedUpdate, then physics), Update, routines and timers, scene loading, LateUpdate, drawing.
/// Awake runs once, the first time the object is active in the hierarchy (an object made inactive is
/// woken when it is first switched on); OnEnable/OnDisable follow the object's and the component's switches;
/// Start runs once, right before the first Update.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;

    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal int lifecycleSlot = -1;
    internal int animationSlot = -1; // for animators and clip players
    internal int routineCount; // routines running for this behaviour, so switching objects off skips the search when none

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (IsAttached) World.Lifecycle.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>True when the engine delivers per-frame calls to this component.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && IsAttached && Owner.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Contact notices from 2D colliders on this object (see the physics world).</summary>
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>Contact notices between two solid colliders (one of them on a moving body).</summary>
    protected internal virtual void OnCollisionEnter2D(Collider2D other) { }
    protected internal virtual void OnCollisionStay2D(Collider2D other) { }
    protected internal virtual void OnCollisionExit2D(Collider2D other) { }

    /// <summary>Runs an iterator as a routine: yield null to wait a frame, a <see cref="WaitForSeconds"/> to wait game time.
    /// The routine ends when this object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator body) => World.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) { if (routine != null) World.Routines.Stop(routine); }

    public void StopAllRoutines() => World.Routines.StopAll(this);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        awoken = started = enabledCalled = false;
        lifecycleSlot = animationSlot = -1;
        routineCount = 0;
    }
}
