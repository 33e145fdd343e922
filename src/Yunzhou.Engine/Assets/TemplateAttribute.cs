namespace Yunzhou.Engine;

/// <summary>
/// Marks a static builder of the template at an asset path: <c>[Template("Prefab/UIItem/ItemGroup", IsUi = true)]
/// static void Build(SceneObject root)</c>. The engine makes the hidden root (named after the last path
/// segment), the builder adds children and components and sets their fields; copies are made with
/// <see cref="World.Instantiate(SceneObject, Transform?, bool)"/>. Found by <see cref="TemplateRegistry.RegisterAll"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>The root gets a rect transform (UI templates).</summary>
    public bool IsUi { get; init; }
}
