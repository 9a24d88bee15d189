/*
 * Drives the heroine gallery around one index into the card list, which the drawing methods read
 * through GetCurrentHeroineCard. Opening the window builds the cards once, or refreshes their
 * player data later, then centres the strip, draws the contents and slides the art in. Choosing
 * another card stores the next index, slides the old art out, and only then switches the index and
 * redraws. A tick watches the stored requests and updates the notice marks.
 */
using System.Globalization;
using System.Numerics;
using HeroineModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_heroine;
using HeroineRecord = Bramquill.Client.Records.BQServerDataType_PlayerData.c_heroine;

namespace Bramquill.Client.Services;

/// <summary>
/// The heroine gallery: a strip of cards, the selected heroine's art sliding in and out, her favour, treasure
/// effects, profile with the hostess, and her pending request. The boutique and treasure windows open from here.
/// </summary>
public sealed partial class BQUIWindow_Field_Heroine : BQUIwindow
{
    public const string BackgroundKey = "art/place/heroine_room";
    public const string HostessMark = " <color=#F4468FFF>(행운의 여신)</color>";
    public const string HostessEffect = "행운의 여신 효과 : ";
    public const string ClanExpFormat = "던전에서 획득하는 클랜 경험치 증가 {0}%";
    public const string SweepFormat = "(소탕 시 {0}%)";
    public const float StripWidth = 720;

    /// <summary>How far the card view stands inside the strip's frame at each side.</summary>
    public const float StripInset = 12;

    /// <summary>
    /// Doubles as the template: it becomes the card of the first heroine and is cloned for the
    /// others.
    /// </summary>
    public BQUIWindow_Field_Heroine_card m_heroine_card = null!;
    public ScrollRect m_ScrollRect = null!;
    public Image m_RawImage_BG = null!;
    public BQUIHeroineImage m_HeroineImage = null!;
    public CanvasGroup m_CanvasGroup_UI = null!;
    public Label m_Text_TresureOption = null!;
    public BQUIWindow_Field_Heroine_profile m_ProfileInfo = null!;
    public Node m_GO_CenterOBJs = null!;
    public Node m_GO_Heart = null!;
    public Label m_Text_favorability_explain = null!;
    public Image m_Image_favorability = null!;
    public Label m_Text_favorability = null!;
    public BQUIHeroineTreasure m_HeroineTreasure = null!;
    public BQUIWindow_Field_Heroine_Treasure m_Window_Treasure = null!;
    public BQUIWindow_Field_Heroine_Boutique m_Window_Boutique = null!;
    public BQUIWindow_Field_Heroine_profileWindow m_Window_Profile = null!;
    public Image m_Image_CurrentRequest_Notice = null!;
    public TBXButton m_Button_CurrentRequest = null!;
    public BQTutorialEvent m_TutorialEvent_hostess_finishcommand = null!;
    public BQUIwindow m_Win_Help = null!;
    /// <summary>
    /// Set once the cards are built. Reopening the window then keeps the cards and the selection,
    /// and only resets their player data.
    /// </summary>
    public bool m_bHeroineInitialized;
    public bool m_bBoutiqueInitialized;
    public List<BQUIWindow_Field_Heroine_card> m_listHeroineCard = [];
    /// <summary>
    /// Position in m_listHeroineCard, equal to the card's m_nHeroineIdx. It keeps the old heroine
    /// until her art has slid out.
    /// </summary>
    public int m_nCurrentSelectedHeroineIdx;
    /// <summary>
    /// The chosen card's index, held while the old art leaves; doGoOut's callback copies it into
    /// the current index.
    /// </summary>
    public int m_nNextSelectedHeroineIdx;
    /// <summary>
    /// Sign of the art's slide, flipped between going out and coming in. With -1 the old art leaves
    /// on -1 and the new one enters on 1; the next change runs the other way round.
    /// </summary>
    public float m_fDirection = -1;
    public Sprite? m_texture_BG;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// A grade above 0 switches the treasure display and its effect lines to the elite values.
    /// </summary>
    private static int ShowingGrade => Data.ClientConfig.GetPlayerData().m_nShowingDungeonGrade;

