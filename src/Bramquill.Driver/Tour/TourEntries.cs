/*
 * Holds the named entries that SharedUITour turns into tour stops, and the scene they are shown
 * in. For each stop a game is started with Boot, which registers and loads a scene made of a
 * backdrop, art and the common overlay. The entry's action then gets the active scene, fetches the
 * overlay and calls one of its widgets with sample text. An entry's name ends up as the picture's
 * file name, so it must be unique and fit for a path.
 */
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>
/// Pictures of the shared boxes, toasts and blockers for the tour: each entry, given a loaded scene, puts
/// its subject on screen over a plain backdrop. <see cref="Boot"/> loads such a scene.
/// </summary>
public static class TourEntries
{
    public const string SceneName = "UITour";

    /// <summary>
    /// The actions are only stored here; none runs until its stop is staged, so building the list
    /// needs no scene.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<Scene> Show)> All { get; } =
    [
        ("BQUIMessageBox", s => Overlay(s).m_MessageBox.ShowMessageBox("구매 확인", "황금 열쇠 꾸러미를 구매하시겠습니까?", null, null)),
        ("BQUIMessageBox-cost", s =>
        {
            var box = Overlay(s).m_MessageBox;
            box.ShowMessageBox("영웅 고용", "전설의 영웅을 고용하시겠습니까?\n고용한 영웅은 여관에서 확인할 수 있습니다.", null, null);
            // The price is added to a box that is already showing, so this call follows
            // ShowMessageBox.
            box.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, 1500);
        }),
        ("BQUIMessageBox-oneButton", s => Overlay(s).m_MessageBox.ShowMessageBox_OneButton("알림", "우편함에 새 우편이 도착했습니다.", null)),
        ("BQUIMessageBox-closeButton", s =>
        {
            var box = Overlay(s).m_MessageBox;
            box.ShowMessageBox_with_buttontext("던전 포기", "던전을 포기하시겠습니까?\n획득한 장비와 골드, 식량을 잃게 됩니다.", null, null, "포기", "계속");
            box.ShowCloseButton(null);
        }),
        ("BQUIMessageBox-disabledOk", s =>
        {
            var box = Overlay(s).m_MessageBox;
            box.ShowMessageBox_with_buttontext(Client.Dungeon.DungeonTexts.NextFloorTitle, Client.Dungeon.DungeonTexts.NextFloorMessage, null, null, Client.Dungeon.DungeonTexts.NextFloorButton, Client.Dungeon.DungeonTexts.LeaveButton);
            box.ShowCloseButton(null);
            // Disabling comes last, after the box has been given its texts and its close button,
            // so the picture shows the greyed state on a fully set up box.
            box.DisableButton_OK();
        }),
        ("BQUIMessageBox-longMessage", s => Overlay(s).m_MessageBox.ShowMessageBox_OneButton("공지", string.Join("\n", Enumerable.Range(1, 14).Select(i => $"{i}. 서버 점검 안내 사항을 확인해 주세요."))
            , null)),
        ("BQUIMessageBox-top", s => Overlay(s).m_MessageBox_top.ShowMessageBox_with_buttontext("네트워크 오류", "서버와 연결이 끊어졌습니다.\n다시 시도하시겠습니까?", null, null, "재시도", "종료")),
        ("BQUICommonUI-forcedUpdate", s => Overlay(s).m_MessageBox_top.ShowMessageBox_OneButton_with_buttontext(BQUICommonUI.UpdateTitle, BQUICommonUI.ForcedUpdateMessage, null, BQUIMessageBox.DefaultOk)),
        ("BQUICommonUI-optionalUpdate", s => Overlay(s).m_MessageBox_top.ShowMessageBox(BQUICommonUI.UpdateTitle, BQUICommonUI.OptionalUpdateMessage, null, null)),
        ("BQUIToastMessage", s => Overlay(s).m_ToastMessage.ShowMessage("지금은 사용할 수 없습니다.")),
        ("BQUIToastMessage2", s => Overlay(s).m_ToastMessage2.ShowMessage("골드 +500\n식량 +20")),
        ("BQUIUrgentMessage", s => Overlay(s).m_UrgentMessage.ShowMessage("10분 후 서버 점검이 시작됩니다.")),
        ("BQUIQuestMessage", s =>
        {
            var q = Overlay(s).m_QuestMessage;
            // Three messages are sent in a row to the same widget, one of each type used here, and
            // the middle one has no sprite, which covers the case of a message without a picture.
            q.ShowQuestMessage(Resources.LoadSprite("art/hero/h_027"), "치유사 엘리아의 부탁", "호감도가 올랐습니다", BQUIQuestMessage.eMessageType.heroine);
            q.ShowQuestMessage(null, "새 공지가 있습니다", "우편함을 확인하세요", BQUIQuestMessage.eMessageType.notice);
            q.ShowQuestMessage(Resources.LoadSprite("art/hero/h_001"), "던전 3층 돌파", "퀘스트 진행 2/5", BQUIQuestMessage.eMessageType.quest);
        }),
        ("BQUIWaitServer", s => Overlay(s).m_WaitServer.ShoawWaitServer_MessageAndCancel(0, 0, BQUICommonUI.SignInWaitText, () => { })),
        ("BQUIWaitServer-delayed", s => Overlay(s).m_WaitServer.ShoawWaitServer(3)),
        ("BQUILoading", s => Overlay(s).m_Loading.StartLoading(() => 0.55f)),
    ];

    /// <summary>Loads an empty scene with the overlay, faded in, ready for an entry.</summary>
    public static void Boot()
    {
        // The scene name must be registered with its builder before it is loaded, since the name
        // alone does not say how to build it.
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadScene(SceneName);
    }

    private static void BuildScene(Scene scene)
    {
        var screens = UILayers.Get(scene, eUILayer.Screens);
        // The plain colour is added before the art, so it lies behind it and fills the screen
        // wherever the art does not cover.
        screens.Add(Build.Solid(ThemeColors.Night, "Backdrop").Fill());
        var art = Build.Picture("art/title/backdrop", "Art", nativeSize: false).Fill();
        // The art fills the whole screen, so it is taken out of hit testing and cannot catch taps.
        art.GetComponent<Image>()!.raycastTarget = false;
        screens.Add(art);
        var overlay = BQUICommonUI.Create(scene);
        // A fade of zero length clears the black cover at once, so an entry is not pictured
        // through a half-finished fade.
        overlay.FadeIn_All(Color.black, 0, null);
    }

    /// <summary>
    /// Uses the overlay BuildScene made; the scene is needed only when there is no instance yet and
    /// one has to be created.
    /// </summary>
    private static BQUICommonUI Overlay(Scene scene) => BQUICommonUI.Instance ?? BQUICommonUI.Create(scene);
}
