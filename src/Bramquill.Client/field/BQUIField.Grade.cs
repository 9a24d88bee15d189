/*
 * Switches the world map between the normal and elite grades, keeping the choice in the client
 * config, from which the button's label and icon are then derived.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Field;

public sealed partial class BQUIField
{
    public const string NormalGradeText = "일반";
    public const string EliteGradeText = "정예";
    public const float GradeFadeTime = 0.3f;

    private void switchDungeonGrade()
    {
        var config = Data.ClientConfig;
        // Zero is normal and anything else elite, so any non-zero value goes back to 0.
        config.SetShowingDungeonGrade(config.GetPlayerData().m_nShowingDungeonGrade == 0 ? 1 : 0);
        var common = BQUICommonUI.Instance;
        if (common == null)
        {
            // With no common UI there is no fade, and the second elite lesson is not checked
            // either.
            afterGradeFade();
            return;
        }

        // Button and map change between the two fades, while the screen is black, so the swap is
        // not seen; the lesson waits until the map is visible again.
        common.FadeOut_All(Color.black, GradeFadeTime, () =>
        {
            afterGradeFade();
            common.FadeIn_All(Color.black, GradeFadeTime, CheckDungeonGradeTutorial_2);
        });
    }

    private void afterGradeFade()
    {
        refreshDungeonGrade();
        m_WorldMap.OnChangedShowingDungeonGrade();
    }

    /// <summary>The switch shows once the newest record is an elite dungeon, labelled with the grade on the map.</summary>
    private void refreshDungeonGrade()
    {
        // The grade button is optional here; without it nothing is refreshed.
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
}
