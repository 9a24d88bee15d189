namespace Bramquill.Client.Dungeon;

/// <summary>A speech bubble with a party hero's face that closes by itself after two seconds.</summary>
public sealed partial class BQUIWindow_Dungeon_HeroTalk : BQUIwindow
{
    public Image m_Image_Face = null!;
    public Label m_Text_talk = null!;

    public void ShowWindow_HeroTalk(BQUIDungeon_Party_Character card, string text)
    {
        SetAnimFrom(card.m_Image_pic.node);
        m_Image_Face.sprite = card.m_Image_pic.sprite;
        m_Text_talk.text = text;
        ShowWindow();
        CancelInvoke();
        Invoke(HideHeroTalkWindow, 2);
    }

    public void HideHeroTalkWindow()
    {
        if (IsShowing())
        {
            HideWindow();
        }
    }

    protected override void onEndWindow()
    {
        SetAnimFrom(null);
        CancelInvoke();
    }
}
