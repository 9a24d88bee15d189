using Bramquill.Engine;

namespace Bramquill.Client.Field;

/// <summary>
/// The field hub, the home screen of the main scene: the counters, the ticker, the world map, the menu with its
/// badges and marks, and the windows it opens. It keeps no game state: what it shows comes from the stores.
/// </summary>
public sealed partial class BQUIField : ScreenRoot
{
    private static BQUIField? m_instance;

    public BQUIField_WorldMap m_WorldMap = null!;
    public BQUIWindow_Field_Hero m_Window_hero = null!;
    public BQUIWindow_Field_Review? m_Window_RateReview;
    public Image? m_Image_Quest_New;
    public Image? m_Image_Mail_New;
    public Image? m_Image_HeroineRequest_New;
    public Image m_Image_Hero_New = null!;
    public Image m_Image_Inventory_New = null!;
    public BQUIField_NoticeBanner m_NoticeBanner = null!;
    public Image m_Image_Event_shadow = null!;
    public Node? m_GO_Lumenpass;
    public Node m_GO_TokenEvent = null!;
    public CanvasGroup m_CanvasGroup_TokenEvent = null!;
    public Node? m_GO_Labyrinth;
    public Node? m_GO_DungeonGradeButton;
    public Label m_Text_DungeonGrade = null!;
    public Image m_Image_DungeonGrade = null!;
    public Image m_Image_BonusEXP = null!;
    public Label m_Text_Player = null!;

    static BQUIField() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIField? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    public void InitializeFieldUI()
    {
        Data.PlayerData.ShowNewMail(Data.PlayerData.HaveNewMail);
        Data.PlayerData.CheckCompleteQuest();

        // The requests arrived before the hub could show them; without this the badge waits for the next poll.
        StoreUI.Current.ShowFieldMark(FieldMark.HeroineRequest, Data.HeroineRequestData.PlayerHeroineRequest.m_ArrayQuestID.Any(id => id > 0));
        m_WorldMap.InitializeWorldMap();
        m_NoticeBanner.InitializeUI();
        m_Window_hero.InitializeCard();
        m_Window_RateReview?.InitializeRateReview();
        SwitchOff();
    }

    /// <summary>Shows the map and the marks as the stores say, fades in, then starts the ticker and the shell's requests.</summary>
    public void StartUI()
    {
        node.SetActive(true);
        ShowWorldMap();
        m_WorldMap.ShowDugenonState();
        ShowNew_Hero_Inventory();
        TurnOff_EventShadow();
        m_GO_TokenEvent.SetActive(false);
        m_GO_Lumenpass?.SetActive(Data.PlayerData.IsMembership);
        if (m_GO_Labyrinth != null)
        {
            OnChanged_LabyrinthOpen();
        }

        if (m_GO_DungeonGradeButton != null)
        {
            refreshDungeonGrade();
        }

        CheckShowBonusEXP();
        RefreshCounters();
        SwitchOn(() =>
        {
            m_NoticeBanner.StartUI();
            BQTutorialManager.Instance?.On_fieldUI_start();
            BQGameMain.Instance?.OnFieldSendAutoPackets();
        });
    }

    public void EndUI()
    {
        hideBonusExp();
        m_NoticeBanner.EndUI();
        m_Window_hero.HideWindowForce();
        foreach (var hide in FieldWindows.EndField)
        {
            hide();
        }

        TurnOff_EventShadow();
        SwitchOff();
    }

    public void ShowWorldMap() => m_WorldMap.node.SetActive(true);

    public void HideWorldMap() => m_WorldMap.node.SetActive(false);

    /// <summary>Redraws the player's name; the counters redraw themselves.</summary>
    public void RefreshCounters() => m_Text_Player.text = Data.PlayerData.Player.GetName();

    /// <summary>Drops new-item marks of items gone or worn, then lights the hero and inventory badges.</summary>
    public void ShowNew_Hero_Inventory()
    {
        var config = Data.ClientConfig;
        var mine = config.GetPlayerData();
        var removed = mine.m_List_newWeapons.RemoveAll(id => Data.PlayerData.FindEquipment(id) is not { } item || item.hero_id != 0);
        if (removed > 0)
        {
            config.OnPlayerDataChanged();
        }

        m_Image_Hero_New.node.SetActive(mine.m_List_newHeroes.Count > 0);
        m_Image_Inventory_New.node.SetActive(mine.m_List_newWeapons.Count > 0);
    }

    /// <summary>The labyrinth button always shows; its gate answers on a tap.</summary>
    public void OnChanged_LabyrinthOpen() => m_GO_Labyrinth?.SetActive(true);

    public static bool CheckShowLabyrinthButton() =>
        Data.PlayerData.IsLabyrinthOpen && Data.PlayerData.FindDungeon(9) is { state: > 0 };

    public static bool CheckShowWarButton() => Data.PlayerData.FindDungeon(20) is { state: > 0 };

    /// <summary>The war parties show once the war is open and the player has made them their own, or has been taught them.</summary>
    public static bool CheckShowWarParty()
    {
        if (!CheckShowWarButton())
        {
            return false;
        }

        var player = Data.PlayerData;
        return player.FindDeploy("war1") is { } war1 && war1.slot1 != 41
            || player.FindDeploy("war2") is { } war2 && war2.slot1 != 31
            || player.FindDeploy("war3") is { } war3 && war3.slot1 != 24
            || Data.ClientConfig.GetPlayerData().m_nWarTutorial > 0;
    }

    /// <summary>The windows plugged into the hub go with it; the next main scene plugs in its own.</summary>
    protected override void OnDestroy() => FieldWindows.Clear();

    protected override void Construct()
    {
        m_instance = this;
        WidgetHooks.IsFieldMode = () => BQGameMain.Instance?.GameMode == BQGameMain.eGameMode.field;
        WidgetHooks.ShowsLabyrinthButton = CheckShowLabyrinthButton;
        WidgetHooks.ShowsWarParty = CheckShowWarParty;
        WidgetHooks.CheckShowBonusEXP = CheckShowBonusEXP;
        WidgetHooks.IsHeroineWindowShowing = () => m_Window_heroine is { m_windowState: BQUIwindow.eWindowState.show_anim or BQUIwindow.eWindowState.show };
    }
}
