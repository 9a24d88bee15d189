/*
 * Shows a single hero, owned or from the current run, and keeps the header, the equipment panel
 * and the growth panel in step. A Show call stores the hero in one of two fields, empties the
 * other and runs startContents, which resets both panels, redraws and closes the result windows.
 * The hero window's mode decides which field is read, so it has to agree with the Show method
 * used. The growth panel reads the same fields and calls ShowContents after a level-up, so data
 * changes first and drawing follows. Going back peels one layer per call.
 */
using System.Text.Json;
using Bramquill.Engine;
using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;
using RunHero = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_hero;

namespace Bramquill.Client.Field;

/// <summary>
/// One hero in full inside the hero window: card, soul stones or run level, attack type and stats, over the
/// equipment and growth panels, which are always started and drawn together. Pages through the list (or the
/// run's party) and closes one layer at a time. A plain component switched on and off, not a window.
/// </summary>
public sealed partial class BQUIWindow_Field_Hero_Detail : Component, IHeroDetailPanel
{
    /// <summary>
    /// Filled by ShowHeroDetail, emptied by ShowRunHeroDetail and on hiding. The growth panel
    /// updates this same object in place when a level-up reply arrives.
    /// </summary>
    public OwnedHero? m_heroData;
    public RunHero? m_runHeroData;
    public bool m_bShow;
    public BQUICard_hero m_CardHero = null!;
    public Node m_GO_piece = null!;
    public Label m_Text_piece = null!;
    public Node m_GO_Level = null!;
    public Label m_Text_Level = null!;
    /// <summary>
    /// Totals in the order hp, atk, def, speed; ShowContents writes indexes 0 to 3.
    /// </summary>
    public Label[] m_ArrayText_Stat = [];
    /// <summary>
    /// Needs at least seven labels: 0 to 3 hold the differences for the four totals, 4 to 6 hold
    /// attack speed, evasion and dex, which have no total label here.
    /// </summary>
    public Label[] m_ArrayText_Stat_Add = [];
    public Image m_ImageIconAtk = null!;
    public Sprite? m_Sprite_Atk_none;
    public Sprite? m_Sprite_Atk_physical;
    public Sprite? m_Sprite_Atk_magical;
    public Node? m_GO_naviButtons;
    public Node? m_GO_FieldDebug;
    public BQUIWindow_Field_Hero_Detail_Inventory m_UI_Inventory = null!;
    public BQUIWindow_Field_Hero_Detail_Growth m_UI_Growth = null!;
    public BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result m_WinResult_Evolve = null!;
    public BQUIWindow_Field_Hero_Detail_Growth_SKillPowerUp_Result m_WinResult_SkillPowerUp = null!;

    public OwnedHero? HeroData => m_heroData;

    public RunHero? RunHeroData => m_runHeroData;

    public bool IsShowing => m_bShow;

    /// <summary>The detail shows a hero of the running dungeon or labyrinth, as the hero window's mode says.</summary>
    public static bool IsInDungeonMode => BQUIWindow_Field_Hero.Instance?.IsInDungeonMode() == true;

    private static BQGameData Data => BQGameData.Instance;

    public void ShowHeroDetail(OwnedHero heroData)
    {
        m_bShow = true;
        node.SetActive(true);
        m_heroData = heroData;
        m_runHeroData = null;
        startContents();

        // The card just drawn keeps its new badge for this first look.
        var mine = Data.ClientConfig.GetPlayerData();
        // Remove answers false for a hero already looked at, so paging back to it raises no
        // further change notice.
        if (mine.m_List_newHeroes.Remove(heroData.hero_id))
        {
            Data.ClientConfig.OnPlayerDataChanged();
        }
    }

    public void ShowRunHeroDetail(RunHero runHeroData)
    {
        m_bShow = true;
        node.SetActive(true);
        m_heroData = null;
        m_runHeroData = runHeroData;
        startContents();
    }

