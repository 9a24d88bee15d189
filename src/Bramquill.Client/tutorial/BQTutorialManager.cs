using Bramquill.Client.UI;
using Bramquill.Engine;
using ScriptLine = Bramquill.Client.Records.BQServerDataType_ModelData.c_script_model;

namespace Bramquill.Client.Tutorial;

/// <summary>
/// The field tutorial driven by the main quest chain. While the main quest is one of the tutorial quests, the
/// quest's start script (or, once its condition is met, its end script) plays line by line: a "&lt;t," line lays a
/// blocker over the screen, frames its target and waits for the player; any other line is story talk. It also
/// gates the menus, and plays extra lists (dungeon floor blocks and the labyrinth, elite and war lessons).
/// </summary>
public sealed partial class BQTutorialManager : Component
{
    private static BQTutorialManager? m_instance;

    public Node m_GO_blocktouch = null!;
    public BQTutorial_focus m_TutorialFocus = null!;
    public BQTutorial_passthrough m_TutorialPaththroughButton = null!;
    public Node m_GO_CommandScript = null!;
    public Label m_Text_CommandScript = null!;
    public cTutorialObject_OpenClose[] m_Data_Open = [];
    public cTutorialObject_OpenClose[] m_Data_Close = [];
    public cTutorialObject_Click[] m_Data_Click = [];
    public cTutorialObject_Show[] m_Data_Show = [];
    public cTutorialObject_Wait[] m_Data_Wait = [];
    public AudioClip? m_AC_ShowClick;

    public bool m_bPlaying;
    public int m_nLastTutorialQuestID;
    public int m_nQuestID_openmenu_tavern;
    public int m_nQuestID_openmenu_hero;
    public int m_nQuestID_openmenu_inventory;
    public int m_nQuestID_openmenu_heroine;
    public int m_nQuestID_openmenu_pvp;
    public List<ScriptLine> m_listTutorialScript = [];
    public int m_nCurrentTutorialQuest_id = -1;
    public int m_nCurrentTutorialQuest_startend = -1;
    public int m_nCurentTutorialScriptIdx = -1;
    public int m_nCurrentScriptID = -1;
    public List<BQTutorial_focus> m_listTutorialFocus = [];
    public List<BQTutorial_passthrough> m_listTutorialPaththroughButtons = [];
    public List<ScriptLine>? m_listDungeonTutorialScript;
    public int m_nCurrentDungeonTutorialScriptIdx = -1;
    public BQUIwindow.windowDelegate? m_delegateDungeonTutorialFinished;
    public string m_strCurrentCommand1 = string.Empty;
    public string m_strCurrentCommand2 = string.Empty;
    public string m_strCurrentCommandScript = string.Empty;

    private readonly List<CaptionPlacement.Need> captionNeeds = [];
    private System.Numerics.Vector2? captionCorner;
    private int captionPlacedAt = -1000;
    private bool captionNarrow;

    static BQTutorialManager() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQTutorialManager? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    public void InitializeTutorialManager()
    {
        if (m_listTutorialFocus.Count == 0)
        {
            m_listTutorialFocus.Add(m_TutorialFocus);
        }

        if (m_listTutorialPaththroughButtons.Count == 0)
        {
            m_listTutorialPaththroughButtons.Add(m_TutorialPaththroughButton);
        }

        clearCurrentFocus();
    }

    /// <summary>On every quest list: derive the tutorial quests once, then play while the main quest is one of them.</summary>
    public void CheckTutorialMode()
    {
        if (m_nLastTutorialQuestID <= 0)
        {
            deriveTutorialQuests();
        }

        var main = Data.PlayerData.FindQuest("main", 1);
        if (main == null || m_nLastTutorialQuestID < main.quest_id)
        {
            m_bPlaying = false;
            node.SetActive(m_listDungeonTutorialScript != null);
            return;
        }

        m_bPlaying = true;
        node.SetActive(true);
        makeTutorialScriptList();
    }

    public bool IsInTutorialMode() => m_bPlaying;

    /// <summary>The opening stretch: playing, and the main quest has not passed the quest that opens the heroine menu.</summary>
    public bool IsInTutorialMode_untilReward() =>
        m_bPlaying && (Data.PlayerData.FindQuest("main", 1)?.quest_id ?? 0) <= m_nQuestID_openmenu_heroine;

