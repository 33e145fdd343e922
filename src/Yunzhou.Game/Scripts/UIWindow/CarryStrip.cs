using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The main window's line of what the avatar carries against what it can carry ("灵草 37/100"), shown in the
/// dwelling while it carries anything. Texts are rewritten only when a count changes.
/// </summary>
public class CarryStrip : Behaviour
{
    public SceneObject LingCaoCarry = null!;
    public Text LingCaoCarryText = null!;
    public SceneObject LingMuCarry = null!;
    public Text LingMuCarryText = null!;
    int shownLingCao = -1, shownLingMu = -1;
    bool shownInDongFu;

    protected override void Update()
    {
        var data = DataSvc.Instance;
        if (data == null || BuildingSys.Instance == null) return;
        bool inDongFu = BuildingSys.Instance.GetPlayer() != null;
        int lingCao = data.GetPlayerGetItemCount(BaseResType.LingCao);
        int lingMu = data.GetPlayerGetItemCount(BaseResType.LingMu);
        if (inDongFu == shownInDongFu && lingCao == shownLingCao && lingMu == shownLingMu) return;
        shownInDongFu = inDongFu;
        Show(LingCaoCarry, LingCaoCarryText, "灵草", shownLingCao = lingCao, inDongFu);
        Show(LingMuCarry, LingMuCarryText, "灵木", shownLingMu = lingMu, inDongFu);
    }

    static void Show(SceneObject plate, Text text, string name, int count, bool inDongFu)
    {
        plate.SetActive(inDongFu && count > 0);
        text.Value = name + " " + count + "/" + BuildingSys.BaseResCarryLimit;
    }
}
