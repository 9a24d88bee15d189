/*
 * Runs the party editor of the hero window. Each tab has a pending line-up of hero ids, copied
 * from the stored parties when first needed and edited in place by adding and removing heroes.
 * After each edit checkPartyChanged compares it with the stored parties and updates the changed
 * tabs and the confirm button. Confirming sends the changed tabs one after another, each reply
 * starting the next request, and accepted replies update the player's data. Entering or leaving
 * the mode drops the pending line-ups, while onTick_anim slides the hero list to uncover or cover
 * the cards.
 */
using System.Text.Json;
using Bramquill.Engine;
using PartyTab = Bramquill.Client.UI.BQUICategory_party.eType;

namespace Bramquill.Client.Field;

public sealed partial class BQUIWindow_Field_Hero
{
    public enum eAnimMode
    {
        none = 0,
        anim_to_heroes = 1,
        anim_to_party = 2,
    }

    public const string PartyTitle = "파티 구성";
    public const string PartyShortText = "영웅이 부족합니다.";
    public const string PartyShortAskText = "영웅이 부족합니다.\n파티구성을 마치겠습니까?";
    public const string PartyFullText = "파티인원이 모두 채워져 있습니다.";
    public const string LabyrinthShortText = "끝없는 미궁을 탐험하기 위한 준비가 되지 않았습니다.\n\nA,B 파티에 모든 파티원을 채워주세요.";
    public const string WarLeaderText = "각 파티에 리더 파티원을 구성해주세요.";

    public BQUICard_hero m_partycard_0000 = null!;
    public BQUICategory_party m_category_party = null!;
    public Node m_RT_slide = null!;
    /// <summary>
    /// The four tops are distances down from the upper edge of the slide's parent; onTick_anim
    /// negates them for offsetMax.
    /// </summary>
    public float m_fSlidePositionTop_Heroes;
    public float m_fSlidePositionTop_Party_4;
    public float m_fSlidePositionTop_Party_8;
    public float m_fSlidePositionTop_Party_12;
    public Node m_GO_Bottom_Heroes = null!;
    public Node m_GO_Bottom_Party = null!;
    public Node m_GO_Party_Team_Mark_Labyrinth = null!;
    public Node m_GO_Party_Team_Mark_War = null!;
    public TBXButton m_Button_PartyOk = null!;
    public AudioClip? m_AudioClip_PartyOk;
    public readonly List<BQUICard_hero> m_listPartyCard = [];
    /// <summary>
    /// Pending line-ups by tab name, with 4, 8 or 12 hero ids. Zero is an empty slot, and each run
    /// of four is one party, so slot 5 is the second place of the second party.
    /// </summary>
    public readonly Dictionary<string, int[]> m_dictParty = [];
    public eAnimMode m_currentAnimMode;
    /// <summary>
    /// Progress from 0 to 1. It grows by m_fModeAnimMult times the tick's delta, so the multiplier
    /// is one over the duration.
    /// </summary>
    public float m_fModeAnimTime;
    public float m_fModeAnimMult;
    /// <summary>
    /// The end of the slide's path opposite the tab's own stop, not its live position. It stays
    /// fixed while an animation runs.
    /// </summary>
    public float m_fSlidePositionTop_current;

    /// <summary>The tabs in the order they were marked changed: it decides the first short tab and the order of the requests.</summary>
    public readonly List<PartyTab> m_listChangedOrder = [];

    /// <summary>Whether every request of the running confirmation was accepted.</summary>
    public bool m_bDeployAllAccepted;

    /// <summary>
    /// Fills the card list up to twelve, the size of the largest line-up. A second call finds cards
    /// in the list and returns, so no clones are added twice.
    /// </summary>
    public void InitializePartyCards()
    {
        if (m_listPartyCard.Count > 0)
        {
            return;
        }

        m_listPartyCard.Add(m_partycard_0000);
        for (var i = 1; i < 12; i++)
        {
            var card = CloneCard(m_partycard_0000, i);
            card.node.SetActive(true);
            m_listPartyCard.Add(card);
        }
    }

