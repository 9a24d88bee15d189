using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    public const string NormalGradeText = "일반";
    public const string EliteGradeText = "정예";
    public const float GradeFadeTime = 0.3f;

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

    private void switchDungeonGrade()
    {
        var config = Data.ClientConfig;
        config.SetShowingDungeonGrade(config.GetPlayerData().m_nShowingDungeonGrade == 0 ? 1 : 0);
        var common = BQUICommonUI.Instance;
        if (common == null)
        {
            afterGradeFade();
            return;
        }

        common.FadeOut_All(Color.black, GradeFadeTime, () =>
        {
            afterGradeFade();
            common.FadeIn_All(Color.black, GradeFadeTime, checkSecondEliteTutorial);
        });
    }

    private void afterGradeFade()
    {
        refreshDungeonGrade();
        m_WorldMap.OnChangedShowingDungeonGrade();
    }

    private void checkSecondEliteTutorial()
    {
        var mine = Data.ClientConfig.GetPlayerData();
        if (mine.m_nEliteModeTutorial != 1 || mine.m_nShowingDungeonGrade != 1 || !hasFreshEliteDungeon())
        {
            return;
        }

        playScript(EliteTutorialScript2, () => Data.ClientConfig.SetEliteModeTutorial(2));
    }

    /// <summary>The switch shows once the newest record is an elite dungeon, labelled with the grade on the map.</summary>
    private void refreshDungeonGrade()
    {
        if (m_GO_DungeonGradeButton == null)
        {
            return;
        }

        var show = Data.PlayerData.HaveEliteDungeon();
        m_GO_DungeonGradeButton.SetActive(show);
        if (!show)
        {
            return;
        }

        var elite = Data.ClientConfig.GetPlayerData().m_nShowingDungeonGrade != 0;
        m_Text_DungeonGrade.text = elite ? EliteGradeText : NormalGradeText;
        m_Image_DungeonGrade.sprite = BQUIDatas.Instance?.GetSprite("ui", elite ? "icon_hard" : "icon_normal");
    }

    private static bool hasFreshEliteDungeon() =>
        Data.ModelData.FindDungeonModel_byPosition(1, true) is { } elite && Data.PlayerData.FindDungeon(elite.id) is { last_floor: 1 };

    private static void playScript(int id, Action onFinished) =>
        BQTutorialManager.Instance?.ShowExtraTutorial(Data.ModelData.FindScriptModelList("quest", id), () => onFinished());
}
