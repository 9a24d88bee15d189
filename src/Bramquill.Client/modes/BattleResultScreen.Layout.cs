/*
 * Builds the node tree of a battle result screen in code: a night backdrop, the ground picture and
 * a plate with title, outcome and button. The screen comes back inactive with an empty outcome
 * label, which ShowResult fills when it switches the screen on.
 */
using Bramquill.Engine;

namespace Bramquill.Client.Modes;

public abstract partial class BattleResultScreen
{
    /// <summary>The battle's ground with the outcome on a plate and a button back to the field hub.</summary>
    public static T Create<T>(Node parent, string strTitle, string strGround)
        where T : BattleResultScreen, new()
    {
        var screen = new Node(typeof(T).Name).Fill();
        var battle = screen.AddComponent<T>();
        var result = Theme.Title(string.Empty, out var resultLabel, "Text_Result");
        resultLabel.fontSize = 56;
        var plate = Theme.Panel(
            Theme.Text(strTitle, Theme.TitleSize, TextAnchor.MiddleCenter, "Text_Mode").Height(50),
            Theme.DarkPanel(result.Height(80)).Height(110),
            Build.Row(Build.Spacer(), Theme.Button("확인", nameof(OnButtonClick_ok), ButtonKind.Gold, 220, 76), Build.Spacer()).Height(80)).Named("ResultPlate").Size(560, 330).At(0, 0);
        var ground = Build.Picture(strGround, "Image_Ground", nativeSize: false, tappable: false).Fill();
        screen.Add(Build.Solid(ThemeColors.Night, "Image_Night").Fill(), ground, plate);
        battle.m_Text_Result = resultLabel;
        // The button carries its handler as a name, so binding waits until the plate and the
        // component are both on the screen.
        ButtonFactory.Bind(screen, screen);
        screen.SetActive(false);
        parent.Add(screen);
        return battle;
    }
}