    /// <summary>
    /// Used for both entering and leaving the party mode. A positive fTime slides the list over
    /// that time; zero or less puts it at its end position at once.
    /// </summary>
    public void setPartyMode(bool bPartyMode, float fTime)
    {
        m_currentAnimMode = bPartyMode ? eAnimMode.anim_to_party : eAnimMode.anim_to_heroes;
        m_GO_Bottom_Heroes.SetActive(!bPartyMode);
        m_GO_Bottom_Party.SetActive(bPartyMode);
        m_fSlidePositionTop_current = m_fSlidePositionTop_Heroes;
        m_fModeAnimTime = 0;
        if (fTime > 0)
        {
            m_fModeAnimMult = 1 / fTime;
            // A tick of zero puts the slide at its starting place right away. On the way back to
            // the heroes that is the current tab's stop, since the progress is then read
            // backwards.
            onTick_anim(0);
        }
        else
        {
            // The clamp in onTick_anim cuts 1000 down to 1, so this single tick lands on the end
            // position and ends the animation.
            m_fModeAnimTime = 1000;
            onTick_anim(1);
        }

        // This must come before setPartyCards, because CurrentPending reads the stored parties
        // only for tabs missing from the dictionary. Edits that were not sent are lost here.
        m_dictParty.Clear();
        m_category_party.ClearChanged();
        m_listChangedOrder.Clear();
        m_category_party.SetCategoryNames();
        m_Button_PartyOk.SetButtonDisable();
        setPartyCards();
        sortHeroes_process(true);
    }

    public void OnChangedCategory_Party(BQUICategory_party category_party)
    {
        setPartyCards();
        sortHeroes_process(true);
        // The first two tabs have four slots each, so moving between them needs no slide. Any
        // change to or from index 2 or 3 alters the number of rows.
        if (category_party.GetCurrentCategoryIdx() is 2 or 3 || category_party.GetPrevCategoryIdx() is 2 or 3)
        {
            setPartyModeChangedAnimation();
        }
    }

    /// <summary>A tab of another party size slides the list from the previous tab's top to the new one's.</summary>
    public void setPartyModeChangedAnimation()
    {
        // The start is the previous tab's top, set before the first step so the list never jumps up.
        m_currentAnimMode = eAnimMode.anim_to_party;
        m_fModeAnimTime = 0;
        // Progress of 10 per unit of delta ends the slide after 0.1, the same time
        // sendDeployPacket_finished gives the way back.
        m_fModeAnimMult = 10;
        m_fSlidePositionTop_current = m_category_party.GetPrevCategoryIdx() switch
        {
            3 => m_fSlidePositionTop_Party_12,
            2 => m_fSlidePositionTop_Party_8,
            _ => m_fSlidePositionTop_Party_4,
        };
        onTick_anim(0);
    }

    /// <summary>Loads the current tab from the stored parties on first sight, then draws its cards.</summary>
    public void setPartyCards()
    {
        var tab = m_category_party.GetCurrentCategoryTypeName();
        m_GO_Party_Team_Mark_Labyrinth.SetActive(tab == "labyrinth");
        m_GO_Party_Team_Mark_War.SetActive(tab == "war");
        var pending = CurrentPending();
        var mark = m_category_party.GetCurrentCategoryIdx();
        for (var i = 0; i < m_listPartyCard.Count; i++)
        {
            var card = m_listPartyCard[i];
            Engine.Image?[] marks = [card.m_Image_Partied, card.m_Image_Partied2, card.m_Image_Partied3, card.m_Image_Partied4];
            for (var k = 0; k < marks.Length; k++)
            {
                marks[k]?.node.SetActive(k == mark);
            }

            // The card list has a fixed length, so cards past the tab's size are hidden: a tab of
            // four hides cards 4 to 11.
            if (i >= pending.Length)
            {
                card.node.SetActive(false);
                continue;
            }

            card.node.SetActive(true);
            // An id that FindHero does not know is drawn as an empty slot, though the id stays in
            // the line-up.
            if (pending[i] != 0 && Data.PlayerData.FindHero(pending[i]) is { } hero)
            {
                card.SetCard_Hero(hero);
            }
            else
            {
                card.SetCard_Hero_empty();
            }
        }
    }

