using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// A spirit tree. It grows through three stages to ripe; at a ripe tree the chopping game runs while the avatar
/// stands there: a marker runs up and down a bar, and each axe stroke hits harder inside the sweet spot. A tree
/// out of health falls, drops a handful of wood pieces that fly to the avatar, and grows again from a stump.
/// </summary>
public class LingShuItem : ItemRoot
{
    public const string JieDuanParameter = "JieDuan";
    public const string HitTrigger = "Hit";
    public const float BarLength = 1.5f;
    public const float StrokeCoolDown = 0.5f;
    public const int StrongHit = 50, WeakHit = 20;
    public const int FellDelayMs = 100;
    public const int MinPieces = 5, MaxPieces = 11;

    public Animator? Ani;
    public SceneObject? GameObj;
    public SceneObject? CriticalAreaObj;
    public SceneObject? MoveObj;
    public SceneObject? HpObj;
    public bool IsChengShu;
    public float ProductTime;
    public float MoveSpeed = 1.5f;
    public bool IsGameActice;
    public bool IsUp = true;
    public float KanShuTime;
    public bool IsCanKanShu = true;
    public int MaxHp = 100;
    public int CurrentHp = 100;
    int jieDuan;

    /// <summary>0 stump, 1 sapling, 2 young tree, 3 ripe; a stump has no game.</summary>
    public int JieDuan
    {
        get => jieDuan;
        set
        {
            jieDuan = value;
            Ani?.SetInteger(JieDuanParameter, value);
            if (value == 0)
            {
                GameObj?.SetActive(false);
                IsGameActice = false;
            }
        }
    }

    public override void Init()
    {
        base.Init();
        JieDuan = 2;
        ProductTime = 25;
        IsChengShu = false;
        GameObj?.SetActive(false);
    }

    protected override void Update()
    {
        if (DataSvc == null) return;
        float dt = World.Time.DeltaTime;
        if (!IsChengShu) Grow(dt);
        if (IsGameActice) RunGame(dt);
    }

    void Grow(float dt)
    {
        ProductTime += dt;
        if (JieDuan == 0 && ProductTime >= 10) JieDuan = 1;
        if (JieDuan == 1 && ProductTime >= 20) JieDuan = 2;
        if (ProductTime < 30) return;
        IsChengShu = true;
        JieDuan = 3;
        NewSweetSpot();
    }

    void NewSweetSpot()
    {
        if (CriticalAreaObj == null) return;
        float h = World.Random.Range(0.2f, 0.5f);
        float centre = World.Random.Range(h / 2, BarLength - h / 2);
        var t = CriticalAreaObj.Transform;
        t.LocalScale = new Vector3(t.LocalScale.X, h, t.LocalScale.Z);
        t.LocalPosition = new Vector3(t.LocalPosition.X, centre, t.LocalPosition.Z);
    }

    void RunGame(float dt)
    {
        if (MoveObj != null)
        {
            var t = MoveObj.Transform;
            float y = t.LocalPosition.Y;
            if (IsUp && y < BarLength)
            {
                y = MathF.Min(BarLength, y + MoveSpeed * dt);
                if (y >= BarLength) IsUp = false;
            }
            else
            {
                y = MathF.Max(0, y - MoveSpeed * dt);
                if (y <= 0) IsUp = true;
            }
            t.LocalPosition = new Vector3(t.LocalPosition.X, y, t.LocalPosition.Z);
        }
        if (IsCanKanShu) return;
        KanShuTime -= dt;
        if (KanShuTime <= 0)
        {
            KanShuTime = 0;
            IsCanKanShu = true;
        }
        ShowAxeTime();
    }

    int shownTenths = -2;

    /// <summary>The axe label changes only when its tenths of a second do, so the count-down writes no new text
    /// every frame.</summary>
    void ShowAxeTime()
    {
        int tenths = KanShuTime > 0 ? (int)MathF.Round(KanShuTime * 10) : -1;
        if (tenths == shownTenths) return;
        shownTenths = tenths;
        MainSys.Instance.KanShuTime(KanShuTime);
    }

