/*
 * Runs the tavern window: opening it, drawing the offer, hiring heroes and showing the banner.
 * Opening may first ask the server about the current event, and the start of the window then draws
 * everything from the player's stored gacha record. A hire goes from OnButtonClick to doHire, by
 * way of a price confirmation when it costs diamonds, and the reply is stored before the cards are
 * drawn again. Slots count from 1 in requests but from 0 in the card array and the portrait names.
 * The refresh buttons have their handlers in another part of the class, which ends in the same
 * drawing methods.
 */
using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// The tavern: three offered heroes hired free or for diamonds, a normal refresh from the regenerating stock and a
/// special one for a ticket or diamonds, the recruiting mileage gauge and the rate-up banner. The server decides;
/// the window sends, stores the reply and redraws.
/// </summary>
public sealed partial class BQUIWindow_Field_Tavern : BQUIwindow
{
    public const string NotEnoughCashText = "다이아가 부족합니다.";
    public const string NoRefreshText = "일반모집 기회가 부족합니다.";
    public const string HireTitle = "고용하기";
    public const string HireFormat = "다이아 {0:n0}을 사용하여 고용하겠습니까?";
    public const string WarnTitle = "모집 확인";
    public const string WarnText = "4~5성 영웅이 대기중입니다.\n정말 새로 모집을 하겠습니까?";
    public const string SpecialTitle = "특별모집";
    public const string SpecialFormat = "다이아 {0:n0}을 소모하여 특별모집을 수행합니다.\n<size=16>(상점에서 티켓을 대량으로 구매할 수 있습니다.)</size>";

    public cTavernCard m_TavernCard_1 = new();
    public cTavernCard m_TavernCard_2 = new();
    public cTavernCard m_TavernCard_3 = new();
    public Image m_Image_Mileage = null!;
    public Label m_Text_Mileage = null!;
    public TBXButton m_Button_Refresh_normal = null!;
    public Label m_Text_Refresh_normal = null!;
    public TBXButton m_Button_Refresh_special = null!;
    public Label m_Text_Refresh_special_cash = null!;
    public Label m_Text_Refresh_special_ticket = null!;
    public AudioClip? m_AudioClip_RefreshNormal;
    public AudioClip? m_AudioClip_RefreshSpecial;
    public BQTutorialEvent m_TutorialEvent_hire_finishfocus = null!;
    public BQUIWindow_Field_Tavern_Help m_Win_Help = null!;
    public Node m_GO_Banner_normal = null!;
    public Node m_GO_Banner_event = null!;
    public Image m_Image_Event_hero = null!;
    public Label m_Text_Event_title = null!;
    public Label m_Text_Event_remainTime = null!;
    /// <summary>
    /// Slot, from 1 to 3, and hero of the latest hire. doHireCash fills both before it asks,
    /// because the confirmation callback takes no arguments.
    /// </summary>
    public int m_nLastHireSlot = 1;
    public int m_nLastHireHeroID = 101;

    private static BQGameData Data => BQGameData.Instance;

    /// <summary>
    /// Looked up anew on each use, so code that runs after a reply was stored reads the record held
    /// at that moment.
    /// </summary>
    private static BQServerDataType_PlayerData.c_player_gacha Gacha => Data.PlayerData.PlayerGacha;

    /// <summary>
    /// The order is part of the contract: position 0 belongs to hero1, hire slot 1 and the portrait
    /// with digit 0.
    /// </summary>
    private cTavernCard[] Cards => [m_TavernCard_1, m_TavernCard_2, m_TavernCard_3];

    /// <summary>The views of one card.</summary>
    public sealed class cTavernCard
    {
        public BQUICard_hero m_Card = null!;
        public TBXButton m_Button_hire_free = null!;
        public TBXButton m_Button_hire_cash = null!;
        public Label m_Text_hire_cash = null!;
        public Node m_GO_hired = null!;

        /// <summary>The mark of a hero the player has already recruited, whose hire turns into soul stones.</summary>
        public Node? Owned;
    }

    /// <summary>The event is asked for on every opening; a failed request leaves the tavern closed.</summary>
    public void ShowWindow_tavern()
    {
        // With event data that needs no refresh the window opens at once; otherwise it opens from
        // the reply.
        if (!Data.EventData.NeedRefresh_gacha())
        {
            ShowWindow();
            return;
        }

        BQNetwork_Packet_0804_gacha_CheckGachaEvent.AddSendPacket((nErrorCode, strJson) =>
        {
            if (nErrorCode == 200 && ReplyJson.TryParse(strJson, out var jo))
            {
                // A tavern record with the check is the day's own: after midnight it brings the free hire back.
                ServiceReplies.StorePlayer(jo);
                // Both stores come before ShowWindow, because the opening draws the cards and the
                // banner from them.
                Data.EventData.SetGachaEventData(jo);
                ShowWindow();
            }
        });
    }

