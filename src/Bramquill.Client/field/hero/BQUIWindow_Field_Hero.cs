/*
 * Drives one window through the modes of eMode: roster, party editor, hero detail and collection.
 * The ShowWindow_Field methods go through open, which prepares cards, tabs and mode before the
 * window appears, while ShowWindow_Dungeon bypasses it and goes straight to the detail. Clicks and
 * Back change m_currentMode and swap the panels to match. onEndWindow reads that mode to choose
 * what follows, so it must still be right when the window closes. The list is drawn by
 * sortHeroes_process, which maps m_listCard through m_listSortIdices onto the player's ListHero.
 */
using System.Globalization;
using Bramquill.Engine;
using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;
using RunHero = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_hero;

namespace Bramquill.Client.Field;

/// <summary>
/// The roster: the owned heroes' cards filtered by job and sorted with the party members first, the party editor
/// on the same list, the hero collection and the hero detail. Opened from the field menu, from the arena,
/// labyrinth and war windows on one party, and from a run's party card on one run hero.
/// </summary>
public sealed partial class BQUIWindow_Field_Hero : BQUIwindow
{
    /// <summary>
    /// The numbers carry meaning: IsPartyMode tests the range 1 to 4 and the cancel button tests 2
    /// to 4, so a new party mode must sit inside that run and any other mode outside it.
    /// </summary>
    public enum eMode
    {
        heroes = 0,
        party = 1,
        party_onlypvp = 2,
        party_onlylabyrinth = 3,
        party_onlywar = 4,
        hero_detail = 5,
        hero_detail_dungeon = 6,
        hero_collection = 7,
        hero_collection_detail = 8,
    }

    private static BQUIWindow_Field_Hero? m_instance;

    public Node? m_GO_FieldAnimFrom;
    public Label m_Text_hero_card_count = null!;
    public BQUICard_hero m_card_0000 = null!;
    public BQUICategory_hero m_category_hero = null!;
    public Node m_HeroMain = null!;
    public IHeroDetailPanel? m_HeroDetail;
    public BQUIWindow_Field_Hero_Collection m_HeroCollection = null!;
    public BQUIwindow m_Win_Help = null!;
    public BQUIwindow m_Win_HelpStat = null!;
    public Node m_GO_Nothing = null!;
    public readonly List<BQUICard_hero> m_listCard = [];
    /// <summary>
    /// Positions in ListHero, not hero ids: card i shows ListHero[m_listSortIdices[i]]. A redraw
    /// without a sort reuses them, so they hold only while ListHero keeps its order.
    /// </summary>
    public readonly List<int> m_listSortIdices = [];
    public eMode m_currentMode;

    /// <summary>
    /// Drops the static reference on an engine reset, so that Instance does not hand out a window
    /// from before it.
    /// </summary>
    static BQUIWindow_Field_Hero() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_Hero? Instance => m_instance == null ? null : m_instance;

    private static BQGameData Data => BQGameData.Instance;

    public bool IsInDungeonMode() => m_currentMode == eMode.hero_detail_dungeon;

    public bool IsPartyMode() => m_currentMode is >= eMode.party and <= eMode.party_onlywar;

    public void InitializeCard()
    {
        // The cards are made on the first opening and reused afterwards; without this guard each
        // opening would append another full set.
        if (m_listCard.Count > 0)
        {
            return;
        }

        // The template itself serves as card 0, which is why cloning starts at 1: 30 hero models
        // give the template and 29 clones.
        m_card_0000.node.SetActive(false);
        m_listCard.Add(m_card_0000);
        var count = Data.ModelData.ListModel_Hero.Count;
        for (var i = 1; i < count; i++)
        {
            m_listCard.Add(CloneCard(m_card_0000, i));
        }
    }

    public void ShowWindow_Field() =>
        open(eMode.heroes, BQUICategory_party.eType.main, Data.PlayerData.GetPureHeroCount(), m_GO_FieldAnimFrom);

    public void ShowWindow_Field_onlypvp(Node? goAnimFrom) => openParty(eMode.party_onlypvp, BQUICategory_party.eType.pvp, goAnimFrom);

    public void ShowWindow_Field_onlylabyrinth(Node? goAnimFrom) => openParty(eMode.party_onlylabyrinth, BQUICategory_party.eType.labyrinth, goAnimFrom);

    public void ShowWindow_Field_onlywar(Node? goAnimFrom) => openParty(eMode.party_onlywar, BQUICategory_party.eType.war, goAnimFrom);

