/*
 * Registers a scene whose builder assembles a backdrop, a column of buttons and the test component
 * on one screen node, then loads that scene. The buttons carry handler names, and Bind is called
 * after the component is attached so those names have a target on the screen.
 */
using Bramquill.Engine;

namespace Bramquill.Client.UI;

public sealed partial class BQUITestCommonUI
{
    public const string SceneName = "TestCommonUI";

    /// <summary>Registers and loads the developer scene: a backdrop, the three try-out buttons and the overlay.</summary>
    public static void Boot()
    {
        SceneManager.Register(SceneName, scene =>
        {
            var screen = new Node(nameof(BQUITestCommonUI)).Fill();
            screen.Add(Build.Solid(ThemeColors.Indigo, "Backdrop").Fill());
            var buttons = Build.Column(24,
                Theme.Button("메시지 박스", nameof(OnButtonClick_MessageBox), ButtonKind.Blue, 320),
                Theme.Button("토스트", nameof(OnButtonClick_Toast), ButtonKind.Green, 320),
                Theme.Button("퀘스트 메시지", nameof(OnButtonClick_Quest), ButtonKind.Gold, 320)).Size(320, 300).At(0, 0);
            screen.Add(buttons);
            var test = screen.AddComponent<BQUITestCommonUI>();
            test.m_Sprite_face = Resources.LoadSprite("art/hero/h_096");
            ButtonFactory.Bind(screen, screen);
            UILayers.Get(scene, eUILayer.Screens).Add(screen);
            // The handlers and Start reach the overlay through BQUICommonUI.Instance, so it is
            // created along with this scene.
            BQUICommonUI.Create(scene);
        });
        SceneManager.LoadScene(SceneName);
    }
}