    public void setCardContentsAll()
    {
        var g = Gacha;
        setCardContents(m_TavernCard_1, g.hero1, g.is_hired1);
        setCardContents(m_TavernCard_2, g.hero2, g.is_hired2);
        setCardContents(m_TavernCard_3, g.hero3, g.is_hired3);
        var max = Data.ModelData.Gacha_Model?._const.mileage_max ?? 0;
        // With 30 of 100 points the image is filled to 0.7, so the dark cover hides the right 70
        // percent of the bar.
        m_Image_Mileage.fillAmount = MileageFill(g.mileage, max);
        m_Text_Mileage.text = string.Format(CultureInfo.InvariantCulture, "({0} / {1})", g.mileage, max);
        var noTicket = g.special_refresh_ticket <= 0;
        // Each price text sits beside its own icon: the pair shows and hides together.
        (m_Text_Refresh_special_cash.node.Parent ?? m_Text_Refresh_special_cash.node).SetActive(noTicket);
        (m_Text_Refresh_special_ticket.node.Parent ?? m_Text_Refresh_special_ticket.node).SetActive(!noTicket);
        m_Text_Refresh_special_cash.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", Data.ModelData.Gacha_Model?._const.refresh_cost ?? 0);
        m_Text_Refresh_special_ticket.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", g.special_refresh_ticket);
    }

    /// <summary>The gauge's image fills the part still to earn: an empty gauge is a full image.</summary>
    public static float MileageFill(int mileage, int max) => 1 - ((float)mileage / max);

    /// <summary>
    /// Draws one card in one of three states: hired shows the mark alone, otherwise the free button
    /// shows while a free hire is available, and the paid button when it is not. The free hire
    /// belongs to the whole offer, so using it turns the remaining cards to their prices.
    /// </summary>
    public void setCardContents(cTavernCard card, int hero_id, bool bIsHired)
    {
        card.m_Card.SetCard_Hero_id(hero_id);
        card.m_GO_hired.SetActive(bIsHired);
        card.m_Button_hire_free.node.SetActive(!bIsHired && Gacha.free_available);
        card.m_Button_hire_cash.node.SetActive(!bIsHired && !Gacha.free_available);
        // The price is looked up just for the state that shows it; in the others the hidden label
        // keeps its old text.
        if (!bIsHired && !Gacha.free_available)
        {
            card.m_Text_hire_cash.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", HirePrice(hero_id));
        }

        setCardNew(card, hero_id);
        // Once hired here the owned mark goes, even though the hero is then recruited.
        card.Owned?.SetActive(!bIsHired && IsRecruited(hero_id));
    }

    /// <summary>
    /// A hero counts as recruited from enhance 1 on. No record, or a record still at 0, leaves the
    /// hero new.
    /// </summary>
    private static bool IsRecruited(int hero_id) => Data.PlayerData.FindHero(hero_id) is { enhance: > 0 };

    public void setCardNew(cTavernCard card, int hero_id)
    {
        if (card.m_Card.m_Image_New is { } mark)
        {
            mark.node.SetActive(!IsRecruited(hero_id));
        }
    }

    // At the cap the text stays the same while the clock rewrites it every second.
    private readonly CachedText fullText = new(static (count, max) => RefreshText((int)count, (int)max, 0));

    public void ShowRefreshTime()
    {
        var g = Gacha;
        // Recalculated first, because the count and the wait are read from the record afterwards.
        g.CalcCurrentRefreshCount();
        var max = Data.ModelData.Gacha_Model?._const.max_refresh_count ?? 0;
        var count = g.GetCurrentRefreshCount();
        // With 2 of 5 and 3725 seconds left the text reads "2/5    (62:05)". At the cap the wait
        // is dropped and the cached text is used.
        m_Text_Refresh_normal.text = count < max ? RefreshText(count, max, g.GetCurrentRefreshRemainTime()) : fullText.For(count, max);
        // The banner shows a remaining time too, so it is redrawn in the same pass.
        showBanner();
    }