    /// <summary>
    /// Puts the hero in the first empty slot of the current tab: 9 added to [5, 0, 7, 0] gives [5,
    /// 9, 7, 0]. Only this tab is checked for duplicates, so a hero may also stand in another tab's
    /// line-up. The array is the one held in m_dictParty, so nothing has to be written back.
    /// </summary>
    public void addToParty(int hero_id)
    {
        var pending = CurrentPending();
        if (Array.IndexOf(pending, hero_id) >= 0)
        {
            Debug.LogError("addToParty Error : hero is already in party - " + hero_id);
            return;
        }

        var free = Array.IndexOf(pending, 0);
        if (free < 0)
        {
            BQUICommonUI.Instance?.m_ToastMessage.ShowMessage(PartyFullText);
            return;
        }

        pending[free] = hero_id;
        checkPartyChanged();
        setPartyCards();
        sortHeroes_process(false);
    }

    public void removeFromParty(int hero_id)
    {
        var pending = CurrentPending();
        var at = Array.IndexOf(pending, hero_id);
        if (at < 0)
        {
            Debug.LogError("removeFromParty Error : hero is not in party - " + hero_id);
            return;
        }

        pending[at] = 0;
        checkPartyChanged();
        setPartyCards();
        sortHeroes_process(false);
    }

    /// <summary>A party card: its hero leaves the party, and its slot stays empty in place.</summary>
    public void OnButtonClick_party(Node sender)
    {
        // The sender may be the card's button or the card itself, so both are compared. A card
        // without hero data does nothing.
        var card = m_listPartyCard.Find(c => c.m_Button?.node == sender || c.node == sender);
        if (card?.HeroData is { } hero)
        {
            removeFromParty(hero.hero_id);
        }
    }

    /// <summary>
    /// Judges the current tab afresh after each edit, so undoing an edit also takes the mark away.
    /// The changed dictionary and m_listChangedOrder are updated together, and sendDeployPacket
    /// relies on both holding the same tabs.
    /// </summary>
    public void checkPartyChanged()
    {
        var tab = (PartyTab)m_category_party.GetCurrentCategoryIdx();
        var pending = CurrentPending();
        if (IsChanged(tab, pending))
        {
            m_category_party.SetCurChanged(pending.Count(id => id != 0));
            // A tab already in the list keeps its place on further edits. One that was reset and
            // then changed again goes to the end.
            if (!m_listChangedOrder.Contains(tab))
            {
                m_listChangedOrder.Add(tab);
            }
        }
        else
        {
            m_category_party.ResetCurChanged();
            m_listChangedOrder.Remove(tab);
        }

        m_category_party.SetCategoryNames();
        var changed = m_category_party.GetChangedDict();
        // Confirming needs at least one changed tab and a hero in each of them. With counts of 4
        // and 0 the button stays disabled, because one changed tab was emptied.
        m_Button_PartyOk.SetButtonEnableDisable(changed.Count > 0 && changed.Values.All(n => n > 0));
    }