    /// <summary>
    /// Needs at least one card; with an empty list the indexer throws. Callers that may run without
    /// cards check the count first.
    /// </summary>
    public BQUIWindow_Field_Heroine_card GetCurrentHeroineCard() => m_listHeroineCard[m_nCurrentSelectedHeroineIdx];

    public void OnButtonClick(Node sender)
    {
        if (sender.name == "btn_help")
        {
            m_Win_Help.ShowWindow();
        }
    }

    public void OnButtonClick_boutique(Node sender)
    {
        if (GetCurrentHeroineCard().HeroinePlayerData != null)
        {
            m_Window_Boutique.SetAnimFrom(sender);
            m_Window_Boutique.ShowWindow();
        }
    }

    public void OnButtonClick_Treasure(Node sender)
    {
        var card = GetCurrentHeroineCard();
        if (card.HeroinePlayerData is not { } record)
        {
            return;
        }

        m_Window_Treasure.SetContents(card.HeroineModel, record);
        m_Window_Treasure.SetContents_Elite(card.HeroineModel, record);
        m_Window_Treasure.SetAnimFrom(sender);
        m_Window_Treasure.ShowWindow();
    }

    /// <summary>The selected heroine's whole profile; only one she has met has one.</summary>
    public void OnButtonClick_profile(Node sender)
    {
        if (GetCurrentHeroineCard().HeroinePlayerData != null)
        {
            m_Window_Profile.SetAnimFrom(sender);
            m_Window_Profile.ShowWindow();
        }
    }

    public void ChangeSelectedHeroine(int nIdx)
    {
        // With five cards only 0 to 4 pass, and the selected one is ignored too, so its art
        // doesn't slide out and back for nothing.
        if (nIdx == m_nCurrentSelectedHeroineIdx || nIdx < 0 || nIdx >= m_listHeroineCard.Count)
        {
            return;
        }

        m_nNextSelectedHeroineIdx = nIdx;
        doGoOut();
    }

    /// <summary>Redraws everything of the selected heroine.</summary>
    public void ShowHeroineContents()
    {
        var card = GetCurrentHeroineCard();
        var record = card.HeroinePlayerData;
        if (record != null)
        {
            m_GO_CenterOBJs.SetActive(true);
            showHeroineContents_profile(record);
            m_HeroineTreasure.ShowTreasure(card.HeroineModel, record, ShowingGrade > 0);
        }
        else
        {
            m_HeroineTreasure.HideObject();
            m_GO_CenterOBJs.SetActive(false);
        }

        // Runs for a heroine not met as well, with a null record, unlike the centre objects, which
        // are hidden for her.
        m_ProfileInfo.SetHeroineProfile(card.HeroineModel, record);
        var (lines, dim) = TreasureLines(card.HeroineModel, record, ShowingGrade > 0);
        m_Text_TresureOption.text = lines;
        // The preferred width depends on the text just assigned, so the label is filled first and
        // measured afterwards.
        if (m_Text_TresureOption.preferredWidth > m_Text_TresureOption.node.rect.width)
        {
            // One effect too long for the panel puts every value under its name, so the lines wrap alike.
            m_Text_TresureOption.text = ValuesUnderNames(lines);
        }

        // Only alpha changes; the label keeps its own red, green and blue.
        var c = m_Text_TresureOption.color;
        m_Text_TresureOption.color = new Color(c.r, c.g, c.b, dim ? 0.75f : 1);
        // The open profile window shows the same heroine, so it is refreshed along with the
        // gallery.
        if (m_Window_Profile.IsShowing())
        {
            m_Window_Profile.SetContents();
        }
    }

