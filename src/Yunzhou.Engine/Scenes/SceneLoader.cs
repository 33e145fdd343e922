/*
 * Builds a scene from its JSON file as a small state machine: the owner calls Step until
 * IsFinished, and each call does the work of the current stage. Names, templates, layers and
 * component members are checked before the old scene is destroyed, so a file that fails there
 * leaves that scene standing. Objects are placed first and their component fields set only once
 * all entries are placed, so a field may refer to an object further down the file. If Step throws,
 * the owner must call Abandon to remove what was placed.
 */
using System.Numerics;
using System.Text.Json;

namespace Yunzhou.Engine;

/// <summary>
/// Loads one scene in steps, one per frame: read and check the data; remove the current scene's roots (kept
/// roots stay); place the objects, a batch a frame, under a switched-off holder so nothing wakes early; then set
/// the fields, move the objects out to the scene's top level (they wake there, in file order) and finish.
/// </summary>
internal sealed class SceneLoader
{
    /// <summary>
    /// A scene of 40 objects takes three Place steps, of 16, 16 and 8.
    /// </summary>
    const int PlacedPerFrame = 16;
    /// <summary>
    /// Disallow turns a misspelt property in a scene file into a JsonException, which Read reports
    /// with its line, instead of ignoring it.
    /// </summary>
    static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    enum Stage
    {
        /// <summary>Reading the scene file.</summary>
        Read,
        /// <summary>Removing the previous scene.</summary>
        Clear,
        /// <summary>Placing the objects.</summary>
        Place,
        /// <summary>Setting their fields.</summary>
        Apply,
        /// <summary>Done.</summary>
        Finished,
    }

    readonly World world;
    readonly string file;
    Stage stage;
    SceneFile data = new();
    /// <summary>
    /// Set only from the Clear step until the end of Apply, or until Abandon; FindObject and
    /// Abandon test it for null.
    /// </summary>
    SceneObject? holder;
    /// <summary>
    /// Runs parallel to data.Objects: placed[i] was made from data.Objects[i], which Apply relies
    /// on.
    /// </summary>
    readonly List<SceneObject?> placed = new();

    public SceneLoader(World world, SceneLoadOperation op)
    {
        this.world = world;
        Operation = op;
        file = $"Scenes/{op.SceneName}.json";
    }

    public SceneLoadOperation Operation { get; }
    public bool IsFinished => stage == Stage.Finished;

    /// <summary>Does the next step; throws <see cref="SceneDataException"/> when the data cannot be used.</summary>
    public void Step()
    {
        // A stage is left only after its work has succeeded, so an exception keeps the loader in
        // the stage that failed.
        switch (stage)
        {
            case Stage.Read:
                data = Read();
                stage = Stage.Clear;
                Operation.Progress = 0.1f;
                break;
            case Stage.Clear:
                world.Scenes.DestroyLoadedScene();
                holder = world.CreateObjectUnparented($"(loading {Operation.SceneName})", false, false);
                holder.SetActiveSilently(false);
                stage = Stage.Place;
                Operation.Progress = 0.2f;
                break;
            case Stage.Place:
                // The entry index is placed.Count, which grows with each Add, so the next step
                // goes on where this one stopped.
                for (int n = 0; n < PlacedPerFrame && placed.Count < data.Objects.Count; n++) placed.Add(Place(data.Objects[placed.Count]));
                // With 16 of 40 placed this gives 0.2 + 0.7 * 0.4 = 0.48, and 0.9 when all are.
                // Math.Max keeps an empty scene from dividing zero by zero.
                Operation.Progress = 0.2f + 0.7f * placed.Count / Math.Max(1, data.Objects.Count);
                if (placed.Count == data.Objects.Count) stage = Stage.Apply;
                break;
            case Stage.Apply:
                for (int i = 0; i < placed.Count; i++)
                    if (placed[i] is SceneObject o) ApplyComponents(data.Objects[i], o);
                // ToArray takes a copy because SetParent changes the child list being walked. The
                // holder is destroyed only after its children have left it, or they would go with
                // it.
                foreach (var t in holder!.Transform.Children.ToArray()) t.SetParent(null, false);
                world.Lifecycle.DestroyNow(holder);
                holder = null;
                stage = Stage.Finished;
                Operation.Progress = 1f;
                break;
        }
    }

