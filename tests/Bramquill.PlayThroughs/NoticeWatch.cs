using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.PlayThroughs;

/// <summary>Notes, frame by frame, the picture each notice of the quest messages was shown with, by its text.</summary>
public sealed class NoticeWatch : Component
{
    public Dictionary<string, Sprite?> Seen { get; } = [];

    /// <summary>A watch on the overlay's quest messages, until the scene ends.</summary>
    public static NoticeWatch On(BQUIQuestMessage quest) => quest.node.AddComponent<NoticeWatch>();

    protected override void Update()
    {
        foreach (var row in GetComponent<BQUIQuestMessage>()!.m_list_content)
        {
            if (row.m_Text_body?.text is { Length: > 0 } text && row.m_Image_face is { } face)
            {
                Seen.TryAdd(text, face.node.activeSelf ? face.sprite : null);
            }
        }
    }
}
