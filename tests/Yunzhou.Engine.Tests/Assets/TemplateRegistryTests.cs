/*
 * Checks that templates are built from registered code, cached by path and copied on request.
 * SampleTemplates supplies two attribute-marked builders, one of which instantiates the other
 * while it builds. RegisterAll finds them by scanning the assembly, and the tests then load and
 * copy the results through the world's assets.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Assets;

public static class SampleTemplates
{
    /// <summary>
    /// Static, so it outlives a single world; tests compare it with an earlier reading instead of
    /// expecting an absolute value.
    /// </summary>
    public static int Builds;

    [Template("Prefab/UIItem/ItemGroup", IsUi = true)]
    static void ItemGroup(SceneObject root)
    {
        Builds++;
        root.CreateChild("Icon", isUi: true);
    }

    [Template("Prefab/UIItem/Bag")]
    static void Bag(SceneObject root)
    {
        var w = root.World;
        // Runs while Bag itself is being built, so the ItemGroup copy becomes part of the Bag
        // template and is later copied along with it.
        w.Instantiate(w.Assets.LoadTemplate("Prefab/UIItem/ItemGroup")!, root.Transform).Name = "Slot0";
    }
}

public class TemplateRegistryTests
{
    [Fact]
    public void Builders_marked_with_the_attribute_build_once_and_may_use_other_templates()
    {
        using var t = new TestWorld();
        Assert.Equal(2, t.World.Assets.Templates.RegisterAll(typeof(SampleTemplates).Assembly));
        int before = SampleTemplates.Builds;

        var bag = t.World.Assets.Instantiate("Prefab/UIItem/Bag")!;
        var group = t.World.Assets.Instantiate("Prefab/UIItem/ItemGroup")!;
        t.World.Assets.Instantiate("Prefab/UIItem/ItemGroup");

        // Three uses of ItemGroup, one inside Bag and two direct, share one build.
        Assert.Equal(1, SampleTemplates.Builds - before);
        Assert.Equal("ItemGroup", group.Name);
        Assert.NotNull(group.RectTransform);
        Assert.NotNull(bag.Find("Slot0/Icon"));
        // The slot is a template part inside the cached Bag but live in the copy, so the template
        // state must not be carried over.
        Assert.True(bag.Find("Slot0")!.ActiveInHierarchy);
        Assert.True(t.World.Assets.LoadTemplate("Prefab/UIItem/Bag")!.Find("Slot0")!.IsTemplate);
    }

    [Fact]
    public void A_missing_template_gives_null_and_one_log_line()
    {
        using var t = new TestWorld();
        Assert.Null(t.World.Assets.LoadTemplate("Prefab/Nope"));
        Assert.Null(t.World.Assets.Instantiate("Prefab/Nope"));
        // Both calls above fail on the same path, yet they leave one warning between them.
        Assert.Single(t.Warnings, l => l.Contains("Prefab/Nope"));
    }

    [Fact]
    public void Registering_a_path_twice_throws()
    {
        using var t = new TestWorld();
        t.World.Assets.Templates.Register("Prefab/A", _ => { });
        Assert.Throws<InvalidOperationException>(() => t.World.Assets.Templates.Register("Prefab/A", _ => { }));
    }
}
