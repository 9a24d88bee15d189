/*
 * Shows the outcome of one hire and reports to the tutorial when the player confirms it.
 * ShowTavernResult fills the parts made by Create and then shows the window; onTick keeps adding
 * to the light's angle, and OnButtonClick closes the popup.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>The hire result: the hero's card, marked new or with the soul stones a hero already held became.</summary>
public sealed partial class BQUIWindow_Field_Tavern_Result : BQUIwindow
{
    public Node m_Particle_Light = null!;
    public BQUICard_hero m_Card_Hero = null!;
    public Node m_GO_New = null!;
    public Node m_GO_Piece = null!;
    public Label m_Text_Piece = null!;
    public AudioClip? m_AudioClip_Success;
    public BQTutorialEvent m_TutorialEvent_hire_finishcommand = null!;

    /// <summary>
    /// A pieceCount above zero means the hero was already held: 30 shows "30 영혼석 획득" and hides the
    /// NEW! mark. Zero or less counts as a new hero.
    /// </summary>
    public void ShowTavernResult(int hero_id, int pieceCount)
    {
        node.SetActive(true);
        m_Card_Hero.SetCard_Hero_id(hero_id);
        m_GO_New.SetActive(pieceCount <= 0);
        m_GO_Piece.SetActive(pieceCount > 0);
        if (pieceCount > 0)
        {
            m_Text_Piece.text = pieceCount.ToString(CultureInfo.InvariantCulture) + " 영혼석 획득\n(보유중)";
        }

        // The angle grows with every tick, so each showing starts again from zero.
        m_Particle_Light.localEulerAngles = System.Numerics.Vector3.Zero;
        TBXSoundManager.Instance.PlayFX(m_AudioClip_Success);
        ShowWindow();
    }

    public void OnButtonClick(Node goSender)
    {
        // The card is given this handler too, but only the OK button may close the popup.
        if (goSender.name != "Button_Ok")
        {
            return;
        }

        HideWindow();
        m_TutorialEvent_hire_finishcommand.CallEvent_FinishCommand("hire");
    }

    /// <summary>The light behind the card turns slowly while the popup shows.</summary>
    protected override void onTick(float fDeltaTime) =>
        m_Particle_Light.localEulerAngles += new System.Numerics.Vector3(0, 0, 30 * fDeltaTime);
}
