/*
 * Gives lifecycle tests a behaviour whose engine callbacks each append the owner's name and the
 * call to a list. Passing one list to several recorders through On puts their calls into a single
 * sequence, so a test can check the order across objects. Calls that can repeat on every frame or
 * step go through RecordFrames and can be left out.
 */
using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests;

/// <summary>A behaviour that writes each engine call it receives as "Label.Call" into a shared list.</summary>
public class Recorder : Behaviour
{
    public List<string> Calls = new();
    public bool RecordFrames = true;

    void Note(string call) => Calls.Add($"{Owner.Name}.{call}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() { if (RecordFrames) Note("Update"); }
    protected internal override void FixedUpdate() { if (RecordFrames) Note("FixedUpdate"); }
    protected internal override void LateUpdate() { if (RecordFrames) Note("LateUpdate"); }
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnTriggerEnter2D(Collider2D other) => Note("Enter:" + other.Owner.Name);
    protected internal override void OnTriggerStay2D(Collider2D other) { if (RecordFrames) Note("Stay:" + other.Owner.Name); }
    protected internal override void OnTriggerExit2D(Collider2D other) => Note("Exit:" + other.Owner.Name);

    protected internal override void OnCollisionEnter2D(Collider2D other) => Note("Hit:" + other.Owner.Name);
    protected internal override void OnCollisionExit2D(Collider2D other) => Note("Unhit:" + other.Owner.Name);

    /// <summary>
    /// Attaches a recorder and moves it onto the shared list. What it noted while being added is
    /// copied over before its own list is replaced, otherwise those first calls would be lost.
    /// RecordFrames is set only after AddComponent returns.
    /// </summary>
    public static Recorder On(SceneObject o, List<string> calls, bool recordFrames = true)
    {
        var r = o.AddComponent<Recorder>(); // Awake and OnEnable may already have run into its own list
        calls.AddRange(r.Calls);
        r.Calls = calls;
        r.RecordFrames = recordFrames;
        return r;
    }
}
