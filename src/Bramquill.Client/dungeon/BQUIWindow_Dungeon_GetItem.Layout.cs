namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_GetItem
{
    public const string Title = "장비 획득";

    private const float Gap = 16;
    private const float ButtonsHeight = 80;

    /// <summary>As tall as the item's card and the buttons under it, with no band between them.</summary>
    private const float Height = 70 + 34 + BQUIItemSlot.DetailHeight + Gap + ButtonsHeight;

    /// <summary>The found item in detail, and whether to throw it away or keep it.</summary>
    public static BQUIWindow_Dungeon_GetItem Create(Node parent)
    {
        var slot = BQUIItemSlot.DetailLayout(out var itemSlot, "ItemSlot");
        var discard = Theme.Button("버리기", "OnButtonClick_Discard", ButtonKind.Red, 200, 76, "Button_Discard");
        var ok = Theme.Button("확인", "OnButtonClick_Close", ButtonKind.Gold, 200, 76, "Button_Close");
        var body = Build.Column(Gap, slot, Build.Row(20, Build.Spacer(), discard, ok, Build.Spacer()).Named("Buttons").Height(ButtonsHeight));
        var window = Create<BQUIWindow_Dungeon_GetItem>(parent, Theme.Window(Title, body, 680, Height, name: nameof(BQUIWindow_Dungeon_GetItem)));
        window.m_ItemSlot = itemSlot;
        window.m_GO_Discard = discard;
        return window;
    }
}