    /// <summary>Drops what this load has placed so far (another load replaced it).</summary>
    public void Abandon()
    {
        // There is no holder before Clear or after Apply, and then only the stage changes.
        // IsFinished becomes true here too, so it does not by itself mean success.
        if (holder != null) world.Lifecycle.DestroyNow(holder);
        holder = null;
        stage = Stage.Finished;
    }

    SceneFile Read()
    {
        // The range cuts the five characters of ".json": "Scenes/Main.json" is loaded as
        // "Scenes/Main", while messages keep the full name.
        var text = world.Assets.LoadText(file[..^5]) ?? throw new SceneDataException($"{file}: scene \"{Operation.SceneName}\" not found");
        SceneFile? scene;
        // LineNumber counts from zero, hence the + 1.
        try { scene = JsonSerializer.Deserialize<SceneFile>(text, JsonOptions); }
        catch (JsonException e) { throw new SceneDataException($"{file}: line {e.LineNumber + 1}: {e.Message}"); }
        if (scene == null) throw new SceneDataException($"{file}: empty scene");
        foreach (var e in scene.Objects) Check(e);
        return scene;
    }

    /// <summary>
    /// Throws at the first problem. Parents and field values are not checked here, since they can
    /// depend on objects not yet placed; Place and ApplyComponents log those instead.
    /// </summary>
    void Check(SceneEntry e)
    {
        // FindObject splits paths at "/", so a name containing one could not be found.
        if (string.IsNullOrWhiteSpace(e.Name) || e.Name.Contains('/')) throw Bad(e, "name", "must be a name without \"/\"");
        if (e.Template != null && !world.Assets.Templates.IsRegistered(e.Template)) throw Bad(e, "template", $"no template \"{e.Template}\"");
        if (e.Position is { Length: < 2 or > 3 }) throw Bad(e, "position", "must be [x, y] or [x, y, z]");
        if (e.Scale is { Length: < 2 or > 3 }) throw Bad(e, "scale", "must be [x, y] or [x, y, z]");
        // Called only for the exception it throws on a bad layer.
        LayerOf(e);
        if (e.Components == null) return;
        foreach (var (key, fields) in e.Components)
        {
            var type = ComponentType(e, key);
            foreach (var name in fields.Keys)
                if (SceneValueReader.FindMember(type, name) == null)
                    throw Bad(e, $"{key}.{name}", $"{type.Name} has no public field or settable property {name}");
        }
    }

    /// <summary>
    /// The key is a type name, optionally after a child path: "Body/Hand:Weapon" gives "Weapon".
    /// Without a colon LastIndexOf returns -1, so the slice starts at 0 and takes the whole key.
    /// </summary>
    Type ComponentType(SceneEntry e, string key)
    {
        var typeName = key[(key.LastIndexOf(':') + 1)..];
        return ComponentTypes.Find(typeName) ?? throw Bad(e, key, $"no component type {typeName}");
    }

    /// <summary>
    /// An absent or null layer is 0; numbers must be whole and from 0 to 31, and strings must be
    /// known layer names.
    /// </summary>
    int LayerOf(SceneEntry e) => e.Layer.ValueKind switch
    {
        JsonValueKind.Undefined or JsonValueKind.Null => 0,
        JsonValueKind.Number when e.Layer.TryGetInt32(out var n) && n is >= 0 and < 32 => n,
        JsonValueKind.String when Layers.NameToLayer(e.Layer.GetString()!) is var l and >= 0 => l,
        _ => throw Bad(e, "layer", $"unknown layer {e.Layer.GetRawText()}"),
    };

