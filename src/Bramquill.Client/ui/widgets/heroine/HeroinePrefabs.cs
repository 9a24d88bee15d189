using Bramquill.Engine;

namespace Bramquill.Client.UI;

/// <summary>
/// The heroines' art objects, by the names the script viewer and the heroine windows load them under
/// ("HeroinePrefab/heroine_0001"): the half-length picture with its sparkles, made from the shipped art.
/// </summary>
public static class HeroinePrefabs
{
    public const string Folder = "HeroinePrefab/";

    public const float Width = 560;
    public const float Height = 1000;

    /// <summary>The template of that name, or none when the art does not ship it.</summary>
    public static Node? Load(string strPrefabName)
    {
        var key = Folder + strPrefabName;
        var art = "art/" + key;
        if (!Resources.Exists(key) && Resources.Exists(art))
        {
            Resources.RegisterPrefab(key, () => Make(art));
        }

        return Resources.LoadPrefab(key);
    }

    private static Node Make(string art)
    {
        var root = new Node("Heroine");
        root.SetSize(Width, Height);
        var setting = root.AddComponent<BQUIHeroineImage_prefSetting>();
        var picture = Build.Picture(art, "Picture", nativeSize: false).Fill();
        var image = picture.GetComponent<Image>()!;
        image.preserveAspect = true;
        image.raycastTarget = false;
        var sparkles = new Node("Particle").Anchor(0.5f, 0.55f);
        var ps = sparkles.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.duration = 2;
        ps.rateOverTime = 6;
        ps.lifetime = new System.Numerics.Vector2(1.2f, 2.2f);
        ps.speed = new System.Numerics.Vector2(10, 30);
        ps.angle = new System.Numerics.Vector2(60, 120);
        ps.size = new System.Numerics.Vector2(8, 16);
        ps.spawnRadius = 260;
        ps.color = new Color(1, 0.92f, 0.7f, 0.9f);
        root.Add(picture, sparkles);
        setting.m_SR_main = image;
        setting.m_GO_particle = sparkles;
        return root;
    }
}
