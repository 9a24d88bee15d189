/*
 * Sends fixed sample texts to widgets of the shared overlay, one button handler per widget. The
 * quest handler also steps a counter, so repeated taps walk through the three message kinds.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>A developer screen outside the game flow that tries the overlay's message box, toast and quest messages.</summary>
public sealed partial class BQUITestCommonUI : Component
{
    public int m_nQuestType;
    public Sprite? m_Sprite_face;

    /// <summary>
    /// Dereferenced without a check, so the overlay must exist before Start or a handler runs; Boot
    /// creates it in the scene builder.
    /// </summary>
    private static BQUICommonUI Overlay => BQUICommonUI.Instance!;

    public void OnButtonClick_MessageBox(Node sender) =>
        Overlay.m_MessageBox.ShowMessageBox_OneButton("네트워크 에러", "네트워크 에러 발생!!\n1\n2\n3\n4\n5\n6\n7", null);

    public void OnButtonClick_Toast(Node sender) => Overlay.m_ToastMessage2.ShowMessage("토스트 메시지\n테스트");

    public void OnButtonClick_Quest(Node sender)
    {
        var quest = Overlay.m_QuestMessage;
        // The counter is never reset: 0, 1, 2, 3 give quest, heroine, notice, then quest again.
        switch (m_nQuestType % 3)
        {
            case 0:
                quest.ShowQuestMessage(m_Sprite_face, "퀘스트 테스트", "3/4", BQUIQuestMessage.eMessageType.quest);
                break;
            case 1:
                quest.ShowQuestMessage(m_Sprite_face, "히로인 테스트", string.Empty, BQUIQuestMessage.eMessageType.heroine);
                break;
            default:
                quest.ShowQuestMessage(m_Sprite_face, "알림 테스트", string.Empty, BQUIQuestMessage.eMessageType.notice);
                break;
        }

        m_nQuestType++;
    }

    protected override void Start() => Overlay.FadeIn_All(Color.black, 0.5f, null);
}