    /// <summary>Each card's mark, and the window's while the art is in, follow the pending requests.</summary>
    public void SetHeroineRequestContent()
    {
        foreach (var card in m_listHeroineCard)
        {
            // A stored request counts only for a heroine the player has met. HaveRequest is kept
            // on the card because doComeIn reads it once the art has arrived.
            card.HaveRequest = card.HeroinePlayerData != null && Data.HeroineRequestData.GetHeroineRequest(card.HeroineModel.id) != null;
            card.m_Image_Request_Notice.node.SetActive(card.HaveRequest);
        }

        // While the art is still moving in, the button stays hidden and doComeIn's callback shows
        // it. The count check protects the card lookup when there are no cards.
        showCurrentRequest(m_HeroineImage.IsShowing && m_listHeroineCard.Count > 0 && GetCurrentHeroineCard().HaveRequest);
    }

    /// <summary>The treasure's effect lines and whether they are dimmed (the treasure gives nothing yet).</summary>
    public static (string Lines, bool Dim) TreasureLines(HeroineModel model, HeroineRecord? record, bool bElite)
    {
        // A heroine not met yields empty text at normal brightness; dimming is kept for a met
        // heroine whose factor is 0 or less.
        if (record == null)
        {
            return (string.Empty, false);
        }

        // One factor scales all options of the chosen set: with a factor of 1.5, an option value
        // of 2 is formatted as 3.
        var factor = bElite ? record.GetTreasureOptionMult_Elite() : record.GetTreasureOptionMult();
        var options = bElite ? model.m_elite_treasure_option : model.m_treasure_option;
        var lines = options.ListType.Select(o => BQServerDataType_other.GetStatValueString(o.Type, factor * o.Value, true));
        return (string.Join("\n", lines), factor <= 0);
    }

    /// <summary>Each effect line broken before its value: "name +1.0%" becomes "name" over "+1.0%".</summary>
    public static string ValuesUnderNames(string lines) =>
        string.Join("\n", lines.Split('\n').Select(l => l.LastIndexOf(' ') is var at and > 0 ? l[..at] + "\n" + l[(at + 1)..] : l));

    /// <summary>The gauge's fill and text: favour inside the level over its width, or full with "MAX".</summary>
    public static (float Fill, string Text) FavorabilityGauge(HeroineRecord record)
    {
        var a = record.GetFavorabilityFromPrevLevel();
        var b = record.GetMaxFavorabilityFromPrevLevel();
        // A level width of 0 or less marks the top level and also avoids the division. Otherwise
        // 30 inside a width of 120 gives a fill of 0.25 and "30 / 120"; the cast to float keeps
        // the fraction.
        return b <= 0 ? (1, "MAX") : ((float)a / b, string.Format(CultureInfo.InvariantCulture, "{0:n0} / {1:n0}", a, b));
    }

    /// <summary>The heart's period: 3 s at the lowest level down to 2 s at the highest, none for a heroine not met.</summary>
    public static float HeartPeriod(HeroineRecord? record, int minLevel, int maxLevel)
    {
        if (record == null)
        {
            return 0;
        }

        // For levels 1 to 5, level 3 gives t = 0.5 and a period of 2.5 s. Levels outside the range
        // are clamped, and when both bounds are equal t is 1, giving 2 s without dividing by zero.
        var t = maxLevel > minLevel ? Math.Clamp((record.favorability_level - minLevel) / (float)(maxLevel - minLevel), 0f, 1f) : 1f;
        return 3 + ((2 - 3) * t);
    }

    /// <summary>
    /// Where the strip's content goes so that the selected card is as central as the strip allows; NaN for a
    /// strip narrower than its view, which stays where it is.
    /// </summary>
    public static float CenteredContentX(float contentWidth, float cardX)
    {
        if (contentWidth < StripWidth)
        {
            return float.NaN;
        }

        // Content exactly as wide as the view has nothing to scroll, and would divide by zero
        // below.
        if (contentWidth == StripWidth)
        {
            return 0;
        }

        // For content 1440 wide and a card at 720, t is (720 - 360) / 720 = 0.5 and the content
        // moves to -360, putting the card mid-view. A card at 100 clamps to 0 and one at 1300 to
        // -720, so the strip never leaves a gap at its ends.
        var t = Math.Clamp((cardX - (StripWidth / 2)) / (contentWidth - StripWidth), 0f, 1f);
        return -(contentWidth - StripWidth) * t;
    }

