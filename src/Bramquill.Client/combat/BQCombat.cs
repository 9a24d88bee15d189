/*
 * Update passes each frame's time to the handler of the current state: start goes on to combat,
 * combat hands the log's groups one by one to m_action, and end stays until doFinishCombat is
 * called. Both sides' views must be filled in before NewCombat_start, which cuts the log into
 * groups, readies m_action and the effects, and enters start. m_action works on the same two view
 * lists, so both classes find a view by its side and slot. doFinishCombat drops the log and makes
 * the completion call.
 */
using static Bramquill.Client.Records.BQServerDataType_CombatData;

namespace Bramquill.Client.Combat;

/// <summary>
/// Replays one server combat log on two lists of views: a state machine with a log clock and a real clock,
/// the log cut into groups started at their logged times, skip, pause, and exactly one completion call.
/// The dungeon, arena and war kinds dress it through the virtual hooks.
/// </summary>
public partial class BQCombat : Component
{
    public delegate void combatDelegate();

    public enum eState
    {
        none = 0,
        start = 1,
        combat = 2,
        end = 3,
    }

    public const float SHOW_SKIPBUTTON_TIME = 3.0f;

    private static readonly List<c_combat_object> NoCombatants = [];

    public BQCombatAction m_action = new();
    public List<IBQCombatObject> m_listObject_side1 = [];
    public List<IBQCombatObject> m_listObject_side2 = [];
    public combatDelegate? m_delegateCombatFinished;
    public c_combat? m_currentCombat;
    /// <summary>
    /// Time on the log's own scale, in the unit of an action's t; it stands still while a group
    /// plays and is set to the group's t when one starts.
    /// </summary>
    public float m_fCurrentCombat_currentTime;
    /// <summary>
    /// Runs through playing groups too, but not through a pause; it decides when the skip button
    /// appears.
    /// </summary>
    public float m_fCurrentCombat_currentRealTime;
    public List<List<c_combat_action>> m_listCombatActionSeq = [];
    /// <summary>
    /// The next group to start, not the one playing; it equals the list's Count once the last group
    /// has started.
    /// </summary>
    public int m_nCurrentCombatSeqIdx;
    public eState m_state = eState.none;
    public bool m_bPause;

    public eState CombatState => m_state;

    /// <summary>True while the battle owns the back key (starting or fighting).</summary>
    public bool IsRunning => m_state is eState.start or eState.combat;

    public Color ColorHeal => m_action.ColorHeal;

    public void NewCombat_init_side1(IEnumerable<IBQCombatObject> views) => Fill(m_listObject_side1, views);

    public void NewCombat_init_side2(IEnumerable<IBQCombatObject> views) => Fill(m_listObject_side2, views);

    public void NewCombat_start(c_combat combatData, combatDelegate? delegateCombatFinished)
    {
        // A null log is refused before any field changes, so a running fight is left as it was.
        ArgumentNullException.ThrowIfNull(combatData);
        m_delegateCombatFinished = delegateCombatFinished;
        m_currentCombat = combatData;
        m_fCurrentCombat_currentTime = 0;
        m_fCurrentCombat_currentRealTime = 0;
        // Reads m_currentCombat, so the log has to be stored before this call.
        makeCombatAictionSeqList();
        m_nCurrentCombatSeqIdx = 0;
        m_action.InitNewCombat(m_listObject_side1, m_listObject_side2);
        PrepareEffects();
        onNewCombat_start();
        m_state = eState.start;
        m_bPause = false;
        initState_start();
    }

    /// <summary>
    /// Sets the state before its entry hook runs, so a hook that reads CombatState sees the new
    /// one. Entering start or end lifts a pause, entering combat keeps it, and none has no entry
    /// step.
    /// </summary>
    public void setState(eState newState)
    {
        m_state = newState;
        switch (newState)
        {
            case eState.start:
                m_bPause = false;
                initState_start();
                break;
            case eState.combat:
                initState_combat();
                break;
            case eState.end:
                m_bPause = false;
                initState_end();
                break;
        }
    }

    public void initState_start()
    {
        initCombatObjects();
        onInitState_start();
    }

    public void initState_combat() => onInitState_combat();

    public void initState_end() => onInitState_end();

    /// <summary>Next group 0, both clocks 0, and every log combatant's view initialised.</summary>
    public void initCombatObjects()
    {
        m_nCurrentCombatSeqIdx = 0;
        m_fCurrentCombat_currentTime = 0;
        m_fCurrentCombat_currentRealTime = 0;
        if (m_currentCombat == null)
        {
            return;
        }

        foreach (var o in m_currentCombat.combat_object)
        {
            var list = o.side == 1 ? m_listObject_side1 : m_listObject_side2;
            // Maps a slot to a place in a row of four: slot 1 gives 0, slot 4 gives 3, slot 6
            // gives 5 % 4 = 1. C# keeps the sign in a remainder, so slot 0 would give -1; adding 4
            // and taking the remainder again makes it 3.
            var index = (((o.slot - 1) % 4) + 4) % 4;
            // A row may hold fewer than four views; a log combatant without one is passed over.
            if (index < list.Count)
            {
                list[index].CombatObject_initialize(o.max_hp, o.start_hp, o.delay, o.slot);
            }
        }
    }

    /// <summary>
    /// Null when no view has the slot, so callers need a null check.
    /// </summary>
    public IBQCombatObject? getCombatObject(int side, int slot)
    {
        foreach (var view in side == 2 ? m_listObject_side2 : m_listObject_side1)
        {
            if (view.CombatObject_getSlot() == slot)
            {
                return view;
            }
        }

        return null;
    }

    public void doFinishCombat()
    {
        onFinishCombat();
        if (m_currentCombat != null)
        {
            // getCombatObject reads every side but 2 as side 1, so without this filter a combatant
            // of another side could end a side 1 view's fight.
            foreach (var o in m_currentCombat.combat_object.Where(o => o.side is 1 or 2))
            {
                getCombatObject(o.side, o.slot)?.CombatObject_onCombatFinished();
            }
        }

        m_state = eState.none;
        m_action.CombatFinished();
        m_currentCombat = null;
        var callback = m_delegateCombatFinished;
        // Cleared before the call, so a second doFinishCombat can't report twice, and a callback
        // that starts the next fight keeps the delegate it sets there.
        m_delegateCombatFinished = null;
        callback?.Invoke();
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        switch (m_state)
        {
            case eState.start: onTick_start(dt); break;
            case eState.combat: onTick_combat(dt); break;
            case eState.end: onTick_end(dt); break;
        }
    }

    /// <summary>
    /// Refills the list in place, so whoever holds the list sees the new views. The views must not
    /// come from that same list, which Clear empties first.
    /// </summary>
    private static void Fill(List<IBQCombatObject> list, IEnumerable<IBQCombatObject> views)
    {
        list.Clear();
        list.AddRange(views);
    }

    /// <summary>Groups: each maximal run of consecutive actions with one seq.</summary>
    private void makeCombatAictionSeqList() => m_listCombatActionSeq = m_currentCombat?.GetActionGroups() ?? [];
}
