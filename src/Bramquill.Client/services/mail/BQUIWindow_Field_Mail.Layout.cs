/*
 * Builds the mailbox window: a pooled list of mails, a notice for an empty box and the button that
 * claims everything. Create makes the window on the finished tree, fills its fields and also makes
 * the hero selection window it uses. MailRow builds the row pattern and gives its changing nodes
 * to the row's content component, which ShowContents later fills for each mail.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Services;

public sealed partial class BQUIWindow_Field_Mail
{
    public const string Title = "우편함";
    public const string NothingText = "받은 우편이 없습니다.";
    public const float RowHeight = 136;

    /// <summary>The list of mails filling the frame, the empty notice over it, and "모두 받기" at the foot.</summary>
    public static BQUIWindow_Field_Mail Create(Node parent, Node alwaysActive)
    {
        var row = MailRow(out var content);
        // The list stops 96 above the bottom. The claim button is 76 high and stands 4 up, so it
        // reaches 80 and leaves 16 free.
        var list = Theme.PooledList(row, RowHeight, out var listBox, 10, "ScrollView_Mail").Fill(0, 0, 0, 96);
        var nothing = Theme.Text(NothingText, Theme.BodySize, TextAnchor.MiddleCenter, "GO_Nothing").Fill(0, 0, 0, 96);
        var claimAll = Theme.Button("모두 받기", nameof(OnButtonClick_claimall), out var claimAllButton, ButtonKind.Gold, 260, 76, "Button_ClaimAll").Anchor(0.5f, 0, 0, 4);
        // The notice covers the same area as the list and starts hidden. ShowContents shows it
        // when the page has no mail.
        var body = Build.Node("Body", list, nothing.Hidden(), claimAll);
        var root = Theme.Window(Title, body, 680, 1060, name: nameof(BQUIWindow_Field_Mail));
        var window = Create<BQUIWindow_Field_Mail>(parent, root);
        window.m_ListBox = listBox;
        window.m_GO_Nothing = nothing;
        window.ClaimAllButton = claimAllButton;
        // The selection window is placed under alwaysActive and not under this window's parent.
        window.m_Window_selectHero = BQUIWindow_Field_Mail_selecthero.Create(alwaysActive);
        // This row is the pattern given to the pooled list and holds no mail, so it is switched
        // off itself.
        row.SetActive(false);
        _ = content;
        return window;
    }

    /// <summary>A mail: the reward in its frame at the left, title, body and date beside it, the claim button at the right.</summary>
    private static Node MailRow(out BQUIWindow_Field_Mail_content content)
    {
        var row = Theme.Panel().Named("Mail_0000");
        content = row.AddComponent<BQUIWindow_Field_Mail_content>();
        // A mail that only tells something shows a sealed letter where a reward would be.
        var letter = Theme.Picture("art/menu/mail", 72, 72, "Image_Letter").At(0, 0);
        var soul = Theme.Picture("art/money/soul", 34, 34, "Image_soulstone").Anchor(1, 1, -4, -4);
        // The children share one frame and lie over each other in this order, with the amount last
        // so that it stays readable on the picture.
        var frame = Theme.IconFrame(100, "Image_RewardFrame").Anchor(0, 0.5f, 14, 0).Children(
            letter.Hidden(),
            Theme.Picture("art/reward/gold", out var reward, 75, 75, "Image_reward").At(0, 4),
            soul.Hidden(),
            Theme.LightText(string.Empty, out var amount, Theme.SmallSize, TextAnchor.LowerRight, "Text_reward").Fill(4, 60, 8, 4));
        var debug = Theme.Text("debug", Theme.SmallSize, TextAnchor.MiddleRight, "GO_Debug").Size(120, 24).Anchor(1, 1, -14, -4);
        // The texts start at 128, which is the frame's inset of 14, its width of 100 and a gap of
        // 14. On the right, 170 covers the 140 wide button, its inset of 14 and a gap of 16.
        // Title, body and date are set off from both top and bottom, so a change of RowHeight
        // changes the height of all three: at 136 the title runs from 10 to 48.
        row.Add(
            frame,
            Theme.Text(string.Empty, out var title, Theme.BodySize, TextAnchor.MiddleLeft, "Text_title", bold: true).Fill(128, 10, 170, 88),
            Theme.Text(string.Empty, out var msg, Theme.SmallSize, TextAnchor.UpperLeft, "Text_msgbody").Fill(128, 48, 170, 34),
            Theme.Text(string.Empty, out var date, Theme.SmallSize, TextAnchor.MiddleLeft, "Text_date", ThemeColors.InkSoft).Fill(128, 100, 170, 6),
            Theme.Button("받기", nameof(BQUIWindow_Field_Mail_content.OnButtonClick_claim), out _, out var claim, ButtonKind.Green, 140, 72, "Button_Claim").Anchor(1, 0.5f, -14, 0),
            debug.Hidden());
        content.m_Image_reward = reward;
        content.m_Image_soulstone = soul;
        content.Letter = letter;
        content.m_Text_reward = amount;
        content.m_Text_title = title;
        content.m_Text_msgbody = msg;
        content.m_Text_date = date;
        content.m_Text_ClaimButton = claim;
        content.m_GO_Debug = debug;
        // The claim handler belongs to the row's content component, so the button is bound to the
        // row.
        ButtonFactory.Bind(row, row);
        return row;
    }
}
