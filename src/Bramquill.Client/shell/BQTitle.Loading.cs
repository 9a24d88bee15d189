using System.Collections;
using Bramquill.Engine;

namespace Bramquill.Client.Shell;

public sealed partial class BQTitle
{
    /// <summary>The tables fill this share of the loading bar; the main scene's load the rest.</summary>
    public const float ModelShare = 0.9f;
    public const float SceneShare = 0.1f;
    public const float HandOverDelay = 0.5f;

    /// <summary>The loading bar: 90 % for the model tables, 10 % for the main scene's load.</summary>
    public float GetLoadingRatio() => ModelShare * BQGameData.Instance.ModelData.LoadProgress + m_fSceneLoadingProgress;

    private void StartLoading()
    {
        m_bSceneLoadingEnded = false;
        m_fSceneLoadingProgress = 0;
        BQUICommonUI.Instance?.m_Loading.StartLoading(GetLoadingRatio);
        BQGameData.Instance.LoadModelData(() => StartCoroutine(LoadMainScene()));
    }

    /// <summary>Loads the main scene with its activation held, then lets it in after a pause and a fade to black.</summary>
    private IEnumerator LoadMainScene()
    {
        var load = SceneManager.LoadSceneAsync(BQGameMain.SceneName);
        load.allowSceneActivation = false;
        while (!load.isDone)
        {
            m_fSceneLoadingProgress = Math.Clamp(load.progress / 0.9f, 0, SceneShare);
            if (!m_bSceneLoadingEnded && load.progress >= 0.9f)
            {
                m_bSceneLoadingEnded = true;
                TBXTweenManager.Instance.CreateDelay(HandOverDelay, () =>
                {
                    var overlay = BQUICommonUI.Instance;
                    overlay?.m_Loading.EndLoading();
                    overlay?.FadeOut_All(Color.black, ShellTexts.FadeTime, () => load.allowSceneActivation = true);
                });
            }

            yield return null;
        }
    }
}
