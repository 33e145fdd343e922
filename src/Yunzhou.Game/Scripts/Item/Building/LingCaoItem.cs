using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// One herb plant of a plot. It grows on its own clock (sprout at 10 s, ripe at 25 s) and is picked by touching it
/// once ripe; a picked plant starts again from bare soil. A plant that cannot be carried stays ripe.
/// </summary>
public class LingCaoItem : ItemRoot
{
    public const string JieDuanParameter = "JieDuan";
    public const float SproutSeconds = 10, RipeSeconds = 25;
    /// <summary>A freshly planted herb starts this far into its growth, so it ripens 3 seconds later.</summary>
    public const float PlantedSeconds = 22;

    public SceneObject? LingCaoImage;
    public Animator? Ani;
    public bool IsChengShu;
    public float ProductTime;
    int jieDuan;

    /// <summary>0 bare, 1 growing, 2 ripe; the animator plays the stage.</summary>
    public int JieDuan
    {
        get => jieDuan;
        set
        {
            jieDuan = value;
            Ani?.SetInteger(JieDuanParameter, value);
        }
    }

    public override void Init()
    {
        base.Init();
        LingCaoImage?.SetActive(true);
        IsChengShu = false;
        JieDuan = 1;
        ProductTime = PlantedSeconds;
    }

    protected override void Update()
    {
        if (IsChengShu || DataSvc == null) return;
        ProductTime += World.Time.DeltaTime;
        if (ProductTime >= SproutSeconds && JieDuan == 0)
        {
            LingCaoImage?.SetActive(true);
            JieDuan = 1;
        }
        if (ProductTime >= RipeSeconds)
        {
            IsChengShu = true;
            JieDuan = 2;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other) => TryPick(other);

    /// <summary>A herb ripening under the avatar's feet is picked too.</summary>
    protected override void OnTriggerStay2D(Collider2D other) => TryPick(other);

    void TryPick(Collider2D other)
    {
        if (!IsChengShu || other.Owner.Tag != YangChengPlayerTemplate.PlayerTag) return;
        if (!BuildingSys.Instance.ChangeBaseResCount(1, BaseResType.LingCao)) return;
        IsChengShu = false;
        JieDuan = 0;
        ProductTime = 0;
        LingCaoImage?.SetActive(false);
        DataSvc.Instance.TaskChange(TaskType.ZhongTianTimes, 1, null);
        AudioSvc.Instance.PlayUIAudio(GatheringSounds.Pickup);
    }
}