    SceneDataException Bad(SceneEntry e, string field, string why) => new($"{file}: object \"{e.Name}\": field \"{field}\": {why}");

    SceneObject? Place(SceneEntry e)
    {
        var parent = holder!.Transform;
        if (e.Parent != null)
        {
            var p = FindObject(e.Parent);
            // A missing parent does not stop the load: the object stays directly under the holder
            // and ends up at the top level.
            if (p == null) world.Log.Error(Bad(e, "parent", $"no object at \"{e.Parent}\" placed before it").Message);
            else parent = p.Transform;
        }
        SceneObject o;
        if (e.Template != null) o = world.Instantiate(world.Assets.LoadTemplate(e.Template)!, parent);
        else { o = world.CreateObjectUnparented(e.Name, false, false); o.Transform.SetParent(parent, false); }
        // A template copy needs this too, because FindObject matches on the name given in the
        // file.
        o.Name = e.Name;
        if (e.Tag != null) o.Tag = e.Tag;
        // An absent layer leaves the one the object already has, while an explicit null sets 0.
        if (e.Layer.ValueKind != JsonValueKind.Undefined) o.Layer = LayerOf(e);
        var t = o.Transform;
        if (e.Position != null) t.LocalPosition = new Vector3(e.Position[0], e.Position[1], e.Position.Length > 2 ? e.Position[2] : 0);
        // A rotation of 0 counts as not given and leaves the object's own.
        if (e.Rotation != 0) t.LocalRotation = e.Rotation;
        if (e.Scale != null) t.LocalScale = new Vector3(e.Scale[0], e.Scale[1], e.Scale.Length > 2 ? e.Scale[2] : 1);
        if (!e.Active) o.SetActive(false);
        return o;
    }

    void ApplyComponents(SceneEntry e, SceneObject o)
    {
        if (e.Components == null) return;
        var reader = new SceneValueReader(world.Assets, FindObject);
        foreach (var (key, fields) in e.Components)
        {
            int colon = key.LastIndexOf(':');
            // "Body:Weapon" addresses the child Body; a key without a colon addresses the object
            // itself. A missing child skips this component only.
            var target = colon < 0 ? o : o.Find(key[..colon]);
            if (target == null) { world.Log.Error(Bad(e, key, $"no child \"{key[..colon]}\"").Message); continue; }
            var type = ComponentType(e, key);
            // A component the template already brought is reused, so the file overrides only the
            // fields it lists.
            var component = target.GetComponent(type) ?? target.AddComponent(type);
            foreach (var (name, value) in fields)
            {
                // Check has already found this member, so it cannot be null here.
                var member = SceneValueReader.FindMember(type, name)!;
                // A value that cannot be read is logged, the field keeps what it had, and the loop
                // goes on.
                try { SceneValueReader.Assign(member, component, reader.Read(SceneValueReader.MemberType(member), value)); }
                catch (FormatException ex) { world.Log.Error(Bad(e, $"{key}.{name}", ex.Message).Message); }
            }
        }
    }

    /// <summary>An object of this scene by path from its top level ("MapRoot/Trees/Tree1"), else of a kept root.</summary>
    SceneObject? FindObject(string path)
    {
        // "MapRoot/Trees/Tree1" splits into the root "MapRoot" and the rest "Trees/Tree1". The
        // first root with a matching name decides: if the rest is not found under it, the result
        // is null and no later root is tried.
        int slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? "" : path[(slash + 1)..];
        if (holder != null)
            foreach (var t in holder.Transform.Children)
                if (t.Owner.Name == rootName) return rest.Length == 0 ? t.Owner : t.Owner.Find(rest);
        foreach (var r in world.Scenes.Roots)
            if (r.Name == rootName && r.Transform.Parent == null) return rest.Length == 0 ? r : r.Find(rest);
        foreach (var r in world.Scenes.KeptRoots)
            if (r.Name == rootName) return rest.Length == 0 ? r : r.Find(rest);
        return null;
    }
}