    /// <summary>One axe stroke: false while the axe is still cooling down.</summary>
    public virtual bool KanShuHandle()
    {
        if (!IsCanKanShu) return false;
        KanShuTime = StrokeCoolDown;
        IsCanKanShu = false;
        CurrentHp -= InSweetSpot() ? StrongHit : WeakHit;
        AudioSvc.Instance.PlayUIAudio(GatheringSounds.Chop);
        Ani?.SetTrigger(HitTrigger);
        if (CurrentHp <= 0)
        {
            CurrentHp = 0;
            TimerSvc.Instance.AddTimeTask(_ => GameWin(), FellDelayMs);
            MainSys.Instance.LingMuGame(false);
        }
        if (HpObj != null)
        {
            var t = HpObj.Transform;
            t.LocalScale = new Vector3((float)CurrentHp / MaxHp, t.LocalScale.Y, t.LocalScale.Z);
        }
        ShowAxeTime();
        return true;
    }

    /// <summary>Strictly inside the sweet spot: its centre plus or minus half its height in the world.</summary>
    public bool InSweetSpot()
    {
        if (MoveObj == null || CriticalAreaObj == null) return false;
        float y = MoveObj.Transform.LocalPosition.Y;
        float centre = CriticalAreaObj.Transform.LocalPosition.Y;
        float half = CriticalAreaObj.Transform.LossyScale.Y / 2;
        return y > centre - half && y < centre + half;
    }

    /// <summary>The tree falls: its wood scatters around its foot and follows the avatar.</summary>
    public void GameWin()
    {
        if (IsDestroyed) return;
        int n = World.Random.Range(MinPieces, MaxPieces + 1);
        var player = BuildingSys.Instance.GetPlayer();
        for (int i = 0; i < n; i++)
        {
            var piece = ResSvc.Instance.LoadPrefab(PathDefine.LingMuItem, true)
                ?? throw new InvalidOperationException($"template \"{PathDefine.LingMuItem}\" is missing");
            var at = Transform.Position + new Vector3(World.Random.Range(-0.5f, 0.5f), World.Random.Range(0f, 1f), 0);
            piece.Transform.Position = at;
            if (player != null) GetOrAddComponent<DOMove>(piece).Init(player, false);
        }
        World.Log.Info("count:  " + n);
        GameObj?.SetActive(false);
        CurrentHp = MaxHp;
        ProductTime = 0;
        JieDuan = 0;
        IsChengShu = false;
        if (HpObj != null)
        {
            var t = HpObj.Transform;
            t.LocalScale = new Vector3(1, t.LocalScale.Y, t.LocalScale.Z);
        }
        DataSvc.Instance.TaskChange(TaskType.FaMuTimes, 1, null);
        AudioSvc.Instance.PlayUIAudio(GatheringSounds.Fell);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsChengShu || other.Owner.Tag != YangChengPlayerTemplate.PlayerTag) return;
        StartGame();
    }

    /// <summary>A tree that ripens while the avatar waits at it starts its game then.</summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (IsChengShu && !IsGameActice && CurrentHp > 0 && other.Owner.Tag == YangChengPlayerTemplate.PlayerTag) StartGame();
    }

    void StartGame()
    {
        GameObj?.SetActive(true);
        IsGameActice = true;
        MainSys.Instance.LingMuGame(true);
        shownTenths = -2;
        ShowAxeTime();
        BuildingSys.Instance.LingMuGame(this);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Owner.Tag != YangChengPlayerTemplate.PlayerTag) return;
        GameObj?.SetActive(false);
        IsGameActice = false;
        MainSys.Instance.LingMuGame(false);
        BuildingSys.Instance.LingMuGame(null);
    }
}
