namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    /// <summary>After the first elite dungeon opens: what the elite map is.</summary>
    public const int EliteTutorialScript1 = 10100;

    /// <summary>On the first visit to the elite map: how its missions work.</summary>
    public const int EliteTutorialScript2 = 10110;

    /// <summary>The shell's last automatic step: the first elite lesson, once.</summary>
    public void CheckDungeonGradeTutorial()
    {
        if (Data.ClientConfig.GetPlayerData().m_nEliteModeTutorial > 0 || !hasFreshEliteDungeon())
        {
            return;
        }

        playScript(EliteTutorialScript1, () => Data.ClientConfig.SetEliteModeTutorial(1));
    }

    /// <summary>After the grade switch has faded in: the elite map's second lesson, once.</summary>
    public void CheckDungeonGradeTutorial_2()
    {
        var mine = Data.ClientConfig.GetPlayerData();
        if (mine.m_nEliteModeTutorial != 1 || mine.m_nShowingDungeonGrade != 1 || !hasFreshEliteDungeon())
        {
            return;
        }

        playScript(EliteTutorialScript2, () => Data.ClientConfig.SetEliteModeTutorial(2));
    }

    private static bool hasFreshEliteDungeon() =>
        Data.ModelData.FindDungeonModel_byPosition(1, true) is { } elite && Data.PlayerData.FindDungeon(elite.id) is { last_floor: 1 };

    private static void playScript(int id, Action onFinished) =>
        BQTutorialManager.Instance?.ShowExtraTutorial(Data.ModelData.FindScriptModelList("quest", id), () => onFinished());
}