    /// <summary>The confirm button: full tabs go at once; the first short one is checked, refused or asked about.</summary>
    public void sendDeployPacket(Node sender)
    {
        var changed = m_category_party.GetChangedDict();
        // The cast to a nullable makes FirstOrDefault return null when no tab is short. Without it
        // the result would be the enum's zero value, which cannot be told from a real tab.
        var shortTab = m_listChangedOrder.Cast<PartyTab?>().FirstOrDefault(t => changed[t!.Value] < NeededSize(t!.Value));
        // Replies can only lower this flag, so it is raised again before the first request of each
        // confirmation.
        m_bDeployAllAccepted = true;
        if (shortTab is not { } tab)
        {
            sendDeployPacket_send();
            return;
        }

        var box = BQUICommonUI.Instance?.m_MessageBox;
        var toast = BQUICommonUI.Instance?.m_ToastMessage;
        var pending = m_dictParty[tab.ToString()];
        if (InTutorial() && m_TutorialEvent_CompleteParty.HaveFinishEvent(HookCompleteParty))
        {
            box?.ShowMessageBox_OneButton_AnimFrom(PartyTitle, PartyShortText, null, m_Button_PartyOk.node);
        }
        else if (tab == PartyTab.labyrinth)
        {
            toast?.ShowMessage(LabyrinthShortText);
        }
        else if (tab == PartyTab.war && (pending[0] == 0 || pending[4] == 0 || pending[8] == 0))
        {
            toast?.ShowMessage(WarLeaderText);
        }
        else
        {
            // Nothing is sent yet: the requests start only when the message box calls back.
            box?.ShowMessageBox_AnimFrom(PartyTitle, PartyShortAskText, sendDeployPacket_send, null, m_Button_PartyOk.node);
        }
    }

    /// <summary>Sends the next changed tab, each from the previous one's completion, then finishes.</summary>
    public void sendDeployPacket_send()
    {
        if (m_listChangedOrder.Count == 0)
        {
            sendDeployPacket_finished();
            return;
        }

        // The tab leaves both records before its request goes out. The reply calls this method
        // again, which takes the next tab or, with the list empty, finishes; two changed tabs thus
        // make three calls.
        var tab = m_listChangedOrder[0];
        m_listChangedOrder.RemoveAt(0);
        m_category_party.GetChangedDict().Remove(tab);
        var slots = m_dictParty[tab.ToString()];
        switch (tab)
        {
            case PartyTab.labyrinth:
                BQNetwork_Packet_0206_player_DeployLabyrinth.AddSendPacket(onComplete_DeployLabyrinth, slots);
                break;
            case PartyTab.war:
                BQNetwork_Packet_0207_player_DeployWar.AddSendPacket(onComplete_DeployWar, slots);
                break;
            default:
                BQNetwork_Packet_0201_player_Deploy.AddSendPacket(onComplete_Deploy, tab.ToString(), slots);
                break;
        }
    }

    /// <summary>
    /// The keys name the records expected in the reply, one for each party of four: one here, two
    /// for the labyrinth and three for the war.
    /// </summary>
    public void onComplete_Deploy(int nErrorCode, string strJson) => onCompleteDeploys(nErrorCode, strJson, "deploy");

    public void onComplete_DeployLabyrinth(int nErrorCode, string strJson) => onCompleteDeploys(nErrorCode, strJson, "deploy1", "deploy2");

    public void onComplete_DeployWar(int nErrorCode, string strJson) => onCompleteDeploys(nErrorCode, strJson, "deploy1", "deploy2", "deploy3");

    /// <summary>
    /// The party sound and the tutorial's step belong to a confirmation the server took whole; a refused tab
    /// kept its stored party, so neither plays then. The window leaves the party mode either way.
    /// </summary>
    public void sendDeployPacket_finished()
    {
        if (m_bDeployAllAccepted)
        {
            TBXSoundManager.Instance.PlayFX(m_AudioClip_PartyOk);
            if (InTutorial())
            {
                m_TutorialEvent_CompleteParty.CallEvent_FinishCommand(HookCompleteParty);
            }
        }

        // The modes in this range close the window when done instead of returning to the hero
        // list. The test depends on the order of the eMode values.
        if (m_currentMode is >= eMode.party_onlypvp and <= eMode.party_onlywar)
        {
            HideWindow();
            return;
        }

        m_currentMode = eMode.heroes;
        setPartyMode(false, 0.1f);
    }

