using Bramquill.Engine;

namespace Bramquill.Client.Shell;

/// <summary>The two scenes of the game: how each is built, bottom up by layer.</summary>
public static class ShellScenes
{
    public static void Register()
    {
        SceneManager.Register(BQTitle.SceneName, BuildTitle);
        SceneManager.Register(BQGameMain.SceneName, BuildMain);
        BQUICommonUI.OptionWindowFactory = BQUIWindow_Field_Option.Create;
    }

    /// <summary>The controller first, so that its start-up (which makes the overlay) runs before the view's.</summary>
    private static void BuildTitle(Scene scene)
    {
        var controllerNode = new Node(nameof(BQTitle));
        scene.Root.Add(controllerNode);
        var title = controllerNode.AddComponent<BQTitle>();
        title.m_Pref_CommonUI = () => BQUICommonUI.Create(scene);
        title.m_UITitle = BQUITitle.Create(scene);
    }

    /// <summary>
    /// The controller, then the four screens inside the shake root, the intro over them, the shared windows,
    /// the tutorial and, made at start-up, the overlay.
    /// </summary>
    private static void BuildMain(Scene scene)
    {
        var controllerNode = new Node(nameof(BQGameMain));
        scene.Root.Add(controllerNode);
        var main = controllerNode.AddComponent<BQGameMain>();
        main.m_Pref_CommonUI = () => BQUICommonUI.Create(scene);

        var screens = UILayers.Get(scene, eUILayer.Screens);
        var shake = new Node("RT_Shake").Fill();
        screens.Add(shake);
        var field = BQUIField.Create(shake);
        FieldServices.Create(scene, field);
        QuestWindows.Attach(scene, field);
        EventWindows.Attach(scene, field);
        AttendWindows.Attach(scene);
        HubPages.Create(scene, field);
        ModeWindows.Attach(scene);
        WarWindows.Attach(scene);
        LabyrinthWindows.Attach(scene);
        BQUIDungeon.Create(shake);
        BQUIArena.Create(shake);
        BQUIWar.Create(shake);
        main.m_RT_Shake = shake;
        BQTutorialIntroManager.Create(screens, UILayers.Get(scene, eUILayer.WindowsAlwaysActive));

        var commonWindow = new Node("UI_CommonWindow").Fill();
        UILayers.Get(scene, eUILayer.Windows).Add(commonWindow.Hidden());
        main.m_UI_CommonWindow = commonWindow;

        field.BindWindows(scene);
        TutorialTargets.Fill(BQTutorialManager.Create(UILayers.Get(scene, eUILayer.Tutorial)), scene);
    }
}