    /// <summary>The detail of one hero of the running dungeon; the list stays as it was.</summary>
    public void ShowWindow_Dungeon(RunHero runHeroData, Node? goAnimFrom)
    {
        m_Text_hero_card_count.text = string.Empty;
        // The mode is set before the window shows because Back and onEndWindow branch on it: here
        // they must close the whole window and leave the roster's closing work undone.
        m_currentMode = eMode.hero_detail_dungeon;
        m_HeroDetail?.ShowRunHeroDetail(runHeroData);
        m_HeroMain.SetActive(false);
        m_HeroCollection.ForceHideHeroCollection();
        SetAnimFrom(goAnimFrom);
        ShowWindow();
        hideHelp();
    }

    /// <summary>The listed hero before or after the given one, wrapping round; the same hero when it stands alone.</summary>
    public OwnedHero? GetPrevNextHeroData(OwnedHero? oldHeroData, bool bPrev)
    {
        // A hero that no card shows gives -1, which is raised to 0, so the walk then starts from
        // the first card.
        var start = Math.Max(0, m_listCard.FindIndex(c => c.HeroData == oldHeroData));
        var count = m_listCard.Count;
        for (var step = 1; step < count; step++)
        {
            // The remainder keeps the sign of its left side in C#, so count is added and the
            // remainder taken again: from card 0 of 5, one step back is -1, then 4.
            var i = ((start + (bPrev ? -step : step)) % count + count) % count;
            // Hidden cards are those the job filter or a short list left over; skipping them keeps
            // the walk to the heroes on show, in display order.
            if (m_listCard[i].node.activeSelf)
            {
                return m_listCard[i].HeroData;
            }
        }

        return oldHeroData;
    }

    public void OnChangedCategory_Hero(BQUICategory_hero category_hero) => sortHeroes_process(true);

    /// <summary>A list card: into the party in the party modes, else the hero's detail.</summary>
    public void OnButtonClick_hero(Node sender)
    {
        // The sender may be the card's button node or the card's own node, so both are matched.
        var card = m_listCard.Find(c => c.m_Button?.node == sender || c.node == sender);
        if (card?.HeroData is not { } hero)
        {
            return;
        }

        if (IsPartyMode())
        {
            addToParty(hero.hero_id);
            return;
        }

        m_currentMode = eMode.hero_detail;
        m_HeroDetail?.ShowHeroDetail(hero);
        m_HeroMain.SetActive(false);
        if (InTutorial())
        {
            m_TutorialEvent_SelectHero.CallEvent_FinishCommand(HookSelectHero);
        }
    }

    public void OnButtonClick(Node sender)
    {
        // Clicks are dropped while a mode animation runs, so a second switch cannot start on top
        // of an unfinished one.
        if (m_currentAnimMode != eAnimMode.none)
        {
            return;
        }

        switch (sender.name)
        {
            case "Button_Party":
                m_currentMode = eMode.party;
                setPartyMode(true, 0.1f);
                if (InTutorial())
                {
                    m_TutorialEvent_finishcommand.CallEvent_FinishCommand(HookParty);
                }

                break;
            case "Button_PartyOk":
                sendDeployPacket(sender);
                break;
            case "Button_PartyCancel":
                // These modes were opened from another window on a single party and have no roster
                // to return to, so cancelling closes the window; the plain party mode falls back
                // to the roster instead.
                if (m_currentMode is >= eMode.party_onlypvp and <= eMode.party_onlywar)
                {
                    HideWindow();
                }
                else
                {
                    m_currentMode = eMode.heroes;
                    setPartyMode(false, 0.1f);
                }

                break;
            case "btn_help":
                m_Win_Help.ShowWindow();
                break;
            case "btn_help_stat":
                m_Win_HelpStat.ShowWindow();
                break;
        }
    }

    public void OnButtonClick_collection(Node sender)
    {
        m_currentMode = eMode.hero_collection;
        m_HeroCollection.ShowHeroCollection();
        m_HeroMain.SetActive(false);
    }

    public override void OnButtonClick_Back(Node sender)
    {
        switch (m_currentMode)
        {
            case eMode.party:
                m_currentMode = eMode.heroes;
                setPartyMode(false, 0.1f);
                break;
            case eMode.hero_detail:
                // False means that only an inner layer of the detail closed, so the mode stays and
                // the next Back goes on from there. With no panel set the comparison is not true,
                // and the code carries on to the roster.
                if (m_HeroDetail?.HideHeroDetail() == false)
                {
                    return;
                }

                m_currentMode = eMode.heroes;
                m_HeroMain.SetActive(true);
                // Sorted anew because the order rests on evolve and enhance, and the filter on
                // enhance, so any change made while the detail was open shows at once.
                sortHeroes_process(true);
                break;
            case eMode.hero_detail_dungeon:
                if (m_HeroDetail?.HideHeroDetail() == false)
                {
                    return;
                }

                HideWindow();
                break;
            case eMode.hero_collection:
                m_currentMode = eMode.heroes;
                m_HeroCollection.HideHeroCollection();
                m_HeroMain.SetActive(true);
                break;
            default:
                HideWindow();
                break;
        }
    }

