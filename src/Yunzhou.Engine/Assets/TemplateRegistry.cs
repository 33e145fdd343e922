using System.Reflection;

namespace Yunzhou.Engine;

/// <summary>
/// The builders of templates by asset path ("Prefab/UIItem/ItemGroup"). A template is built once, the first time
/// it is asked for, into a hidden object tree that never runs; instances are copies of it. A builder may use
/// other templates: <c>root.World.Instantiate(root.World.Assets.LoadTemplate("Prefab/X")!, root.Transform)</c>.
/// </summary>
public sealed class TemplateRegistry
{
    sealed record Entry(Action<SceneObject> Build, bool IsUi);

    readonly World world;
    readonly Dictionary<string, Entry> builders = new(StringComparer.Ordinal);
    readonly Dictionary<string, SceneObject> built = new(StringComparer.Ordinal);
    readonly HashSet<string> building = new(StringComparer.Ordinal);

    internal TemplateRegistry(World world) => this.world = world;

    public IEnumerable<string> Paths => builders.Keys;

    public bool IsRegistered(string path) => builders.ContainsKey(path);

    /// <summary>Registers a builder; registering a path twice is a mistake in the game's code and throws.</summary>
    public void Register(string path, Action<SceneObject> build, bool isUi = false)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (!builders.TryAdd(path, new Entry(build, isUi)))
            throw new InvalidOperationException($"Template \"{path}\" is registered twice");
    }

    /// <summary>Registers every static method marked <see cref="TemplateAttribute"/> in the assembly; returns how many.</summary>
    public int RegisterAll(Assembly assembly)
    {
        int n = 0;
        foreach (var type in assembly.GetTypes())
            foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                foreach (var a in m.GetCustomAttributes<TemplateAttribute>())
                {
                    var ps = m.GetParameters();
                    if (ps.Length != 1 || ps[0].ParameterType != typeof(SceneObject) || m.ReturnType != typeof(void))
                        throw new InvalidOperationException($"Template builder {type.Name}.{m.Name} for \"{a.Path}\" must be static void {m.Name}(SceneObject root)");
                    Register(a.Path, m.CreateDelegate<Action<SceneObject>>(), a.IsUi);
                    n++;
                }
        return n;
    }

    /// <summary>The built template of a path, or null when nothing is registered there.</summary>
    internal SceneObject? Get(string path)
    {
        if (built.TryGetValue(path, out var t)) return t;
        if (!builders.TryGetValue(path, out var entry)) return null;
        if (!building.Add(path)) throw new InvalidOperationException($"Template \"{path}\" uses itself while being built");
        try
        {
            int slash = path.LastIndexOf('/');
            var root = world.CreateTemplateRoot(slash < 0 ? path : path[(slash + 1)..], entry.IsUi);
            entry.Build(root);
            built[path] = root;
            return root;
        }
        finally { building.Remove(path); }
    }
}
