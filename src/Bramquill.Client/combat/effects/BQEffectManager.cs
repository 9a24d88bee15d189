using System.Globalization;
using System.Numerics;

namespace Bramquill.Client.Combat;

/// <summary>
/// The scene's pool of short effects fired at world positions: named particles, damage and heal digits,
/// floating words, buff trails and flip-books. A finished effect deactivates itself and is handed out again;
/// none is ever destroyed, so the pool grows to the most of a kind in flight at once.
/// </summary>
public sealed partial class BQEffectManager : Component
{
    /// <summary>The size of a blow's effect on a combatant that asks for a small one.</summary>
    public const float SmallHurtScale = 0.5f;

    private static BQEffectManager? m_instance;
    private bool setUp;

    public BQEffect_sprite m_SpriteEffect = null!;
    public BQEffect_number m_NumberEffect = null!;
    public BQEffect_text m_TextEffect = null!;
    public Node m_GO_particle = null!;
    public BQEffect_bufftrail m_BuffTrail = null!;
    public List<BQEffect_sprite> m_listEffect_sprite = [];
    public List<BQEffect_number> m_listEffect_number = [];
    public List<BQEffect_text> m_listEffect_text = [];
    public Dictionary<string, BQEffect_particle> m_dictParticleEffect_org = [];
    public Dictionary<string, List<BQEffect_particle>> m_dictParticleEffect_list = [];
    public List<BQEffect_bufftrail> m_listBuffTrail = [];

    /// <summary>The newest pool; a later pool replaces an earlier one.</summary>
    public static BQEffectManager? Instance => m_instance == null ? null : m_instance;

    protected override void Construct() => m_instance = this;

    protected override void Start() => SetUp();

    /// <summary>
    /// Hidden with its screen, or handed back to a screen that is hidden, the pool ends what is in flight: an
    /// effect held mid-life would otherwise go on where it stopped the next time the screen shows, the last
    /// fight's numbers over a new room.
    /// </summary>
    protected override void OnDisable()
    {
        Stop(m_listEffect_number, e => e.IsPlaying, e => e.StopEffect());
        Stop(m_listEffect_text, e => e.IsPlaying, e => e.StopEffect());
        Stop(m_listEffect_sprite, e => e.IsPlaying, e => e.StopEffect());
        Stop(m_listBuffTrail, e => e.IsPlaying, e => e.StopEffect());
        Stop(m_dictParticleEffect_list.Values.SelectMany(l => l), e => e.IsPlaying, e => e.StopEffect());
    }

    /// <summary>Stops each effect in flight; on the way out of a scene the effects may be gone before the pool.</summary>
    private static void Stop<T>(IEnumerable<T> effects, Func<T, bool> playing, Action<T> stop)
        where T : Component
    {
        foreach (var e in effects)
        {
            if (!e.IsDestroyed && playing(e))
            {
                stop(e);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_instance, this))
        {
            m_instance = null;
        }
    }

    /// <summary>Stops the templates and registers each particle template under its name, the first of a name winning.</summary>
    public void SetUp()
    {
        if (setUp)
        {
            return;
        }

        setUp = true;
        m_SpriteEffect.StopEffect();
        m_NumberEffect.StopEffect();
        m_TextEffect.StopEffect();
        m_BuffTrail.StopEffect();
        foreach (var p in m_GO_particle.GetComponentsInChildren<BQEffect_particle>(true))
        {
            if (m_dictParticleEffect_org.ContainsKey(p.m_EffectName))
            {
                Debug.LogError("ArrayParticleEffect same effectname : " + p.m_EffectName);
                continue;
            }

            m_dictParticleEffect_org[p.m_EffectName] = p;
            m_dictParticleEffect_list[p.m_EffectName] = [];
        }
    }

    public BQEffect_particle? getParticleEffect(string name)
    {
        SetUp();
        if (!m_dictParticleEffect_list.TryGetValue(name, out var list))
        {
            Debug.LogError("getParticleEffect error - effectname not found : " + name);
            return null;
        }

        var idle = list.Find(p => !p.IsPlaying);
        if (idle != null)
        {
            return idle;
        }

        var template = m_dictParticleEffect_org[name];
        var clone = CloneOf(template, template.name + string.Create(CultureInfo.InvariantCulture, $"_{list.Count:0000}"));
        list.Add(clone);
        return clone;
    }

    public BQEffect_number getNumberEffect() => Idle(m_listEffect_number, m_NumberEffect, e => e.IsPlaying);

    public BQEffect_text getTextEffect() => Idle(m_listEffect_text, m_TextEffect, e => e.IsPlaying);

    public BQEffect_bufftrail getBuffTrailEffect() => Idle(m_listBuffTrail, m_BuffTrail, e => e.IsPlaying);

    public BQEffect_sprite getSpriteEffect() => Idle(m_listEffect_sprite, m_SpriteEffect, e => e.IsPlaying);

    public void StartEffect_particle(string name, Vector3 worldPosition) => getParticleEffect(name)?.StartEffect(worldPosition);

    public void StartEffect_attack_particle(string name, Vector3 worldPosition, bool small)
    {
        if (getParticleEffect(name) is { } effect)
        {
            effect.StartEffect(worldPosition);
            var s = small ? SmallHurtScale : 1f;
            effect.node.localScale = new Vector3(s, s, s);
        }
    }

    public void StartEffect_text(Vector3 worldPosition, string text, int fontSize, Color color, float riseSpeed, float delay)
    {
        var effect = getTextEffect();
        effect.StartEffect(ToLocal(effect, worldPosition), text, fontSize, color, false, riseSpeed, delay);
        effect.KeepInside();
    }

    public void StartEffect_buffTrail(Node start, Node end, Color color, float fDurationMove, float fDurationFlash) =>
        getBuffTrailEffect().StartTrail(start, end, color, fDurationMove, fDurationFlash);

    public void StartEffect_sprite(Vector3 worldPosition, IReadOnlyList<Sprite?> sprites, bool randomFlip, bool randomRotate) =>
        getSpriteEffect().StartEffect(worldPosition, sprites, randomFlip, randomRotate);

    private T Idle<T>(List<T> list, T template, Func<T, bool> playing)
        where T : Component
    {
        SetUp();
        var idle = list.Find(e => !playing(e));
        if (idle != null)
        {
            return idle;
        }

        var name = template.name.Length >= 4 ? template.name[..^4] : template.name;
        var clone = CloneOf(template, name + list.Count.ToString("0000", CultureInfo.InvariantCulture));
        list.Add(clone);
        return clone;
    }

    private static T CloneOf<T>(T template, string name)
        where T : Component
    {
        var world = template.node.position;
        var clone = Objects.Instantiate(template, template.node.Parent);
        clone.node.name = name;
        clone.node.position = world;
        return clone;
    }

    private static Vector3 ToLocal(Component effect, Vector3 worldPosition) =>
        effect.node.Parent?.InverseTransformPoint(worldPosition) ?? worldPosition;
}