    /// <summary>"count/max" and, below the cap, the wait in whole minutes (not wrapped into hours) and seconds.</summary>
    public static string RefreshText(int count, int max, long remain) => count < max
        ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}    ({2}:{3:00})", count, max, remain / 60, remain % 60)
        : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, max);

    public void OnButtonClick(Node goSender)
    {
        // The help button shares this handler with the hire buttons and is told apart by its node
        // name, which must match the one given in the layout.
        if (goSender.name == "btn_help")
        {
            m_Win_Help.ShowWindow();
            return;
        }

        var g = Gacha;
        int[] heroes = [g.hero1, g.hero2, g.hero3];
        for (var i = 0; i < 3; i++)
        {
            // Just the kind of button now on offer is compared, so a press on the other kind
            // matches no card and does nothing.
            var button = g.free_available ? Cards[i].m_Button_hire_free : Cards[i].m_Button_hire_cash;
            if (button.node != goSender)
            {
                continue;
            }

            if (g.free_available)
            {
                doHire(i + 1, heroes[i]);
            }
            else
            {
                doHireCash(i + 1, heroes[i], goSender);
            }

            return;
        }
    }

    public void OnButtonClick_Hero(Node sender)
    {
        var name = sender.name;
        // In "Button_2Card" index 7 holds '2'. The length is tested first, so a shorter name ends
        // here instead of failing on the index.
        if (name.Length <= 7 || name[7] is < '0' or > '2')
        {
            return;
        }

        // Subtracting '0' turns the digit into the array position: '2' gives 2, the third card.
        var card = Cards[name[7] - '0'];
        // The hero is taken from the card as drawn. An id without a model opens no popup.
        if (Data.ModelData.FindHeroModel(card.m_Card.HeroId) is { } model)
        {
            FieldWindows.HeroDetailPopup?.Invoke(model, sender);
        }
    }

    /// <summary>
    /// Free and confirmed paid hires both end here, so the tutorial hears of a hire when the
    /// request is sent, not when it succeeds.
    /// </summary>
    public void doHire(int nSlot, int nHeroID)
    {
        m_TutorialEvent_hire_finishfocus.CallEvent_FinishFocus("hire");
        m_nLastHireSlot = nSlot;
        m_nLastHireHeroID = nHeroID;
        BQNetwork_Packet_0802_gacha_Hire.AddSendPacket(onComplete_hire, nSlot);
    }

    public void doHireCash(int nSlot, int hero_id, Node sender)
    {
        var price = HirePrice(hero_id);
        // A balance equal to the price is enough. A shortfall ends in a toast before any question
        // is asked.
        if (Data.PlayerData.Player.cash < price)
        {
            ServiceReplies.Toast(NotEnoughCashText);
            return;
        }

        m_nLastHireSlot = nSlot;
        m_nLastHireHeroID = hero_id;
        var box = ServiceReplies.Box;
        // Sending waits for the OK callback; declining has none, so the values remembered above
        // then simply stay until the next hire.
        box?.ShowMessageBox_AnimFrom(HireTitle, string.Format(CultureInfo.InvariantCulture, HireFormat, price), doHireCash_ok, null, sender);
        box?.ShowMoneyText(BQUIMessageBox.eMoneyType.cash, price);
    }

    public void doHireCash_ok() => doHire(m_nLastHireSlot, m_nLastHireHeroID);

    protected override void onStartWindow()
    {
        setCardContentsAll();
        ShowRefreshTime();
        // The help window is not a child of this one, so it is closed here to keep an earlier help
        // from showing over a fresh opening.
        m_Win_Help.HideWindowForce();
    }

    /// <summary>
    /// The map goes once the opening animation has finished and returns before the closing one ends
    /// the window, so it is there behind the window while it moves.
    /// </summary>
    protected override void onFinishedWindowAnimShow() => BQUIField.Instance?.HideWorldMap();

    protected override void onPreEndWindow() => BQUIField.Instance?.ShowWorldMap();

    protected override void onEndWindow()
    {
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    /// <summary>
    /// The price hangs on the grade, not on the hero: id to model, model's grade to gacha row, row
    /// to cost. If either lookup finds nothing the price is 0.
    /// </summary>
    private static int HirePrice(int hero_id) =>
        Data.ModelData.FindHeroModel(hero_id) is { } model ? Data.ModelData.FindGachaModel(model.grade)?.cost ?? 0 : 0;

    private void onComplete_hire(int nErrorCode, string strJson)
    {
        // On a failed or unreadable reply the cards stay as they were drawn.
        if (nErrorCode != 200 || !ReplyJson.TryParse(strJson, out var jo))
        {
            return;
        }

        // Record and reward are both taken in before the redraw, since the hired marks, the new
        // and owned marks and the prices are read from the player's data.
        ServiceReplies.StorePlayer(jo);
        if (ServiceReplies.Sub(jo, "reward") is { } reward)
        {
            Data.PlayerData.SetReward(reward, true);
        }

        setCardContentsAll();
        ShowRefreshTime();
    }

    private void showBanner()
    {
        var events = Data.EventData;
        if (events.IsInEvent_gacha())
        {
            // The banner features the first hero of the event's list.
            var id = events.GachaEvent.m_array_hero_id[0];
            if (Data.ModelData.FindHeroModel(id) is { } model)
            {
                m_GO_Banner_normal.SetActive(false);
                m_GO_Banner_event.SetActive(true);
                m_Image_Event_hero.sprite = BQUIDatas.Instance?.GetSprite("hero", model.image);
                m_Text_Event_title.text = string.Format(CultureInfo.InvariantCulture, "{0}성 {1} 확률업!", model.grade, model.name);
                // The end time minus the current time, computed on each call, which is why the
                // countdown moves with every ShowRefreshTime.
                m_Text_Event_remainTime.text = "남은 시간 : " + TBXGUtility.GetTimeString_day_hms(events.GachaEvent.end_at - RecordContext.Now);
                return;
            }

            // A hero the tables lack is logged, and the code runs on to the normal banner below,
            // so the window still has one.
            Debug.LogError("Gacha banner error : hero model not found (" + id.ToString(CultureInfo.InvariantCulture) + ")");
        }

        m_GO_Banner_normal.SetActive(true);
        m_GO_Banner_event.SetActive(false);
    }
}
