namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_Field_War
{
    public const int TutorialScript = 10200;

    /// <summary>
    /// The war lesson, once, while the three war parties are still the preset ones: the map stays open until
    /// its last line.
    /// </summary>
    private void showTutorial()
    {
        m_bTutorial = false;
        var player = Data.PlayerData;
        if (Data.ClientConfig.GetPlayerData().m_nWarTutorial != 0
            || player.FindDeploy("war1") is not { slot1: 41 }
            || player.FindDeploy("war2") is not { slot1: 31 }
            || player.FindDeploy("war3") is not { slot1: 24 }
            || BQTutorialManager.Instance is not { } tutorial)
        {
            return;
        }

        m_bTutorial = true;
        tutorial.ShowExtraTutorial(Data.ModelData.FindScriptModelList("quest", TutorialScript), () =>
        {
            m_bTutorial = false;
            Data.ClientConfig.SetWarTutorial(1);
        });
    }
}
