using Bramquill.Client.State;
using Bramquill.Client.Tutorial;
using Bramquill.Driver.Tour;

namespace Bramquill.Client.Tests.Tutorial;

public sealed class TutorialScriptTests
{
    /// <summary>Every tutorial line the shipped scripts hold names a command the engine runs and a target it has an entry for.</summary>
    [Fact]
    public void EveryShippedTutorialLineNamesAKnownCommandAndTarget()
    {
        WidgetStage.InstallShippedTables();
        var problems = new List<string>();
        foreach (var line in BQGameData.Instance.ModelData.ListModel_Script.Where(l => TutorialLine.IsTutorialLine(l.script)))
        {
            if (!TutorialLine.TryParse(line.script, out var t) || !TutorialTargets.Names.TryGetValue(t.Command, out var targets) || !targets.Contains(t.Target))
            {
                problems.Add($"{line.type} {line.id}/{line.seq}: {line.script}");
            }
        }

        Assert.Empty(problems);
    }
}
