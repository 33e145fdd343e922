namespace Yunzhou.Game;

/// <summary>
/// The task ledger: one cumulative counter per (task type, parameter key), and baselines — copies of a counter taken
/// when an achievement or bounty task starts counting — per task function. Progress is counter minus baseline.
/// Types whose <see cref="TaskEnumCfg.NeedRecord"/> is false are not kept at all.
/// An action of the game records what it did with <c>TaskChange(type, count, null)</c>: the keyless counter of every
/// recorded type exists from the start (<see cref="EnsureTaskCounters"/>), so every such call counts.
/// </summary>
public partial class DataSvc
{
    /// <summary>Adds to the counter of the key; a counter that was never created stays absent.</summary>
    public void TaskChange(TaskType type, int count, List<int[]>? parameters)
    {
        if (!Recorded(type)) return;
        var key = TaskKey(parameters);
        var counters = Ledger.LeiJiTask!.GetValueOrDefault(type);
        var counter = counters?.Find(c => KeysMatch(c.Parameter, key));
        if (counter != null) counter.Progress += count;
    }

    /// <summary>Makes sure the counter of the key exists (starting at the type's InitCount); returns −1.</summary>
    public int AddTask(TaskType taskType, List<int[]>? parameters)
    {
        if (!Recorded(taskType)) return -1;
        EnsureCounter(taskType, TaskKey(parameters));
        return -1;
    }

    /// <summary>Makes the keyless counter of every recorded type of the counter table, each starting at its InitCount;
    /// counters that exist keep their counts. Runs at start-up and whenever the ledger record is replaced.</summary>
    public void EnsureTaskCounters()
    {
        foreach (var row in ResSvc.Instance.GetTaskEnumCfgs())
            if (row.NeedRecord) EnsureCounter(row.ID, TaskKey(null));
    }

    /// <summary>Takes a new baseline of the key's counter for the function; returns its number. Numbers are never
    /// reused while a baseline holds them (one above the highest of the key), so a task that keeps its number keeps
    /// its own baseline whatever is removed around it.</summary>
    public int AddTask(TaskType taskType, TaskFunction taskFunction, List<int[]>? parameters)
    {
        if (!Recorded(taskType)) return -1;
        var key = TaskKey(parameters);
        var counter = EnsureCounter(taskType, key);
        var byType = Ledger.FunctionTask!.TryGetValue(taskFunction, out var map)
            ? map
            : Ledger.FunctionTask[taskFunction] = new Dictionary<TaskType, List<TaskMessageData>>();
        if (!byType.TryGetValue(taskType, out var baselines)) byType.Add(taskType, baselines = new List<TaskMessageData>());
        int n = 0;
        foreach (var b in baselines)
            if (KeysMatch(b.Parameter, key) && b.Index >= n) n = b.Index + 1;
        baselines.Add(new TaskMessageData { Index = n, Parameter = key, Progress = counter.Progress });
        return n;
    }

    /// <summary>The counter of the key; −1 when there is none.</summary>
    public int GetTask(TaskType taskType, List<int[]>? parameters)
    {
        if (!Recorded(taskType)) return 0;
        var key = TaskKey(parameters);
        var counter = Ledger.LeiJiTask!.GetValueOrDefault(taskType)?.Find(c => KeysMatch(c.Parameter, key));
        return counter?.Progress ?? -1;
    }

    /// <summary>Progress since baseline <paramref name="index"/>: the last matching counter minus the last matching
    /// baseline, each 0 when absent.</summary>
    public int GetTask(TaskType taskType, TaskFunction taskFunction, List<int[]>? parameters, int index)
    {
        if (!Recorded(taskType)) return 0;
        var key = TaskKey(parameters);
        var baselines = Ledger.FunctionTask!.GetValueOrDefault(taskFunction)?.GetValueOrDefault(taskType);
        var baseline = baselines?.FindLast(b => b.Index == index && KeysMatch(b.Parameter, key));
        var counter = Ledger.LeiJiTask!.GetValueOrDefault(taskType)?.FindLast(c => KeysMatch(c.Parameter, key));
        return (counter?.Progress ?? 0) - (baseline?.Progress ?? 0);
    }

    /// <summary>One forward pass removing the baselines of the key numbered <paramref name="index"/>; an entry that
    /// slides into a removed one's place is not looked at. Other baselines keep their numbers.</summary>
    public void RemoveTask(TaskType taskType, TaskFunction taskFunction, List<int[]>? parameters, int index)
    {
        if (!Recorded(taskType)) return;
        var key = TaskKey(parameters);
        var baselines = Ledger.FunctionTask!.GetValueOrDefault(taskFunction)?.GetValueOrDefault(taskType);
        if (baselines == null) return;
        for (int i = 0; i < baselines.Count; i++)
        {
            var b = baselines[i];
            if (b.Index == index && KeysMatch(b.Parameter, key)) baselines.RemoveAt(i);
        }
    }

    TaskMessageData EnsureCounter(TaskType type, int[] key)
    {
        var counters = Ledger.LeiJiTask!.TryGetValue(type, out var list) ? list : Ledger.LeiJiTask[type] = new List<TaskMessageData>();
        var counter = counters.Find(c => KeysMatch(c.Parameter, key));
        if (counter != null) return counter;
        counter = new TaskMessageData { Index = -1, Parameter = key, Progress = ResSvc.Instance.GetTaskEnumCfg(type).InitCount };
        counters.Add(counter);
        return counter;
    }

    static bool Recorded(TaskType type) => ResSvc.Instance.GetTaskEnumCfg(type).NeedRecord;

    /// <summary>The ledger with both of its maps present (a record set from outside may lack them).</summary>
    TaskCollectData Ledger
    {
        get
        {
            taskCollectData.LeiJiTask ??= new Dictionary<TaskType, List<TaskMessageData>>();
            taskCollectData.FunctionTask ??= new Dictionary<TaskFunction, Dictionary<TaskType, List<TaskMessageData>>>();
            return taskCollectData;
        }
    }

    /// <summary>The first number of each array, in order; (−1) for an absent list. An empty array has no first
    /// number: that is a fault of the task's data, reported with the group's place.</summary>
    public static int[] TaskKey(List<int[]>? parameters)
    {
        if (parameters == null) return [-1];
        var key = new int[parameters.Count];
        for (int i = 0; i < key.Length; i++)
        {
            var group = parameters[i];
            if (group == null || group.Length == 0)
                throw new ArgumentException($"task parameters: group {i + 1} of {parameters.Count} is empty", nameof(parameters));
            key[i] = group[0];
        }
        return key;
    }

    static bool KeysMatch(int[]? a, int[] b) => a != null && a.AsSpan().SequenceEqual(b);
}
