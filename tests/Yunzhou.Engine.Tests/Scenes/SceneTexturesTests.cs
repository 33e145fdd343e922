/*
 * Checks which textures the platform is told about when the scene changes: those the new scene
 * shows, and the larger set still in use. The test gives each case its own image, builds the new
 * scene from a template and keeps a UI root across the load. It then compares the two sets
 * recorded by the test platform.
 */
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.Scenes;

public class SceneTexturesTests
{
    [Fact]
    public void A_scene_change_keeps_what_the_new_scene_and_the_open_windows_show_and_drops_the_rest()
    {
        using var t = new TestWorld();
        foreach (var n in new[] { "old", "hall", "tree", "bud", "hud", "closed", "pressed", "walk1", "walk2" }) t.WriteAsset($"UI/{n}.png", Png.Header(8, 8));
        // Used again after the load, so a sprite must keep its texture number for the comparison
        // to work.
        int Tex(string n) => t.World.Assets.LoadSprite("UI/" + n)!.Texture;
        t.World.Assets.Templates.Register("Prefab/Hall", root =>
        {
            root.AddComponent<SpriteRenderer>().Sprite = t.World.Assets.LoadSprite("UI/hall");
            var tree = root.CreateChild("Tree");
            tree.AddComponent<SpriteRenderer>().Sprite = t.World.Assets.LoadSprite("UI/tree");
            var later = root.CreateChild("Later");
            later.AddComponent<SpriteRenderer>().Sprite = t.World.Assets.LoadSprite("UI/bud");
            // An inactive object of the new scene: its texture counts as in use but not as shown
            // by the scene.
            later.SetActive(false);
            var walker = root.CreateChild("Walker");
            walker.AddComponent<SpriteRenderer>();
            // The renderer is given no sprite, so walk1 and walk2 can only be found through the
            // clip's frames.
            walker.AddComponent<ClipPlayer>().Clip = AnimationClip.FromSprites("walk", [t.World.Assets.LoadSprite("UI/walk1")!, t.World.Assets.LoadSprite("UI/walk2")!]);
        });
        t.WriteAsset("Scenes/Next.json", """{ "objects": [ { "name": "Hall", "template": "Prefab/Hall" } ] }""");

        t.World.CreateObject("OldScene").AddComponent<SpriteRenderer>().Sprite = t.World.Assets.LoadSprite("UI/old");
        var ui = t.World.CreateObject("Canvas", isUi: true);
        t.World.Scenes.KeepAcrossScenes(ui);
        var hud = ui.CreateChild("Hud", isUi: true);
        hud.AddComponent<Image>().Sprite = t.World.Assets.LoadSprite("UI/hud");
        // Not visible until the button is pressed, yet it must stay in use while the window is
        // open.
        hud.AddComponent<Button>().PressedSprite = t.World.Assets.LoadSprite("UI/pressed");
        var closed = ui.CreateChild("ClosedWnd", isUi: true);
        closed.AddComponent<Image>().Sprite = t.World.Assets.LoadSprite("UI/closed");
        // The window's object survives the load, but being closed it does not hold its texture,
        // which is in neither set.
        closed.SetActive(false);

        t.World.Scenes.LoadScene("Next");

        var (inUse, scene) = t.Host.Platform.LastSceneTextures!.Value;
        // Both sides are sorted, as the order of the numbers does not matter. The HUD's textures
        // are missing here because it hangs under the kept root.
        Assert.Equal(new[] { "hall", "tree", "walk1", "walk2" }.Select(Tex).Order(), scene.Order());
        Assert.Equal(new[] { "hall", "tree", "bud", "walk1", "walk2", "hud", "pressed" }.Select(Tex).Order(), inUse.Order());
    }
}