    protected override void onStartWindow()
    {
        loadBG();
        if (!m_bHeroineInitialized)
        {
            initializeDatas();
            m_fDirection = -1;
        }
        else
        {
            foreach (var card in m_listHeroineCard)
            {
                card.ResetPlayerData();
            }
        }

        // The tutorial starts from the first card. This has to precede the centring and drawing
        // below, which use the selected index.
        if (BQTutorialManager.Instance?.IsInTutorialMode() == true && m_nCurrentSelectedHeroineIdx != 0)
        {
            m_nCurrentSelectedHeroineIdx = 0;
            foreach (var card in m_listHeroineCard)
            {
                card.ShowHeroineCards_selected(card.m_nHeroineIdx == 0, false);
            }
        }

        makeCenterSelectedHeroineCard();
        ShowHeroineContents();
        doComeIn();
        m_CanvasGroup_UI.alpha = 1;
        SetHeroineRequestContent();
        TBXSoundManager.Instance.PlayBGM(11);
        m_Win_Help.HideWindowForce();
    }

    protected override void onPreEndWindow() => BQUIField.Instance?.ShowWorldMap();

    protected override void onEndWindow()
    {
        // The heart's pulse is stopped and the background references are dropped; loadBG fetches
        // the sprite again at the next opening.
        TBXTweenManager.Instance.ClearAutoScale(m_GO_Heart, 1);
        m_HeroineImage.EndHeroineImage();
        TBXSoundManager.Instance.PlayBGM(10);
        m_RawImage_BG.sprite = null;
        m_texture_BG = null;
        m_RawImage_BG.node.SetActive(false);
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void onFinishedWindowAnimShow()
    {
        // The world map is hidden only after the opening animation, and onPreEndWindow shows it
        // again before the window has closed, so it is there behind both transitions.
        BQUIField.Instance?.HideWorldMap();
        // The child windows are initialized once, when the gallery has first been fully shown.
        if (!m_bBoutiqueInitialized)
        {
            m_bBoutiqueInitialized = true;
            m_Window_Boutique.IniializeUI();
            m_Window_Boutique.m_ConfirmWindow.IniializeUI();
            m_Window_Treasure.IniializeUI();
        }
    }

    /// <summary>The store's request data changes under the window; the marks follow while it shows.</summary>
    protected override void onTick(float fDeltaTime)
    {
        var requests = Data.HeroineRequestData.PlayerHeroineRequest.m_ArrayQuestID;
        // Compares the array instance, not its contents, which is cheap enough for each tick. A
        // replaced array refreshes the marks; an element changed in place would go unnoticed here.
        if (!ReferenceEquals(requests, m_seenRequests))
        {
            m_seenRequests = requests;
            SetHeroineRequestContent();
        }
    }

    /// <summary>
    /// The array the marks were last drawn for by onTick; null until its first run.
    /// </summary>
    private int[]? m_seenRequests;

    private void loadBG()
    {
        m_texture_BG = Resources.LoadSprite(BackgroundKey);
        m_RawImage_BG.sprite = m_texture_BG;
        m_RawImage_BG.node.SetActive(true);
        m_RawImage_BG.color = Color.white;
    }

    private void initializeDatas()
    {
        m_bHeroineInitialized = true;
        var rows = Data.ModelData.Heroine_Model?.heroine ?? [];
        var template = m_heroine_card;
        // Drops the last four characters of the template's name so that each id can take their
        // place: "card_0001" gives "card_", and id 12 then makes "card_0012". A name shorter than
        // four characters would throw.
        var baseName = template.node.name[..^4];
        for (var i = 0; i < rows.Count; i++)
        {
            // Clones are taken after the template has been set up for the first row, so
            // InitializeHeroine must overwrite whatever belongs to a single heroine.
            var card = i == 0 ? template : Objects.Instantiate(template.node, template.node.Parent).GetComponent<BQUIWindow_Field_Heroine_card>()!;
            card.node.name = baseName + rows[i].id.ToString("0000", CultureInfo.InvariantCulture);
            card.InitializeHeroine(rows[i], i);
            m_listHeroineCard.Add(card);
        }

        if (rows.Count == 0)
        {
            template.node.SetActive(false);
        }

        // Opens on the hostess. FindIndex returns -1 when there is none, which Math.Max turns into
        // the first card.
        m_nCurrentSelectedHeroineIdx = Math.Max(0, m_listHeroineCard.FindIndex(c => c.IsHostess));
        foreach (var card in m_listHeroineCard)
        {
            card.ShowHeroineCards_selected(card.m_nHeroineIdx == m_nCurrentSelectedHeroineIdx, false);
        }
    }

    private void makeCenterSelectedHeroineCard()
    {
        var content = m_ScrollRect.content;
        if (content == null || m_listHeroineCard.Count == 0)
        {
            return;
        }

        // The content's width and the card's position are read next, and both are stale until the
        // layout has been rebuilt.
        Layout.ForceRebuildLayoutImmediate(content);
        var x = CenteredContentX(content.size.X, GetCurrentHeroineCard().node.anchoredPosition.X);
        if (!float.IsNaN(x))
        {
            content.anchoredPosition = new Vector2(x, 0);
        }
    }

    private void showHeroineContents_profile(HeroineRecord record)
    {
        m_Text_favorability_explain.text = record.FindCurrentFavorabilityModel()?.explain ?? string.Empty;
        var (fill, text) = FavorabilityGauge(record);
        m_Image_favorability.fillAmount = fill;
        m_Text_favorability.text = text;
    }

    private void startHeart()
    {
        var period = HeartPeriod(GetCurrentHeroineCard().HeroinePlayerData, Data.ModelData.HeroineFavorability_Min, Data.ModelData.HeroineFavorability_Max);
        // A period of 0 means a heroine not met, whose heart rests at normal scale.
        if (period <= 0)
        {
            TBXTweenManager.Instance.ClearAutoScale(m_GO_Heart, 1);
            return;
        }

        TBXTweenManager.Instance.MakeAutoScale_pingpong(m_GO_Heart, 1, 1.1f, period, TBXTween.eInterpType.easeInOutQuad, TBXTween.eInterpType.easeInOutQuad, true);
    }

    private void doComeIn()
    {
        var card = GetCurrentHeroineCard();
        card.ShowHeroineCards_selected(true, true);
        startHeart();
        // The request button waits for the art to arrive, and the callback looks the card up
        // afresh at that moment.
        m_HeroineImage.DoComeIn(card.HeroineModel.GetHeroineTextureName(), m_fDirection, card.HeroinePlayerData != null, () => showCurrentRequest(GetCurrentHeroineCard().HaveRequest));
    }

    private void doGoOut()
    {
        // The button goes first, so the old heroine's request can't be pressed while her art is
        // leaving.
        showCurrentRequest(false);
        GetCurrentHeroineCard().ShowHeroineCards_selected(false, true);
        m_HeroineImage.DoGoOut(m_fDirection, () =>
        {
            m_fDirection = -m_fDirection;
            // The index must change before the redraw and doComeIn, as both look up the current
            // card. The old pulse is cleared in between so the heart starts anew at the new
            // heroine's pace.
            m_nCurrentSelectedHeroineIdx = m_nNextSelectedHeroineIdx;
            ShowHeroineContents();
            TBXTweenManager.Instance.ClearAutoScale(m_GO_Heart, 1);
            doComeIn();
        });
    }

    private void showCurrentRequest(bool bShow)
    {
        m_Image_CurrentRequest_Notice.node.SetActive(bShow);
        m_Button_CurrentRequest.node.SetActive(bShow);
    }
}
