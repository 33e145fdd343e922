/*
 * Runs a step in a fixed order: bodies move, live colliders refresh their boxes, the grid proposes
 * pairs, and each pair is tested, pushed apart if solid and recorded. Notices are queued in events
 * meanwhile and sent only once the contact table is settled, because behaviours may disable or
 * destroy colliders as they answer. The table and the touching lists of the colliders describe the
 * same contacts and must change together. Contacts ended by disabling, removal or deactivation
 * take a second path: Unlink removes them and queues exits, then DeliverEnded sends these at once,
 * even in the middle of a step's notices.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Yunzhou.Engine;

public sealed partial class PhysicsWorld2D
{
    /// <summary>
    /// One touching pair, with the lower collider id in A.
    /// </summary>
    struct Contact
    {
        public Collider2D A, B;
        /// <summary>
        /// The step in which the pair was last found overlapping; a value behind the world's stamp
        /// means the shapes have parted.
        /// </summary>
        public int Stamp;
        public bool Trigger;
    }

    /// <summary>
    /// ContactCallback builds method names from these member names, so renaming one changes what
    /// fault reports say.
    /// </summary>
    enum ContactKind : byte
    {
        /// <summary>The first step the two touch.</summary>
        Enter,
        /// <summary>A later step they still touch.</summary>
        Stay,
        /// <summary>The first step they no longer touch.</summary>
        Exit,
    }

    struct ContactEvent
    {
        public Collider2D A, B;
        public long Key;
        public ContactKind Kind;
        public bool Trigger;
    }

    readonly BroadphaseGrid grid = new();
    readonly List<Collider2D> live = new(256);
    readonly List<(int A, int B)> pairs = new(1024);
    readonly Dictionary<long, Contact> contacts = new(256);
    readonly List<ContactEvent> events = new(256);
    readonly List<long> endedKeys = new(64);
    /// <summary>
    /// Used as a stack of slices, since an exit notice can end further contacts before the outer
    /// call is done.
    /// </summary>
    readonly List<ContactEvent> endedEvents = new(64);
    int stamp;

    /// <summary>Pairs the broadphase handed to the shape tests in the last step (benches compare it with contacts).</summary>
    internal int LastCandidateCount { get; private set; }

    /// <summary>One fixed step: bodies move, pairs are found and solid ones separated, then contact notices go out.</summary>
    internal void Step(float dt)
    {
        stamp++;
        Integrate(dt);

        // A collider's index in live is its item number in the grid and in pairs, so the list must
        // stay as it is until the last pair is tested.
        live.Clear();
        foreach (var c in colliders)
            if (c.IsLive) { c.UpdateBounds(); live.Add(c); }
        grid.Begin(live.Count);
        for (int i = 0; i < live.Count; i++) grid.Insert(i, live[i].min, live[i].max);
        pairs.Clear();
        grid.FindPairs(pairs);

        events.Clear();
        LastCandidateCount = pairs.Count;
        // The pairs come from the boxes as they stood before any push, so two shapes that a push
        // brings together are met in the next step at the earliest.
        foreach (var (ia, ib) in pairs) TestPair(live[ia], live[ib]);

        endedKeys.Clear();
        // TestPair has stamped each pair that still overlaps; the rest have ended. Their exits are
        // queued behind this step's enters and stays.
        foreach (var kv in contacts)
            if (kv.Value.Stamp != stamp)
            {
                endedKeys.Add(kv.Key);
                events.Add(new ContactEvent { A = kv.Value.A, B = kv.Value.B, Key = kv.Key, Kind = ContactKind.Exit, Trigger = kv.Value.Trigger });
            }
        foreach (var k in endedKeys)
        {
            contacts.Remove(k, out var ended);
            Untouch(ended.A, ended.B);
        }

        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // Exits bypass this check because their keys have already left the table.
            if (e.Kind != ContactKind.Exit && !contacts.ContainsKey(e.Key)) continue; // ended by an earlier notice
            Deliver(e.A, e.B, e.Kind, e.Trigger);
            Deliver(e.B, e.A, e.Kind, e.Trigger);
        }
        events.Clear();
        live.Clear();
    }

    void Integrate(float dt)
    {
        foreach (var b in bodies)
        {
            if (b.BodyType == RigidbodyType2D.Static || b.IsDestroyed) continue;
            var v = b.Velocity;
            if (v == Vector2.Zero || !b.Owner.ActiveInHierarchy) continue;
            b.Transform.Position += new Vector3(v * dt, 0f);
        }
    }

    void TestPair(Collider2D a, Collider2D b)
    {
        // Colliders of one body never meet. Without bodies the null references are equal too, so
        // only a shared owner rules the pair out here.
        if (a.body == b.body && (a.body != null || a.Owner == b.Owner)) return;
        if (!Moves(a.body) && !Moves(b.body)) return;
        if ((layerMatrix[a.Owner.Layer & 31] & (1u << (b.Owner.Layer & 31))) == 0) return;
        if (!ShapeTests.Overlap(a, b, out var normal, out float depth)) return;

        bool trigger = a.IsTrigger || b.IsTrigger;
        if (!trigger) Separate(a, b, normal, depth);

        var (first, second) = a.id < b.id ? (a, b) : (b, a);
        // The smaller id fills the upper 32 bits, so a pair has one key whichever way round the
        // grid reports it: ids 3 and 7 give 3 * 2^32 + 7 = 12884901895.
        long key = ((long)first.id << 32) | (uint)second.id;
        // The ref points into the dictionary's storage, so nothing may be added to or removed from
        // contacts until the fields below are written.
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, key, out bool existed);
        if (!existed) { first.touching.Add(second); second.touching.Add(first); }
        contact.A = first;
        contact.B = second;
        contact.Stamp = stamp;
        contact.Trigger = trigger;
        events.Add(new ContactEvent { A = first, B = second, Key = key, Kind = existed ? ContactKind.Stay : ContactKind.Enter, Trigger = trigger });
    }

    static bool Moves(Rigidbody2D? b) => b != null && b.BodyType != RigidbodyType2D.Static;

    /// <summary>Pushes dynamic bodies apart along the normal (a to b), the lighter one further, and stops their
    /// motion into each other.</summary>
    static void Separate(Collider2D a, Collider2D b, Vector2 normal, float depth)
    {
        bool ad = a.body?.BodyType == RigidbodyType2D.Dynamic, bd = b.body?.BodyType == RigidbodyType2D.Dynamic;
        if (!ad && !bd) return;
        float shareA = 1f, shareB = 1f;
        if (ad && bd)
        {
            // The floor on the mass keeps the sum above zero. With masses 1 and 3 and a depth of
            // 0.4, a moves 0.3 and b 0.1.
            float ma = MathF.Max(a.body!.Mass, 1e-6f), mb = MathF.Max(b.body!.Mass, 1e-6f);
            shareA = mb / (ma + mb);
            shareB = ma / (ma + mb);
        }
        if (ad) Push(a, -normal, depth * shareA);
        if (bd) Push(b, normal, depth * shareB);
    }

    static void Push(Collider2D c, Vector2 direction, float distance)
    {
        var body = c.body!;
        var move = direction * distance;
        body.Transform.Position += new Vector3(move, 0f);
        // The box moves along with the body, so later pairs in this step that are tested by min
        // and max see the corrected place.
        c.min += move;
        c.max += move;
        // Speed against the push; only that part is cancelled, so sliding goes on. A velocity of
        // (3, -2) pushed along (0, 1) gives 2 and becomes (3, 0).
        float into = Vector2.Dot(body.Velocity, -direction);
        if (into > 0) body.Velocity += direction * into;
    }

    /// <summary>Takes every contact of a collider out of the live set, queueing its exit notice.</summary>
    void Unlink(Collider2D c)
    {
        // Untouch shortens this very list, which is what ends the loop. No notice is sent from
        // here, so no behaviour can alter the list meanwhile.
        var list = c.touching;
        while (list.Count > 0)
        {
            var other = list[^1];
            var (first, second) = c.id < other.id ? (c, other) : (other, c);
            long key = ((long)first.id << 32) | (uint)second.id;
            contacts.Remove(key, out var ended);
            Untouch(first, second);
            endedEvents.Add(new ContactEvent { A = first, B = second, Key = key, Kind = ContactKind.Exit, Trigger = ended.Trigger });
        }
    }

    /// <summary>
    /// The whole subtree is unlinked before the caller sends any exit, so the first behaviour told
    /// already finds all these contacts gone.
    /// </summary>
    void UnlinkUnder(SceneObject root)
    {
        var list = root.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider2D c && c.touching.Count > 0) Unlink(c);
        var children = root.Transform.children;
        for (int i = 0; i < children.Count; i++) UnlinkUnder(children[i].Owner);
    }

    static void Untouch(Collider2D a, Collider2D b)
    {
        RemoveOne(a.touching, b);
        RemoveOne(b.touching, a);
    }

    /// <summary>
    /// Fills the gap with the last entry, so the order of a touching list means nothing.
    /// </summary>
    static void RemoveOne(List<Collider2D> list, Collider2D c)
    {
        int i = list.IndexOf(c);
        if (i < 0) return;
        list[i] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Sends the exits queued since <paramref name="first"/>; notices may end more contacts, so each call
    /// works on its own slice.</summary>
    void DeliverEnded(int first)
    {
        // The caller notes the queue's length before unlinking and passes it as first. A nested
        // call appends after end and cuts the queue back to its own start, so entries from first
        // to end stay in place.
        int end = endedEvents.Count;
        for (int i = first; i < end; i++)
        {
            var e = endedEvents[i];
            Deliver(e.A, e.B, ContactKind.Exit, e.Trigger);
            Deliver(e.B, e.A, ContactKind.Exit, e.Trigger);
        }
        endedEvents.RemoveRange(first, endedEvents.Count - first);
    }

    /// <summary>The notice to the behaviours of the collider's object (and of its body's object, when that is another).</summary>
    static void Deliver(Collider2D self, Collider2D other, ContactKind kind, bool trigger)
    {
        // A destroyed collider still has its exit passed on, so the behaviours can close what an
        // enter began.
        if (self.IsDestroyed && kind != ContactKind.Exit) return;
        DeliverTo(self.Owner, other, kind, trigger);
        var bodyOwner = self.body?.Owner;
        if (bodyOwner != null && bodyOwner != self.Owner) DeliverTo(bodyOwner, other, kind, trigger);
    }

    static string ContactCallback(ContactKind kind, bool trigger) => (trigger ? "OnTrigger" : "OnCollision") + kind + "2D";

    static void DeliverTo(SceneObject o, Collider2D other, ContactKind kind, bool trigger)
    {
        var list = o.components;
        // Walked by index because a callback may add or remove components, which would make a
        // foreach throw.
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour b || !b.enabledCalled || !b.IsActiveAndEnabled) continue; // none after OnDisable
            try
            {
                switch (kind, trigger)
                {
                    case (ContactKind.Enter, true): b.OnTriggerEnter2D(other); break;
                    case (ContactKind.Stay, true): b.OnTriggerStay2D(other); break;
                    case (ContactKind.Exit, true): b.OnTriggerExit2D(other); break;
                    case (ContactKind.Enter, false): b.OnCollisionEnter2D(other); break;
                    case (ContactKind.Stay, false): b.OnCollisionStay2D(other); break;
                    case (ContactKind.Exit, false): b.OnCollisionExit2D(other); break;
                }
            }
            catch (Exception e) when (b.World.Faults.Takes(e))
            {
                b.World.Faults.Report(e, ContactCallback(kind, trigger), b);
            }
        }
    }
}
