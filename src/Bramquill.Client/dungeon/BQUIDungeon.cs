using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Dungeon;

/// <summary>
/// The dungeon screen of the main scene, for dungeon and labyrinth runs. This form shows where the run
/// stands and lets the player give it up; rooms, moves and fights build on it.
/// </summary>
public sealed partial class BQUIDungeon : ScreenRoot
{
    public const string GiveUpTitle = "던전 포기";
    public const string GiveUpMessage = "던전을 포기하시겠습니까?\n획득한 장비와 골드, 식량을 잃게 됩니다.";
    public const string LabyrinthGiveUpMessage = "미궁 탐험을 포기하시겠습니까?";

    /// <summary>The labyrinth's own backdrop among the dungeon pictures.</summary>
    public const int LabyrinthImage = 6;

    private static BQUIDungeon? m_instance;

    public BQCombat? m_Combat;
    public Label m_Text_Where = null!;
    public Image m_Image_Background = null!;
    public bool m_bIsLabyrinth;

    static BQUIDungeon() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIDungeon? Instance => m_instance == null ? null : m_instance;

    public void InitializeDungeonUI()
    {
        m_bIsLabyrinth = false;
        SwitchOff();
    }

    public void StartUI() => StartRun(false);

    public void StartUI_labyrinth() => StartRun(true);

    public void EndUI()
    {
        SwitchOff();
        m_bIsLabyrinth = false;
    }

    /// <summary>The give-up button's question; a yes ends the run on the server and returns to the field hub.</summary>
    public void OnBackButtonClicked() =>
        BQUICommonUI.Instance?.m_MessageBox.ShowMessageBox(GiveUpTitle, m_bIsLabyrinth ? LabyrinthGiveUpMessage : GiveUpMessage, GiveUp, null);

    public void OnButtonClick_giveup(Node sender) => OnBackButtonClicked();

    protected override void Construct() => m_instance = this;

    private void StartRun(bool bLabyrinth)
    {
        m_bIsLabyrinth = bLabyrinth;
        var data = BQGameData.Instance;
        var model = data.DungeonData.Run.GetDungeonModel();
        m_Image_Background.spriteKey = string.Format(CultureInfo.InvariantCulture, "art/DungeonBG/dungeon_{0:00}", bLabyrinth ? LabyrinthImage : Math.Clamp(model?.image ?? 1, 1, 8));
        m_Text_Where.text = bLabyrinth
            ? string.Format(CultureInfo.InvariantCulture, "미궁 {0}층", Math.Max(1, data.LabyrinthData.Labyrinth.floor))
            : string.Format(CultureInfo.InvariantCulture, "{0} {1}층", model?.name ?? "던전", Math.Max(1, data.DungeonData.RunFloor.floor));
        SwitchOn(() => BQGameMain.Instance?.OnDungeonSendAutoPackets());
    }

    private void GiveUp()
    {
        BQNetwork.httpCompleteDelegate onGiveUp = (nErrorCode, strData) =>
        {
            if (nErrorCode != 200)
            {
                return;
            }

            if (ReplyJson.TryParse(strData, out var jo) && !jo.Field("player").IsNothing())
            {
                BQGameData.Instance.PlayerData.SetMainPlayerData_player(jo.Field("player"));
            }

            BQGameMain.Instance?.StartFieldUI();
        };
        if (m_bIsLabyrinth)
        {
            BQNetwork_Packet_1108_labyrinth_GiveupRun.AddSendPacket(onGiveUp);
        }
        else
        {
            BQNetwork_Packet_0403_dungeon_GiveupRun.AddSendPacket(onGiveUp);
        }
    }
}
