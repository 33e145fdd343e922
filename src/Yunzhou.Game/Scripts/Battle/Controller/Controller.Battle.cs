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
    /// <summary>Where numbers up at the same time stand, side by side; as many as a fighter shows at once.</summary>
    static readonly Vector3[] DamageTextStagger = [new(0, 0, 0), new(-70, 28, 0), new(70, 28, 0), new(0, 56, 0)];
    const float FlashSeconds = 0.12f;

    /// <summary>The pool of floating numbers, in creation order: in use (true) or free.</summary>
    public Dictionary<SceneObject, bool> DamageTextDic = new();
    readonly List<DamageTextItem> damageTexts = new();
    static readonly System.Collections.Concurrent.ConcurrentDictionary<(BulletEffect, float), string> DamageTexts = new();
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
        if (DamageTextGroup == null || !BattleSettings.DamageNumbers(World.Prefs)) return;
        DamageTextItem? item = null, oldest = null;
        int shown = 0;
        foreach (var text in damageTexts)
            if (!text.Owner.ActiveSelf) item ??= text;
            else
            {
                shown++;
                if (oldest == null || text.HideAt < oldest.HideAt) oldest = text;
            }
        // More numbers at once than there are places beside each other cannot be read: the oldest makes way.
        if (item == null && shown >= DamageTextStagger.Length) item = oldest;
        if (item == null)
        {
            var obj = ResSvc.LoadPrefab(PathDefine.DamageTextItem, true);
            if (obj == null) return;
            obj.Transform.SetParent(DamageTextGroup.Transform, keepWorldPosition: false);
            obj.Transform.LocalScale = Vector3.One;
            item = obj.GetOrAddComponent<DamageTextItem>();
            damageTexts.Add(item);
        }
        var o = item.Owner;
        item.GetComponent<RichText>()!.Value = DamageText(effect, count);
        // Numbers that are up at the same time stand side by side rather than on top of each other.
        o.Transform.LocalPosition = DamageTextPosition + DamageTextStagger[damageTexts.IndexOf(item) % DamageTextStagger.Length];
        item.StartY = o.Transform.LocalPosition.Y;
        o.SetActive(true);
        item.GetComponent<Animator>()?.Play(DamageTextState);
        item.HideAt = World.Time.Time + DamageTextMilliseconds / 1000.0;
        DamageTextDic[o] = true;
    }

    public void HideDamageText(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.SetActive(false);
        DamageTextDic[obj] = false;
    }

    /// <summary>The coloured text of an amount, made once per effect and amount (hits repeat the same few numbers).</summary>
    static string DamageText(BulletEffect effect, float count)
    {
        if (DamageTexts.TryGetValue((effect, count), out var text)) return text;
        text = DamageNumber(count);
        text = effect switch
        {
            BulletEffect.ReduceHp => StringTools.SetStringColor(text, StringTools.TextColor.Red),
            BulletEffect.AddHp => StringTools.SetStringColor(text, StringTools.TextColor.Lv),
            _ => text,
        };
        if (DamageTexts.Count < 4096) DamageTexts.TryAdd((effect, count), text);
        return text;
    }

    /// <summary>An amount as the player reads it: no fixed decimals, at most two (12.5, 30, -4; 77.8 rather than the
    /// 77.79998 a float product leaves).</summary>
    public static string DamageNumber(float count) => count.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>Puts away the numbers whose two thirds of a second are up.</summary>
    void HideDueDamageTexts()
    {
        double now = World.Time.Time;
        foreach (var text in damageTexts)
            if (text.Owner.ActiveSelf && now >= text.HideAt) HideDamageText(text.Owner);
    }

    /// <summary>A brief white-hot tint of the figure, so a hit is felt.</summary>
    public void Flash()
    {
        flashLeft = FlashSeconds;
        if (SpriteRenderer != null) SpriteRenderer.Color = new Color(255, 170, 150);
    }

    protected override void Update()
    {
        if (damageTexts.Count > 0) HideDueDamageTexts();
        if (flashLeft <= 0) return;
        flashLeft -= World.Time.DeltaTime;
        if (flashLeft <= 0 && SpriteRenderer != null) SpriteRenderer.Color = Color.White;
    }

    /// <summary>Drops rewards where the fighter stands: one pick-up per unit, each on one of the four squares
    /// around it, under the map's reward group, from the battle's pool.</summary>
    public virtual void CreateItem(List<ItemData> items)
    {
        var pools = BattleSys.Instance.BattlerMgr?.Pools;
        foreach (var item in items)
            for (int n = 0; n < item.Num; n++)
            {
                var p = Transform.Position;
                var at = new Vector3(p.X + World.Random.Range(-1, 1), p.Y + World.Random.Range(-1, 1), 0);
                var drop = pools != null ? pools.Take(PathDefine.BattleAwardItem, at) : ResSvc.LoadPrefab(PathDefine.BattleAwardItem, true);
                if (drop == null) return;
                BattleSys.Instance.SetAwardItemParent(drop);
                drop.Transform.Position = at;
                drop.GetComponent<BattleAwardItem>()?.Init(item.ItemID);
            }
    }
}
