namespace Bramquill.Client.Dungeon;

public sealed partial class BQUIWindow_Dungeon_HeroTalk
{
    /// <summary>A speech bubble over the party: the hero's face and its word.</summary>
    public static BQUIWindow_Dungeon_HeroTalk Create(Node parent)
    {
        var root = new Node(nameof(BQUIWindow_Dungeon_HeroTalk)).Fill();
        var bubble = Theme.Sliced("speech_bubble", "Frame", tappable: false).Size(520, 170).Anchor(0.5f, 0, 0, 300);

        // The hero's word goes by itself; a tap meant for the door under it must still reach the door.
        var face = Theme.Picture("art/hero/h_001", out var faceImage, 120, 120, "Image_Face").Anchor(0, 0.5f, 20, 6);
        var talk = Theme.Text(string.Empty, out var talkLabel, 28, TextAnchor.MiddleLeft, "Text_talk").Size(340, 120).Anchor(0, 0.5f, 156, 6);
        bubble.Add(face, talk);
        root.Add(bubble);
        var window = Create<BQUIWindow_Dungeon_HeroTalk>(parent, root);
        window.m_Image_Face = faceImage;
        window.m_Text_talk = talkLabel;
        return window;
    }
}
