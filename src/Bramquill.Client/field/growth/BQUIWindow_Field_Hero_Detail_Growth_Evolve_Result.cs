/*
 * Shows the outcome of an evolve in a popup with a sound. SetContent fills the stat labels and
 * ShowResult draws the card and opens the popup; the two are separate calls, and the texts stay
 * until SetContent runs again.
 */
using Bramquill.Engine;
using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;

namespace Bramquill.Client.Field;

/// <summary>The evolved hero with its new degree and the change of four base stats.</summary>
public sealed partial class BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result : Component
{
    public BQUICard_hero m_CardHero = null!;
    public Label[] m_Text_Stat = [];
    public AudioClip? m_AudioClip_Evolve;

    public void ShowResult(OwnedHero heroData)
    {
        node.SetActive(true);
        m_CardHero.SetCard_Hero(heroData);
        TBXSoundManager.Instance.PlayFX(m_AudioClip_Evolve);
    }

    public void SetContent(string statName1, string statValue1, string statName2, string statValue2, string statName3, string statValue3, string statName4, string statValue4)
    {
        string[] texts = [statName1, statValue1, statName2, statValue2, statName3, statValue3, statName4, statValue4];
        // Stops at the shorter of the two arrays, so a missing label drops its text instead of
        // throwing.
        for (var i = 0; i < texts.Length && i < m_Text_Stat.Length; i++)
        {
            m_Text_Stat[i].text = texts[i];
        }
    }

    public void OnButtonClick(Node sender) => node.SetActive(false);

    public void CloseWinResult() => node.SetActive(false);
}
