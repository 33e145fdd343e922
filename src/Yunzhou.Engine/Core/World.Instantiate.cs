using System.Numerics;

namespace Yunzhou.Engine;

public sealed partial class World
{
    /// <summary>
    /// A deep copy of <paramref name="original"/> (a template or a live object) and its children. Without a parent
    /// the copy is a root of the current scene; under a template's object it becomes part of that template.
    /// References inside the tree point into the copy; see <see cref="Component.OnCopied"/> for what is shared.
    /// The copy's behaviours wake (if active) after the whole copy exists, in the tree's order.
    /// </summary>
    public SceneObject Instantiate(SceneObject original, Transform? parent = null, bool worldPositionStays = false)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new InvalidOperationException($"Cannot copy {original.Name}: it was destroyed");
        bool asTemplate = parent?.Owner.IsTemplate ?? false;
        var copier = new ObjectCopier(this);
        var copy = copier.Copy(original, asTemplate);
        var t = copy.Transform;
        if (parent != null)
        {
            if (worldPositionStays)
            {
                var pos = original.Transform.Position;
                var rot = original.Transform.Rotation;
                t.SetParentRaw(parent);
                t.Position = pos;
                t.Rotation = rot;
            }
            else t.SetParentRaw(parent);
            t.NotifyParentChanged();
        }
        else if (!asTemplate) Scenes.AddRoot(copy);
        Lifecycle.OnTreeAdded(copier.Created);
        return copy;
    }

    /// <summary>A copy placed at a world position (and rotation about z), as a root or under a parent.</summary>
    public SceneObject Instantiate(SceneObject original, Vector3 position, float rotation = 0f, Transform? parent = null)
    {
        var copy = Instantiate(original, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    /// <summary>The hidden root of a template; nothing under it ever runs.</summary>
    internal SceneObject CreateTemplateRoot(string name, bool isUi) => CreateObjectUnparented(name, isUi, isTemplate: true);
}