    /// <summary>
    /// Advances the slide by one tick, easing out towards the party stop along a quarter sine. From
    /// the twelve-card stop at 618 to the four-card stop at 350, half progress gives 618 - 268 ×
    /// 0.707, about 428. Towards the heroes the same curve is run backwards.
    /// </summary>
    public void onTick_anim(float fDeltaTime)
    {
        m_fModeAnimTime = Math.Min(1, m_fModeAnimTime + (m_fModeAnimMult * fDeltaTime));
        var target = m_category_party.GetCurrentCategoryIdx() switch
        {
            2 => m_fSlidePositionTop_Party_8,
            3 => m_fSlidePositionTop_Party_12,
            _ => m_fSlidePositionTop_Party_4,
        };
        var p = m_currentAnimMode == eAnimMode.anim_to_party ? m_fModeAnimTime : 1 - m_fModeAnimTime;
        var top = m_fSlidePositionTop_current + ((target - m_fSlidePositionTop_current) * MathF.Sin(p * MathF.PI / 2));
        // Only the top edge moves; the bottom edge stays above the bottom bar.
        m_RT_slide.offsetMax = new System.Numerics.Vector2(m_RT_slide.offsetMax.X, -top);
        if (m_fModeAnimTime >= 1)
        {
            m_currentAnimMode = eAnimMode.none;
        }
    }

    /// <summary>
    /// A reply counts as accepted with code 200 and readable JSON. A key missing from it is skipped
    /// and does not lower the flag. The next request follows in either case, so one refused tab
    /// does not hold up the others.
    /// </summary>
    private void onCompleteDeploys(int nErrorCode, string strJson, params string[] keys)
    {
        if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo))
        {
            foreach (var key in keys)
            {
                if (BQUIField.Sub(jo, key) is { } deploy)
                {
                    Data.PlayerData.SetDeploy(deploy);
                }
            }
        }
        else
        {
            m_bDeployAllAccepted = false;
        }

        sendDeployPacket_send();
    }

    private static int NeededSize(PartyTab tab) => tab switch
    {
        PartyTab.labyrinth => 8,
        PartyTab.war => 12,
        _ => 4,
    };

    /// <summary>The current tab's pending line-up, loaded from the stored parties the first time it is seen.</summary>
    private int[] CurrentPending()
    {
        var tab = m_category_party.GetCurrentCategoryTypeName();
        if (m_dictParty.TryGetValue(tab, out var pending))
        {
            return pending;
        }

        // The tab's name must match a PartyTab member exactly, or Enum.Parse throws. New slots are
        // zero, so a stored party that is missing leaves its four places empty.
        pending = new int[NeededSize(Enum.Parse<PartyTab>(tab))];
        string[] records = tab switch
        {
            "labyrinth" => ["labyrinth1", "labyrinth2"],
            "war" => ["war1", "war2", "war3"],
            _ => [tab],
        };
        // Record r fills the four places from r × 4, so war2 goes into slots 4 to 7.
        for (var r = 0; r < records.Length; r++)
        {
            if (Data.PlayerData.FindDeploy(records[r]) is { } d)
            {
                (pending[r * 4], pending[(r * 4) + 1], pending[(r * 4) + 2], pending[(r * 4) + 3]) = (d.slot1, d.slot2, d.slot3, d.slot4);
            }
        }

        m_dictParty[tab] = pending;
        return pending;
    }

    /// <summary>Differs from the stored parties; with one of them missing, any hero at all counts as a change.</summary>
    private static bool IsChanged(PartyTab tab, int[] pending)
    {
        // The records must be in the same order as in CurrentPending, since the two line-ups are
        // compared place by place.
        string[] records = tab switch
        {
            PartyTab.labyrinth => ["labyrinth1", "labyrinth2"],
            PartyTab.war => ["war1", "war2", "war3"],
            _ => [tab.ToString()],
        };
        var stored = records.Select(t => Data.PlayerData.FindDeploy(t)).ToList();
        if (stored.Any(d => d == null))
        {
            return pending.Any(id => id != 0);
        }

        var slots = stored.SelectMany(d => new[] { d!.slot1, d.slot2, d.slot3, d.slot4 }).ToArray();
        // Order counts: the same four heroes in other slots are a change too, so [2, 1, 3, 4]
        // differs from a stored [1, 2, 3, 4].
        return !slots.SequenceEqual(pending);
    }
}
