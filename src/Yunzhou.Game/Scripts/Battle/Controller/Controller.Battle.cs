using System.Globalization;
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// What a fighter's controller shows in a battle: the release effect of a skill, floating numbers for hits and
/// heals (a pool per fighter that only grows), a flash when struck, and the rewards a fighter drops.
/// </summary>
public abstract partial class Controller
{
    /// <summary>How long a floating number stays up.</summary>
    public const float DamageTextMilliseconds = 666.6667f;
    public static readonly Vector3 DamageTextPosition = new(0, 70, 0);
    public const string DamageTextState = "ShowDamageText";
    static readonly float[] DamageTextStagger = [0, 46, -46, 92, -92];
    const float FlashSeconds = 0.12f;

    /// <summary>The pool of floating numbers, in creation order: in use (true) or free.</summary>
    public Dictionary<SceneObject, bool> DamageTextDic = new();
    float flashLeft;

    /// <summary>Which way the figure faces: its last walking direction's side.</summary>
    public virtual Vector2 Facing => SpriteRenderer is { FlipX: true } ? -Vector2.UnitX : Vector2.UnitX;

    /// <summary>A dash goes along the last walking step; before any walk, the way the fighter faces.</summary>
    protected Vector2 DashDirection(Vector2 lastDir) => lastDir.LengthSquared() < EntityBase.ZeroDirSquared ? Facing : lastDir;

    /// <summary>Shows the skill's release effect under the fighter for the skill's release time; one effect object
    /// per name, made the first time and reused.</summary>
    public virtual void SetFX(SkillCfg cfg)
    {
        if (string.IsNullOrEmpty(cfg.ReleaseFX)) return;
        if (!FxDic.TryGetValue(cfg.ReleaseFX, out var fx) || fx.IsDestroyed)
        {
            fx = ResSvc.LoadPrefab(PathDefine.FXItem + cfg.ReleaseFX, true);
            if (fx == null) return;
            fx.Transform.SetParent(Transform);
            fx.Transform.Position = Transform.Position;
            FxDic[cfg.ReleaseFX] = fx;
        }
        if (fx.ActiveSelf) fx.SetActive(false); // replays from the start
        fx.SetActive(true);
        var shown = fx;
        TimerSvc.AddTimeTask(_ => { if (!shown.IsDestroyed) shown.SetActive(false); }, cfg.ReleaseTime);
    }

    /// <summary>A floating number over the fighter: red for a hit, green for a heal.</summary>
    public void ShowDamageText(BulletEffect effect, float count)
    {
        if (effect == BulletEffect.ReduceHp) Flash();
        if (DamageTextGroup == null) return;
        var text = count.ToString(CultureInfo.InvariantCulture);
        text = effect switch
        {
            BulletEffect.ReduceHp => StringTools.SetStringColor(text, StringTools.TextColor.Red),
            BulletEffect.AddHp => StringTools.SetStringColor(text, StringTools.TextColor.Lv),
            _ => text,
        };
        SceneObject? item = null;
        int shown = 0;
        foreach (var (obj, _) in DamageTextDic)
            if (obj.ActiveSelf) shown++;
            else if (item == null) item = obj;
        if (item == null)
        {
            item = ResSvc.LoadPrefab(PathDefine.DamageTextItem, true);
            if (item == null) return;
            item.Transform.SetParent(DamageTextGroup.Transform, keepWorldPosition: false);
            item.Transform.LocalPosition = DamageTextPosition;
            item.Transform.LocalScale = Vector3.One;
        }
        item.GetComponent<RichText>()!.Value = text;
        // Numbers that are up at the same time stand side by side rather than on top of each other.
        item.Transform.LocalPosition = DamageTextPosition + new Vector3(DamageTextStagger[shown % DamageTextStagger.Length], 0, 0);
        item.SetActive(true);
        item.GetComponent<Animator>()?.Play(DamageTextState);
        DamageTextDic[item] = true;
        var up = item;
        TimerSvc.AddTimeTask(_ => HideDamageText(up), DamageTextMilliseconds);
    }

    public void HideDamageText(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.SetActive(false);
        DamageTextDic[obj] = false;
    }

    /// <summary>A brief white-hot tint of the figure, so a hit is felt.</summary>
    public void Flash()
    {
        flashLeft = FlashSeconds;
        if (SpriteRenderer != null) SpriteRenderer.Color = new Color(255, 170, 150);
    }

    protected override void Update()
    {
        if (flashLeft <= 0) return;
        flashLeft -= World.Time.DeltaTime;
        if (flashLeft <= 0 && SpriteRenderer != null) SpriteRenderer.Color = Color.White;
    }

    /// <summary>Drops rewards where the fighter stands: one pick-up per unit, each on one of the four squares
    /// around it, under the map's reward group.</summary>
    public virtual void CreateItem(List<ItemData> items)
    {
        foreach (var item in items)
            for (int n = 0; n < item.Num; n++)
            {
                var drop = ResSvc.LoadPrefab(PathDefine.BattleAwardItem, true);
                if (drop == null) return;
                BattleSys.Instance.SetAwardItemParent(drop);
                var p = Transform.Position;
                drop.Transform.Position = new Vector3(p.X + World.Random.Range(-1, 1), p.Y + World.Random.Range(-1, 1), 0);
                drop.GetComponent<BattleAwardItem>()?.Init(item.ItemID);
            }
    }
}
