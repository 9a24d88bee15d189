/*
 * Builds the war result window: the outcome banner, five labelled lines and the OK button, with a
 * reward panel laid over them. The reward layer starts hidden, and showReward turns it on after a
 * live battle that won something. Create ends by handing the nodes, labels and sound clips to the
 * window's fields, which ShowWindow_WarResultWin relies on.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public sealed partial class BQUIWindow_War_WarResult
{
    public static BQUIWindow_War_WarResult Create(Node parent)
    {
        var banner = ModeResultLayout.Outcome(420, out var win, out var lose, out var replay);
        // Makes one row, with a fixed 160 wide caption on the left and a value label that takes
        // the remaining width, and gives the label back through value so that it can be stored in
        // the window.
        Node Line(string label, string name, out Label value)
        {
            var v = Theme.Text(string.Empty, out var vLabel, Theme.BodySize, TextAnchor.MiddleRight, name).Flexible().Height(40);
            value = vLabel;
            return Build.Row(8, Theme.Text(label, Theme.BodySize, TextAnchor.MiddleLeft, "Text_Label").Size(160, 40), v).Height(40);
        }

        var lines = Theme.Inset(Build.Column(6,
            Line("시즌", "Text_seasonname", out var season),
            Line("리그", "Text_LeagueName", out var league),
            Line("전적", "Text_winlose", out var winlose),
            Line("획득 골드", "Text_rewardgold", out var gold),
            Line("순위", "Text_ranking", out var ranking)).Fill(16, 10, 16, 10)).Named("Lines").Height(240);
        var ok = Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_Close), ButtonKind.Gold, 220, 76, "Button_Ok"), Build.Spacer()).Height(84);
        var body = Build.Column(new Flow(12, KeepHeights: true), banner, lines, ok).Named("Body");
        var layout = Theme.Window("전투 결과", body, 640, 680, name: nameof(BQUIWindow_War_WarResult));

        var reward = Theme.Panel("RewardPanel").Size(460, 360).At(0, 0);
        // 125 is also the limit to which showReward shrinks larger reward pictures; change both
        // together.
        var picture = Theme.Picture("art/reward/green_stone", out var pictureImage, 125, 125, "Image_Reward").At(0, 50);
        var rewardText = Theme.Text(string.Empty, out var rewardTextLabel, Theme.BodySize, TextAnchor.MiddleCenter, "Text_Reward").Size(400, 60).At(0, -50);
        reward.Add(Theme.Text("점령 보상", Theme.TitleSize, TextAnchor.MiddleCenter, "Text_RewardTitle").Size(400, 44).Anchor(0.5f, 1, 0, -20),
            picture, rewardText, Theme.Button("확인", nameof(OnButtonClick_RewardOk), ButtonKind.Gold, 200, 72, "Button_RewardOk").Anchor(0.5f, 0, 0, 20));
        // The reward is answered first: the result under it, its own 확인 and close button too, is veiled until then.
        var rewardLayer = new Node("GO_RewardWindow").Fill();
        // Fill takes insets, so −30 on each side stretches the veil beyond the frame's edges. The
        // panel is added after the veil and so lies above it.
        rewardLayer.Add(Theme.Dim().Fill(-30, -30, -30, -30), reward);
        // The layer goes in after the frame's own content so that it covers it. A node named Frame
        // has to exist in the window's layout, or this line throws.
        layout.Find("Frame")!.Add(rewardLayer.Hidden());
        var window = Create<BQUIWindow_War_WarResult>(parent, layout);
        window.m_GO_Win = win;
        window.m_GO_Lose = lose;
        window.m_GO_replay = replay;
        window.m_Text_seasonname = season;
        window.m_Text_LeagueName = Theme.Rim(league);
        window.m_Text_winlose = winlose;
        window.m_Text_rewardgold = gold;
        window.m_Text_ranking = ranking;
        window.m_GO_RewardWindow = rewardLayer;
        window.m_Image_Reward = pictureImage;
        window.m_Text_Reward = rewardTextLabel;
        window.m_AC_Reward = Resources.LoadClip("sound/fx/reward");
        window.m_AC_Victory = Resources.LoadClip("sound/fx/battle_victory");
        window.m_AC_BattleDefeat = Resources.LoadClip("sound/fx/battle_defeat");
        return window;
    }
}