    /// <summary>Redraws the header and both panels from the stores.</summary>
    public void ShowContents()
    {
        // The mode picks the source, not whichever field happens to be filled. If that field is
        // empty or its model is not found, the method returns and the earlier drawing stays in
        // place.
        var stat = IsInDungeonMode ? m_runHeroData?.stat : m_heroData?.stat;
        var final = IsInDungeonMode ? m_runHeroData?.final_stat : m_heroData?.final_stat;
        var model = IsInDungeonMode ? m_runHeroData?.GetHeroModel() : m_heroData?.GetHeroModel();
        if (stat == null || final == null || model == null)
        {
            return;
        }

        if (IsInDungeonMode)
        {
            m_CardHero.SetCard_RunHero(m_runHeroData!);
            m_GO_piece.SetActive(false);
            m_GO_Level.SetActive(true);
            m_Text_Level.text = SkillTexts.Format("{0}", m_runHeroData!.level);
        }
        else
        {
            m_CardHero.SetCard_Hero(m_heroData!);
            m_GO_piece.SetActive(true);
            m_GO_Level.SetActive(false);
            m_Text_piece.text = SkillTexts.Format("{0:n0}", m_heroData!.piece);
        }

        m_GO_FieldDebug?.SetActive(false);
        m_ImageIconAtk.sprite = getAtkSprite(model.attack_type);
        // Both arrays follow the label order, so one index pairs a total with its base and its two
        // labels.
        float[] totals = [final.hp, final.atk, final.def, final.speed];
        float[] bases = [stat.hp, stat.atk, stat.def, stat.speed];
        for (var i = 0; i < 4; i++)
        {
            m_ArrayText_Stat[i].text = getStatString(totals[i]);
            m_ArrayText_Stat_Add[i].text = getAddStatString(totals[i], bases[i]);
        }

        // Measured against zero, so the final value itself is printed as a bonus: an attack_speed
        // of 0.125 reads +12.5%.
        m_ArrayText_Stat_Add[4].text = getAddStatPercentString(final.attack_speed, 0);
        m_ArrayText_Stat_Add[5].text = getAddStatPercentString(final.evasion, 0);
        m_ArrayText_Stat_Add[6].text = getAddStatPercentString(final.dex, 0);
        m_UI_Inventory.ShowContents();
        m_UI_Growth.ShowContents();
    }

    /// <summary>One back step; true when the detail itself closed.</summary>
    public bool HideHeroDetail()
    {
        // Runs from the top layer down: result windows, equipment change, growth sheets, then the
        // detail. Testing a lower layer first would close it underneath a result that is still
        // open.
        if (m_WinResult_Evolve.node.activeSelf)
        {
            m_WinResult_Evolve.CloseWinResult();
        }
        else if (m_WinResult_SkillPowerUp.node.activeSelf)
        {
            m_WinResult_SkillPowerUp.CloseWinResult();
        }
        else if (m_UI_Inventory.m_EquipmentChange.IsShowing)
        {
            m_UI_Inventory.CloseUI();
        }
        else if (m_UI_Growth.m_Evolve.m_bShow || m_UI_Growth.m_SkillPowerUp.m_bShow)
        {
            m_UI_Growth.CloseUI();
        }
        else
        {
            ForceHideHeroDetail();
        }

        // ForceHideHeroDetail is the branch here that clears m_bShow, so a call that only closed a
        // result or a sheet returns false.
        return !m_bShow;
    }

    /// <summary>
    /// Skips the layer order and closes the result windows too, since HideHeroDetail tests their
    /// activeSelf flags before anything else.
    /// </summary>
    public void ForceHideHeroDetail()
    {
        m_CardHero.ClearData();
        m_heroData = null;
        node.SetActive(false);
        m_bShow = false;
        closeResults();
    }

    public void OnButtonClick_PrevHero(Node sender) => page(true);

    public void OnButtonClick_NextHero(Node sender) => page(false);

    /// <summary>
    /// The category itself is not read; any change restarts both panels, so open growth sheets and
    /// results do not carry over.
    /// </summary>
    public void OnChangedCategory_HeroDetail(BQUICategory_herodetail category) => startContents();

