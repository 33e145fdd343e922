namespace Yunzhou.Game;

/// <summary>Bad configuration data: the message names the file, the row (array index) and the field, like a compiler:
/// «ResConfig/SkillCfg.json[3].SkillBullet: ...».</summary>
public sealed class ConfigDataException : Exception
{
    public ConfigDataException(string file, int row, string? field, string problem)
        : base(Locate(file, row, field) + ": " + problem)
    {
        File = file;
        Row = row;
        Field = field;
        Problem = problem;
    }

    /// <summary>The table file, as "ResConfig/SkillCfg.json".</summary>
    public string File { get; }

    /// <summary>The array index of the row, −1 when the problem is the whole file.</summary>
    public int Row { get; }

    public string? Field { get; }
    public string Problem { get; }

    public static string Locate(string file, int row, string? field)
    {
        string at = row >= 0 ? $"{file}[{row}]" : file;
        return field == null ? at : $"{at}.{field}";
    }
}