    protected override void onFinishedWindowAnimShow() => BQUIField.Instance?.HideWorldMap();

    protected override void onPreEndWindow()
    {
        // The map was hidden when the show animation finished; it stays hidden if the war window
        // is still showing and otherwise comes back here.
        if (!FieldWindows.IsWarWindowShowing())
        {
            BQUIField.Instance?.ShowWorldMap();
        }
    }

    protected override void onEndWindow()
    {
        foreach (var card in m_listCard)
        {
            card.ClearData();
            card.node.SetActive(false);
        }

        // The labyrinth and arena modes lead back to the window they belong to; each delegate may
        // be null, in which case nothing reopens.
        var reopen = m_currentMode switch
        {
            eMode.party_onlylabyrinth => FieldWindows.Labyrinth,
            eMode.party_onlypvp => FieldWindows.PVP,
            _ => null,
        };
        reopen?.Invoke();
        // A run's hero detail never presented the roster, so the new-hero list stays untouched and
        // the field's refresh and packets are skipped.
        if (m_currentMode == eMode.hero_detail_dungeon)
        {
            return;
        }

        var mine = Data.ClientConfig.GetPlayerData();
        // Closing the roster counts its new heroes as seen. The change is reported only when there
        // was something to clear.
        if (mine.m_List_newHeroes.Count > 0)
        {
            mine.m_List_newHeroes.Clear();
            Data.ClientConfig.OnPlayerDataChanged();
        }

        BQUIField.Instance?.ShowNew_Hero_Inventory();
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void onTick(float fDeltaTime)
    {
        if (m_currentAnimMode != eAnimMode.none)
        {
            onTick_anim(fDeltaTime);
        }
    }

    protected override void Construct()
    {
        m_instance = this;
        m_fModeAnimMult = 0.1f;
    }

    private void openParty(eMode mode, BQUICategory_party.eType tab, Node? goAnimFrom) =>
        open(mode, tab, Data.PlayerData.ListHero.Count, goAnimFrom);

    /// <summary>
    /// Shared opening for the roster and the single-party modes. The cards must exist and
    /// m_currentMode must be set before setPartyMode runs, and the detail and collection are forced
    /// shut first, since the window may have been closed from either.
    /// </summary>
    private void open(eMode mode, BQUICategory_party.eType tab, int nCount, Node? goAnimFrom)
    {
        InitializeCard();
        InitializePartyCards();
        m_dictParty.Clear();
        m_Text_hero_card_count.text = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", nCount, Data.ModelData.ListModel_Hero.Count);
        m_HeroMain.SetActive(true);
        m_HeroDetail?.ForceHideHeroDetail();
        m_HeroCollection.ForceHideHeroCollection();
        m_category_hero.StartCategory();
        m_category_party.StartCategory();
        // The tab is chosen before the tabs are enabled, because EnableOnlyCurrentCategory goes by
        // the current one and would otherwise leave the wrong party open to editing.
        m_category_party.SetCurCategory((int)tab);
        if (mode == eMode.heroes)
        {
            m_category_party.EnableAllCategory();
        }
        else
        {
            m_category_party.EnableOnlyCurrentCategory();
        }

        m_currentMode = mode;
        // The duration is 0 here, against 0.1 for the buttons inside the window, so the layout is
        // already in place when the window appears.
        setPartyMode(mode != eMode.heroes, 0);
        SetAnimFrom(goAnimFrom);
        ShowWindow();
        hideHelp();
    }

    private static bool InTutorial() => BQTutorialManager.Instance?.IsInTutorialMode() == true;

    private void hideHelp()
    {
        m_Win_Help.HideWindowForce();
        m_Win_HelpStat.HideWindowForce();
    }

    /// <summary>
    /// Copies a card beside its template and leaves it hidden for the caller to show. The
    /// template's name must end in a four-character number, which is replaced: card_0000 with index
    /// 12 becomes card_0012, and a name shorter than four characters throws.
    /// </summary>
    internal static BQUICard_hero CloneCard(BQUICard_hero template, int index)
    {
        var clone = Objects.Instantiate(template.node, template.node.Parent);
        clone.name = template.node.name[..^4] + index.ToString("0000", CultureInfo.InvariantCulture);
        clone.localScale = System.Numerics.Vector3.One;
        clone.SetActive(false);
        return clone.GetComponent<BQUICard_hero>()!;
    }
}
