/*
 * Tests each PlotCfg line for its kind, speaker, text and place in the story, in one pass over the
 * table. The four tests are independent, so one line can give several findings.
 */
namespace Yunzhou.Game.Lint;

/// <summary>Stories: known kinds, one line per Order within a story, and every dialogue speaker in CharacterCfg.</summary>
public sealed class StoryCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var speakers = context.Rows<CharacterCfg>(ConfigTables.For<CharacterCfg>()).Select(r => r.Record.ID).ToHashSet();
        var lines = new Dictionary<(int Story, int Order), int>();
        foreach (var (row, line) in context.Rows<PlotCfg>(ConfigTables.For<PlotCfg>()))
        {
            if (line.PlotType is not (1 or 2))
                context.Warning(ConfigTables.For<PlotCfg>(), row, "PlotType", $"{line.PlotType} is neither 1 (black screen) nor 2 (dialogue): the line is never shown");
            // Only dialogue has a speaker to look up; Character is ignored for other kinds.
            if (line.PlotType == 2 && !speakers.Contains(line.Character))
                context.Error(ConfigTables.For<PlotCfg>(), row, "Character", $"speaker {line.Character} does not exist");
            if (string.IsNullOrEmpty(line.Message))
                context.Error(ConfigTables.For<PlotCfg>(), row, "Message", "the line has no text");
            // A failed TryAdd keeps the earlier row, so if rows 4 and 9 share a story and Order,
            // row 9 is reported and names row [4].
            if (!lines.TryAdd((line.ID, line.Order), row))
                context.Error(ConfigTables.For<PlotCfg>(), row, "Order", $"story {line.ID} already has a line with Order {line.Order} (row [{lines[(line.ID, line.Order)]}])");
        }
    }
}