    public bool CanOpenMenu(string strMenu)
    {
        if (!m_bPlaying)
        {
            return true;
        }

        var opening = strMenu switch
        {
            "tavern" => m_nQuestID_openmenu_tavern,
            "hero" => m_nQuestID_openmenu_hero,
            "inventory" => m_nQuestID_openmenu_inventory,
            "heroine" => m_nQuestID_openmenu_heroine,
            "pvp" => m_nQuestID_openmenu_pvp,
            _ => 0,
        };
        return (Data.PlayerData.FindQuest("main", 1)?.quest_id ?? 0) >= opening;
    }

    public string GetTutorialQuestName_beforePVP() => Data.ModelData.FindQuestModel("main", m_nQuestID_openmenu_pvp - 1)?.title ?? string.Empty;

    /// <summary>Windows over a running tutorial hide it while they show; its state stays.</summary>
    public void PauseTutorial()
    {
        if (m_bPlaying)
        {
            node.SetActive(false);
        }
    }

    public void ResumeTutorial()
    {
        if (m_bPlaying)
        {
            node.SetActive(true);
        }
    }

    public bool IsPausing() => m_bPlaying && !node.activeSelf;

    /// <summary>The field has faded in: a changed quest or an unbegun script starts here.</summary>
    public void On_fieldUI_start()
    {
        if (m_bPlaying && !checkQuestChanged() && m_nCurentTutorialScriptIdx < 0)
        {
            showNextTutorial();
        }
    }

    /// <summary>A separate list (labyrinth, elite, war lessons): the tutorial shows for it alone and hides again after.</summary>
    public void ShowExtraTutorial(List<ScriptLine> listScript, BQUIwindow.windowDelegate? onFinished)
    {
        node.SetActive(true);
        ShowDungeonTutorial(listScript, () =>
        {
            // A quest tutorial under way keeps its object; hiding it would leave its steps unseen.
            node.SetActive(m_bPlaying);
            onFinished?.Invoke();
        });
    }

    /// <summary>A dungeon floor block, played in place of the quest script until it ends.</summary>
    public void ShowDungeonTutorial(List<ScriptLine> listScript, BQUIwindow.windowDelegate? onFinished)
    {
        m_listDungeonTutorialScript = listScript;
        m_nCurrentDungeonTutorialScriptIdx = -1;
        m_delegateDungeonTutorialFinished = onFinished;
        showNextTutorial();
    }

    public void ClearAllFocusAndPassthrough()
    {
        foreach (var focus in m_listTutorialFocus)
        {
            focus.ClearFocus();
        }

        foreach (var pass in m_listTutorialPaththroughButtons)
        {
            pass.ClearPassthrough();
        }
    }

    public void AddFocusClickButton(TBXButton button) => getNewFocus().ShowFocusClick(button);

    public void AddFocusClickButton_noscroll(TBXButton button) => getNewFocus().ShowFocusClick_noscroll(button);

    public void AddPassthroughButton(TBXButton button) => getNewPassthrough().SetPassthroughButton(button);

    public bool IsInFocusMode() => m_listTutorialFocus.Any(f => f.node.activeSelf);

    public bool IsCurrentCommand1IsShow() => m_bPlaying && m_strCurrentCommand1 == "show";

    public void OnDungeonShowClick() => OnButtonClick_BlockTouch(null);

    /// <summary>A tap on the blocker moves a "show" step on; during any other step it does nothing.</summary>
    public void OnButtonClick_BlockTouch(Node? sender)
    {
        if (m_strCurrentCommand1 != "show")
        {
            return;
        }

        TBXSoundManager.Instance.PlayFX(m_AC_ShowClick);
        showNextTutorial();
    }

    protected override void Construct() => m_instance = this;

    protected override void Update()
    {
        if (m_GO_CommandScript.activeSelf)
        {
            placeCaption();
        }
    }

    private BQTutorial_focus getNewFocus() => getNew(m_listTutorialFocus, m_TutorialFocus);

    private BQTutorial_passthrough getNewPassthrough() => getNew(m_listTutorialPaththroughButtons, m_TutorialPaththroughButton);

    /// <summary>The first idle widget of a pool, or a new clone of the template named by its place in the pool.</summary>
    private static T getNew<T>(List<T> pool, T template)
        where T : Component
    {
        foreach (var widget in pool)
        {
            if (!widget.node.activeSelf)
            {
                return widget;
            }
        }

        var clone = Objects.Instantiate(template, template.node.Parent);
        var stem = template.node.name.Length >= 4 ? template.node.name[..^4] : template.node.name;
        clone.node.name = stem + pool.Count.ToString("0000", System.Globalization.CultureInfo.InvariantCulture);
        pool.Add(clone);
        return clone;
    }
}
