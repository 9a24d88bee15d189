using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// The quest window: the main quest, the ownership quest while one runs and the day's quests, with the daily
/// countdown. It plays the main quest's end script once, and after a main reward its next start script.
/// </summary>
public sealed partial class BQUIWindow_Field_Quest : BQUIwindow
{
    public const string RemainFormat = "남은 시간 {0}:{1:00}:{2:00}";

    private static BQUIWindow_Field_Quest? m_instance;

    public BQUIWindow_Field_Quest_quest m_Quest_Main = null!;
    public BQUIWindow_Field_Quest_quest m_Quest_Equip = null!;
    public BQUIWindow_Field_Quest_quest[] m_Array_Quest_Daily = [];
    public Node m_GO_EquipQuestRoot = null!;
    public Label m_Text_DailyRemainTime = null!;
    public TBXButton? m_Button_Close;
    public BQTutorialEvent m_TutorialEvent_reward_finishcommand = null!;
    public Node[] m_Array_GO_Debug = [];

    static BQUIWindow_Field_Quest() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_Quest? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    public void ShowContents()
    {
        // A slot emptied in place (the chain's end, a daily slot dealt nothing) is drawn blank, so a stale quest
        // never keeps a live reward button.
        var player = Data.PlayerData;
        if (player.FindQuest("main", 1) is { } main)
        {
            m_Quest_Main.SetContent(main);
        }

        if (player.HasEquipQuest())
        {
            m_GO_EquipQuestRoot.SetActive(true);
            m_Quest_Equip.SetContent(player.FindQuest("equip", 1));
        }
        else
        {
            m_GO_EquipQuestRoot.SetActive(false);
        }

        for (var i = 0; i < m_Array_Quest_Daily.Length; i++)
        {
            if (player.FindQuest("daily", i + 1) is { } daily)
            {
                m_Array_Quest_Daily[i].SetContent(daily);
            }
        }
    }

    /// <summary>The countdown to the next game day; while the new day is not yet fetched, every call asks for the quest page.</summary>
    public void ShowRemainTime()
    {
        var remain = RecordContext.ServerClock.GetRemainTimeUntilLocalTomorrow();
        m_Text_DailyRemainTime.text = RemainText(remain);
        if (Data.PlayerData.QuestData_NewDay)
        {
            Data.DoGetQuestPage(ShowContents);
        }
    }

    public static string RemainText(TimeSpan remain) =>
        string.Format(CultureInfo.InvariantCulture, RemainFormat, remain.Hours, remain.Minutes, remain.Seconds);

    /// <summary>Plays the main quest's end script once per player and device, when its condition is met.</summary>
    public void checkShowScript()
    {
        if (BQTutorialManager.Instance?.IsInTutorialMode() == true)
        {
            return;
        }

        var main = Data.PlayerData.FindQuest("main", 1);
        if (main is not { quest_id: > 0 } || main.condition_count < main.condition_max || main.GetQuestModel() is not { end_script: > 0 } model)
        {
            return;
        }

        var config = Data.ClientConfig;
        if (config.GetPlayerData().m_nLastPlayedScriptID == model.end_script)
        {
            return;
        }

        config.SetLastPlayedScriptID(model.end_script);
        PlayScript(model.end_script);
    }

    public void ShowContents_afterReward(bool bIsMainQuest)
    {
        ShowContents();
        if (!bIsMainQuest)
        {
            return;
        }

        if (BQTutorialManager.Instance?.IsInTutorialMode() == true)
        {
            m_TutorialEvent_reward_finishcommand.CallEvent_FinishCommand("reward");
            return;
        }

        if (Data.PlayerData.FindQuest("main", 1) is { quest_id: > 0 } main && main.GetQuestModel() is { start_script: > 0 } model)
        {
            PlayScript(model.start_script);
        }
    }

    protected override void onStartWindow()
    {
        foreach (var debug in m_Array_GO_Debug)
        {
            debug.SetActive(false);
        }

        ShowContents();
        ShowRemainTime();
        checkShowScript();
        CancelInvoke(ShowRemainTime);
        InvokeRepeating(ShowRemainTime, 1, 1);
    }

    protected override void onEndWindow()
    {
        CancelInvoke(ShowRemainTime);
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void Construct() => m_instance = this;

    private static void PlayScript(int nScriptID)
    {
        var lines = Data.ModelData.FindScriptModelList("quest", nScriptID);
        if (lines.Count > 0)
        {
            FieldWindows.ScriptViewer?.Invoke(lines, () => { });
        }
    }
}
