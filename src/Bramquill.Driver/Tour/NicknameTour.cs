/*
 * Stages the nickname popup in a small scene of its own, without a login or server. `Start`
 * registers and loads that scene with a night backdrop and the popup in it, and each stop then
 * finds the popup through `Popup` and shows it in one of its two modes.
 */
using Bramquill.Client.UI;
using Bramquill.Engine;

namespace Bramquill.Driver.Tour;

/// <summary>The nickname popup, first choice and paid change, over the night sky.</summary>
[TourArea]
public static class NicknameTour
{
    private const string SceneName = "NicknameTour";

    public static IEnumerable<TourStop> Stops()
    {
        yield return new TourStop("BQUIWindow_PopUp_CreateNickname", Start, g =>
        {
            Popup().ShowWindow_CreateNickname();
            // The popup gets some frames to open before the name is typed.
            g.Step(40);
            g.Type("별빛용사");
        });
        yield return new TourStop("BQUIWindow_PopUp_CreateNickname-change", Start, _ => Popup().ShowWindow_ChangeNickname());
    }

    /// <summary>
    /// Relies on the popup's node being named after its type.
    /// </summary>
    private static BQUIWindow_PopUp_CreateNickname Popup() =>
        SceneManager.Active!.Root.FindDeep(nameof(BQUIWindow_PopUp_CreateNickname))!.GetComponent<BQUIWindow_PopUp_CreateNickname>()!;

    private static HeadlessGame Start() => HeadlessGame.Start(() =>
    {
        // Registration has to come before `LoadScene`, which finds the scene by this name.
        SceneManager.Register(SceneName, scene =>
        {
            var sky = Build.Picture("art/title/backdrop", "Image_Sky", nativeSize: false).Fill();
            UILayers.Get(scene, eUILayer.Screens).Add(Build.Solid(ThemeColors.Night, "Image_Night").Fill(), sky);
            BQUIWindow_PopUp_CreateNickname.Create(UILayers.Get(scene, eUILayer.WindowsAlwaysActive));
            BQUICommonUI.Create(scene).FadeIn_All(Color.black, 0, null);
        });
        SceneManager.LoadScene(SceneName);
    });
}