    /// <summary>Reports a finished tutorial command through the hero window's hook, where the tutorial waits on it.</summary>
    public void OnTutorialFinishCommand(string strCommand)
    {
        if (BQTutorialManager.Instance?.IsInTutorialMode() == true)
        {
            BQUIWindow_Field_Hero.Instance?.m_TutorialEvent_finishcommand.CallEvent_FinishCommand(strCommand);
        }
    }

    /// <summary>What the field tutorial's "herolevelup" step points at: the level-up button.</summary>
    public TBXButton onTutorialInit_herolevelup() => m_UI_Growth.m_Button_Enhance;

    public static string getStatString(float fStat) => SkillTexts.Format("{0:n0}", TBXGUtility.RoundToInt(fStat));

    public static string getAddStatString(float fFinalStat, float fStat)
    {
        // Each side is rounded before subtracting, so the difference agrees with the rounded
        // totals on screen. For 100.4 over 99.6 both become 100 and the text is a grey (0), where
        // rounding the raw 0.8 would claim +1.
        var d = TBXGUtility.RoundToInt(fFinalStat) - TBXGUtility.RoundToInt(fStat);
        return d switch
        {
            < 0 => SkillTexts.Format("<color=#C50E0EFF>({0:n0})</color>", d),
            0 => SkillTexts.Format("<color=#676767FF>({0:n0})</color>", d),
            _ => SkillTexts.Format("<color=#53FF00FF>(+{0:n0})</color>", d),
        };
    }

    public static string getAddStatPercentString(float fFinalStat, float fStat)
    {
        // Rounds in tenths of a percent to keep one decimal: 0.1234 becomes 123, then 12.3. The
        // float divisor matters, as an integer one would drop the decimal.
        var p = TBXGUtility.RoundToInt((fFinalStat - fStat) * 1000) / 10f;
        if (p < 0)
        {
            return SkillTexts.Format("<color=#C50E0EFF>({0:n1}%)</color>", p);
        }

        // A change too small to reach a tenth of a percent is exactly zero by now and takes the
        // grey text.
        return p != 0 ? SkillTexts.Format("<color=#53FF00FF>(+{0:n1}%)</color>", p) : SkillTexts.Format("<color=#676767FF>({0:n0})</color>", 0);
    }

    /// <summary>
    /// The match is exact and case-sensitive; other texts fall back to the none sprite. The result
    /// is null if the chosen sprite was not assigned.
    /// </summary>
    public Sprite? getAtkSprite(string strAtkType) => strAtkType switch
    {
        "physical" => m_Sprite_Atk_physical,
        "magical" => m_Sprite_Atk_magical,
        _ => m_Sprite_Atk_none,
    };

    /// <summary>Reads a reply's JSON, or nothing for a refusal or a text that does not read.</summary>
    internal static bool TryReply(int nErrorCode, string strJson, out JsonElement jo)
    {
        // The out value has to be set here because && skips TryParse when the code is not 200.
        jo = default;
        return nErrorCode == 200 && ReplyJson.TryParse(strJson, out jo);
    }

    private void startContents()
    {
        // StartUI comes before drawing because it hides the growth sheets; otherwise ShowContents
        // would redraw a power-up sheet left open for the previous hero.
        m_UI_Inventory.StartUI();
        m_UI_Growth.StartUI();
        ShowContents();
        closeResults();
    }

    private void closeResults()
    {
        m_WinResult_Evolve.CloseWinResult();
        m_WinResult_SkillPowerUp.CloseWinResult();
    }

    private void page(bool bPrev)
    {
        if (!IsInDungeonMode)
        {
            // With no neighbour the current hero stays. Otherwise paging takes the full
            // ShowHeroDetail route, which also clears the new mark of the hero paged to.
            if (BQUIWindow_Field_Hero.Instance?.GetPrevNextHeroData(m_heroData, bPrev) is { } hero)
            {
                ShowHeroDetail(hero);
            }

            return;
        }

        if (m_runHeroData != null && RunParty.Step(m_runHeroData, bPrev) is { } next)
        {
            ShowRunHeroDetail(next);
        }
    }
}
