/*
 * Moves one heroine's picture on and off the screen by tweening the parent node that holds it, and
 * keeps the loaded template and its instance as two separate nodes. DoComeIn settles the template,
 * makes a fresh instance and starts the slide; DoGoOut starts the opposite slide and unloads when
 * that ends. unloadLoadedPrefab destroys both nodes and clears the name, so the next DoComeIn has
 * to load again. IsShowing turns true when a slide in finishes and false as soon as a slide out
 * starts.
 */
using System.Numerics;
using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>Holds a heroine's art: loads it by name, slides it in and out from the side and unloads it.</summary>
public sealed class BQUIHeroineImage : Component
{
    public const float TIME_COME_IN = 0.5f;
    public const float DELAYTIME_COME_IN = 0.2f;
    public const float TIME_GO_OUT = 0.1f;
    public const float DELAYTIME_GO_OUT = 0;
    public const float HEROINE_OUT_POSITION_X = 1024;

    public Node? m_RT_PrefabParent;
    public Node? m_Heroine_loadedPref;
    public Node? m_go_Heroine_scene;
    public string m_strHeroinePrefabName = string.Empty;

    public bool IsShowing { get; private set; }

    public string GetCurrentPrefabName() => m_strHeroinePrefabName;

    /// <summary>Loads (or reuses) the art and slides it in from <paramref name="fDirection"/> (−1 left, 1 right).</summary>
    public void DoComeIn(string strPrefabName, float fDirection, bool bVisible, BQUIwindow.windowDelegate? onFinishedComeIn)
    {
        var parent = m_RT_PrefabParent ?? node;
        if (strPrefabName != m_strHeroinePrefabName || m_Heroine_loadedPref == null)
        {
            // A null template also leads here under an unchanged name, so a load that failed is
            // tried again on the next call.
            unloadLoadedPrefab();
            m_strHeroinePrefabName = strPrefabName;
            m_Heroine_loadedPref = HeroinePrefabs.Load(strPrefabName);
        }
        else if (m_go_Heroine_scene != null)
        {
            // The same name keeps its template, and only the old instance goes, to be replaced
            // below.
            Node.Destroy(m_go_Heroine_scene);
        }

        m_go_Heroine_scene = null;
        if (m_Heroine_loadedPref != null)
        {
            var art = Objects.Instantiate(m_Heroine_loadedPref, parent);
            art.anchoredPosition = Vector2.Zero;
            art.localScale = Vector3.One;
            art.SetActive(true);
            if (!bVisible)
            {
                art.GetComponent<BQUIHeroineImage_prefSetting>()?.SetHide();
            }

            m_go_Heroine_scene = art;
        }
        else
        {
            Debug.LogError("Heroine art not found : " + strPrefabName);
        }

        // The parent moves while the art rests at its centre: a direction of -1 starts at x =
        // -1024 and ends at 0. The slide runs even when no art was found, so the callback does not
        // depend on the load.
        var from = new Vector2(fDirection * HEROINE_OUT_POSITION_X, 0);
        parent.anchoredPosition = from;
        TBXTweenManager.Instance.MakeUIAutoMove(parent, from, Vector2.Zero, TIME_COME_IN, DELAYTIME_COME_IN, TBXTween.eInterpType.damping, () =>
        {
            IsShowing = true;
            onFinishedComeIn?.Invoke();
        });
    }

    /// <summary>Slides the art out toward <paramref name="fDirection"/>, then unloads it.</summary>
    public void DoGoOut(float fDirection, BQUIwindow.windowDelegate? onFinishedGoOut)
    {
        IsShowing = false;
        var parent = m_RT_PrefabParent ?? node;
        TBXTweenManager.Instance.MakeUIAutoMove(parent, Vector2.Zero, new Vector2(fDirection * HEROINE_OUT_POSITION_X, 0), TIME_GO_OUT, DELAYTIME_GO_OUT, TBXTween.eInterpType.easeInQuad, () =>
        {
            // Unloading comes before the callback, so a callback that calls DoComeIn does not have
            // its new art destroyed here.
            unloadLoadedPrefab();
            onFinishedGoOut?.Invoke();
        });
    }

    public void EndHeroineImage() => unloadLoadedPrefab();

    public void unloadLoadedPrefab()
    {
        if (m_go_Heroine_scene != null)
        {
            Node.Destroy(m_go_Heroine_scene);
        }

        if (m_Heroine_loadedPref != null)
        {
            Node.Destroy(m_Heroine_loadedPref);
        }

        m_go_Heroine_scene = null;
        m_Heroine_loadedPref = null;
        m_strHeroinePrefabName = string.Empty;
        IsShowing = false;
    }
}
