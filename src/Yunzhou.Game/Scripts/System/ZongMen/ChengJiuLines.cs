namespace Yunzhou.Game;

/// <summary>
/// The achievement lines of the sect halls. Each line is the steps of one task type; the step shown is the one whose
/// Order the sect standing keeps for the type, claimable when the type's counter has reached the step's goal.
/// Claiming pays the step and moves the line to its next step; past its last step a line is complete.
/// </summary>
public static class ChengJiuLines
{
    public const string NotReachedNotice = "条件不够";

    /// <summary>The lines of a hall, in the order the table lists their types; lines the game cannot advance are left out.</summary>
    public static List<(TaskType Type, List<ChengJiuCfg> Steps)> OfHall(BuildingType hall)
    {
        var lines = new List<(TaskType, List<ChengJiuCfg>)>();
        foreach (var (type, steps) in ResSvc.Instance.GetChengJiuCfgDic(hall))
            if (TaskReach.CanAdvance(type)) lines.Add((type, steps));
        return lines;
    }

    /// <summary>The Order of the step shown for the type (1 for a line never claimed).</summary>
    public static int Order(TaskType type)
    {
        var orders = DataSvc.Instance.GetZongMenMessageData().ChengJiuOrder ??= new Dictionary<TaskType, int>();
        return orders.TryGetValue(type, out int order) ? order : orders[type] = 1;
    }

    /// <summary>The step shown: the last step of the line with the kept Order, null when the line is complete.</summary>
    public static ChengJiuCfg? Current(List<ChengJiuCfg> steps, TaskType type)
    {
        int order = Order(type);
        ChengJiuCfg? shown = null;
        foreach (var step in steps) if (step.Order == order) shown = step;
        return shown;
    }

    /// <summary>The line's count so far (achievements count everything since the game began).</summary>
    public static int Progress(TaskType type) => DataSvc.Instance.GetTask(type, TaskFunction.ChengJiu, null, 0);

    public static int Goal(ChengJiuCfg step) =>
        ListString.TryParseInteger(step.Parameter ?? "", out int goal)
            ? goal
            : throw new FormatException($"{ConfigTables.For<ChengJiuCfg>().File}: step {step.ID} has Parameter \"{step.Parameter}\", not a whole number");

    public static bool CanClaim(ChengJiuCfg step) => Order(step.ChengJiuType) == step.Order && Progress(step.ChengJiuType) >= Goal(step);

    /// <summary>Pays the step and shows the line's next one; says why not when the goal is not reached.</summary>
    public static bool Claim(ChengJiuCfg step)
    {
        if (!CanClaim(step))
        {
            GameRoot.AddTips(NotReachedNotice);
            return false;
        }
        var data = DataSvc.Instance;
        data.GetZongMenMessageData().ChengJiuOrder![step.ChengJiuType] = step.Order + 1;
        AwardPayment.Pay(step.Award);
        data.World.Events.Broadcast(EventSysType.GetChengJiuAwardSuccess);
        return true;
    }
}
