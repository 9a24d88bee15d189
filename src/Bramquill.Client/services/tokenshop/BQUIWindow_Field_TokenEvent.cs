using System.Globalization;
using Bramquill.Engine;

namespace Bramquill.Client.Services;

/// <summary>
/// The token event's shop: the tokens held, the time left in the event and its products, each limited or sold
/// again and again. It draws what the event store holds; the shell fetches that, and each purchase replaces it.
/// </summary>
public sealed partial class BQUIWindow_Field_TokenEvent : BQUIwindow
{
    public const string RemainFormat = "남은 시간 : ";

    private static BQUIWindow_Field_TokenEvent? m_instance;

    public Image m_Sprite_token = null!;
    public BQUIWindow_Field_TokenEvent_product m_product_0000 = null!;
    public Label m_Text_TokenCount = null!;
    public Label m_Text_RemainTime = null!;
    public List<BQUIWindow_Field_TokenEvent_product> m_list_product = [];
    public BQUIwindow m_Win_Help = null!;

    /// <summary>Says so when the event sells nothing, rather than leaving a bare panel.</summary>
    public Node NothingNotice = null!;

    static BQUIWindow_Field_TokenEvent() => EngineLoop.ResetHooks += () => m_instance = null;

    public static BQUIWindow_Field_TokenEvent? Instance => m_instance == null ? null : m_instance;

    /// <summary>The token's picture for notices of a gain; a run resumed before the hub was built still has one.</summary>
    public static Sprite? TokenSprite => Instance?.m_Sprite_token.sprite ?? Resources.LoadSprite(TokenIcon);

    private static BQGameData Data => BQGameData.Instance;

    public void ShowContents()
    {
        var products = Data.EventData.ListTokenProduct;
        for (var i = 0; i < products.Count; i++)
        {
            while (m_list_product.Count <= i)
            {
                addContentList();
            }

            var row = m_list_product[i];
            row.node.SetActive(true);
            row.SetContent(products[i]);
        }

        for (var i = products.Count; i < m_list_product.Count; i++)
        {
            m_list_product[i].node.SetActive(false);
        }

        if (products.Count == 0 && m_list_product.Count == 0)
        {
            m_product_0000.node.SetActive(false);
        }

        NothingNotice.SetActive(products.Count == 0);

        m_Text_TokenCount.text = string.Format(CultureInfo.InvariantCulture, "{0:n0}", Data.EventData.PlayerToken.token);
        ShowRemainTime();
    }

    public void ShowRemainTime() =>
        m_Text_RemainTime.text = RemainFormat + TBXGUtility.GetTimeString_day_hms(Data.EventData.TokenEvent.end_at - RecordContext.Now);

    /// <summary>Row 0 is the template; the others are its clones, named by their index.</summary>
    public void addContentList()
    {
        if (m_list_product.Count == 0)
        {
            m_list_product.Add(m_product_0000);
            return;
        }

        var template = m_product_0000.node;
        var clone = Objects.Instantiate(template, template.Parent!);
        clone.name = template.name[..^4] + m_list_product.Count.ToString("0000", CultureInfo.InvariantCulture);
        clone.SetActive(true);
        m_list_product.Add(clone.GetComponent<BQUIWindow_Field_TokenEvent_product>()!);
    }

    public void OnButtonClick(Node sender)
    {
        if (sender.name == "btn_help")
        {
            m_Win_Help.ShowWindow();
        }
    }

    protected override void onStartWindow()
    {
        m_Win_Help.HideWindowForce();
        ShowContents();
    }

    protected override void onEndWindow()
    {
        m_Win_Help.HideWindowForce();
        BQGameMain.Instance?.OnFieldSendAutoPackets();
    }

    protected override void Construct() => m_instance = this;
}
