/*
 * Lists stops for the hero detail, its growth and equipment panels, the reinforce popup and the
 * separate hero-detail popup. Stop starts a veteran game with a fixed seed, opens the detail of
 * the hero named by Hakken, runs the stage and then steps until things are quiet. Stages therefore
 * begin with the detail open and tap from there. Card numbers and expected texts are literals tied
 * to that starting account, so changing the seed or the account can break them.
 */
using Bramquill.Client.Field;
using Bramquill.Client.Net;
using Bramquill.Client.State;
using Bramquill.Client.UI;

namespace Bramquill.Driver.Tour;

/// <summary>The hero detail with its panels and sheets, the reinforce popup in its modes and its hammer, and the hero-detail popup, on a veteran.</summary>
[TourArea]
public static class GrowthTour
{
    /// <summary>
    /// Tapped as on-screen text by Stop, so it must match the hero's label exactly.
    /// </summary>
    private const string Hakken = "불멸의 군주 하켄";

    public static IEnumerable<TourStop> Stops()
    {
        // Nothing to do here, as Stop has already opened the detail.
        yield return Stop("BQUIWindow_Field_Hero_Detail", _ => { });
        yield return Stop("BQUIWindow_Field_Hero_Detail-growth", g => g.Tap("성장"));
        yield return Stop("BQUIWindow_Field_Hero_Detail_Growth_Evolve", g => g.Tap("Button_Evolve"));
        yield return Stop("BQUIWindow_Field_Hero_Detail_Growth_Evolve_Select", g =>
        {
            g.Tap("Button_Evolve");
            g.Tap("Card_Ingredient_3");
        });
        yield return Stop("BQUIWindow_Field_Hero_Detail_Growth_Evolve-picked", g =>
        {
            // Each ingredient slot is tapped first to open its choice, then a card is picked for
            // it: slot 3 takes card 0002 and slot 4 takes card 0000.
            g.Tap("Button_Evolve");
            g.Tap("Card_Ingredient_3");
            g.Tap("Card_Select_0002");
            g.Tap("Card_Ingredient_4");
            g.Tap("Card_Select_0000");
        });
        yield return Stop("BQUIWindow_Field_Hero_Detail_Growth_Evolve_Result", g =>
        {
            g.Tap("Button_Evolve");
            g.Tap("Card_Ingredient_3");
            g.Tap("Card_Select_0002");
            g.Tap("Card_Ingredient_4");
            g.Tap("Card_Select_0000");
            // The same button name as the first tap: that one opened the panel, this one starts
            // the evolution once both ingredients are picked.
            g.Tap("Button_Evolve");
            g.Expect("진화 성공!");
        });
        yield return Stop("BQUIWindow_Field_Hero_Detail_Growth_SkillPowerUp", g => g.Tap("Button_SkillPowerUp"));
        yield return Stop("BQUIWindow_Field_Hero_Detail_Growth_SKillPowerUp_Result", g =>
        {
            g.Tap("Button_SkillPowerUp");
            // Differs from the name above only in letter case: the first button opens the panel,
            // this one performs the power-up.
            g.Tap("Button_skillpowerup");
            g.Expect("대지 가르기 Lv.4");
        });
        yield return Stop("BQUIWindow_Field_Hero_Detail_Inventory_EquipmentChange", g => g.Tap("Button_WEAPON"));
        yield return Stop("BQUIWindow_FieldPopUp_EquipmentReinforce", g =>
        {
            g.Tap("Button_WEAPON");
            g.Step(5);
            // Tapped by position through the worn item's row, because the rows of other equipment
            // have a reinforce button of their own.
            g.TapAt(HeadlessGame.CenterOf(Detail.m_UI_Inventory.m_EquipmentChange.m_EquipChange_Current.m_Button_Reinforce.node));
            g.Expect("강화 성공 확률");
        });
        yield return Stop("BQUIWindow_FieldPopUp_EquipmentReinforce-transcend", g =>
        {
            g.Tap("Button_WEAPON");
            g.Step(5);
            // Inactive rows are passed over, and First throws if none is active. The first active
            // row must hold a piece whose popup shows the transcend odds expected below.
            var row = Detail.m_UI_Inventory.m_EquipmentChange.m_listOthers.First(r => r.node.activeSelf);
            g.TapAt(HeadlessGame.CenterOf(row.m_Button_Reinforce.node));
            g.Expect("초월강화 성공 확률");
        });
        yield return Stop("BQUIWindow_FieldPopUp_EquipmentReinforce_Result", g =>
        {
            g.Tap("Button_WEAPON");
            g.Step(5);
            g.TapAt(HeadlessGame.CenterOf(Detail.m_UI_Inventory.m_EquipmentChange.m_EquipChange_Current.m_Button_Reinforce.node));
            g.Expect("강화 성공 확률");
            g.Tap("Button_safereinforce");
            // The safe reinforcement asks for confirmation first; the plain one in the succeeded
            // stop goes straight to the hammer.
            g.Tap(BQUIMessageBox.DefaultOk);
            g.Expect("강화 중...");
            g.Step(40);
        });
        yield return Stop("BQUIWindow_FieldPopUp_EquipmentReinforce-help", g =>
        {
            OpenWornWeapon(g);
            g.Tap("btn_help");
            g.Expect(BQUIWindow_FieldPopUp_EquipmentReinforce.HelpTitle);
        });
        yield return Stop("BQUIWindow_FieldPopUp_EquipmentReinforce_Result-succeeded", g =>
        {
            g.Tap("Button_WEAPON");
            g.Step(5);
            // Looks for a piece below +3, so +2 qualifies and +3 does not, to get the 100% chance
            // expected below. Testing activeSelf first keeps the equipment of inactive rows from
            // being read.
            var sure = Detail.m_UI_Inventory.m_EquipmentChange.m_listOthers.First(r => r.node.activeSelf && r.m_equipment!.reinforce < 3);
            g.TapAt(HeadlessGame.CenterOf(sure.m_Button_Reinforce.node));
            g.Expect("강화 성공 확률 100%");
            g.Tap("Button_reinforce");
            g.Expect("강화 중...");
            // Skipped only after the hammer's text has appeared, since the button belongs to that
            // stage of the popup.
            g.Tap("Button_skip");
            g.Expect("강화 성공!");
        });
        foreach (var (outcome, words) in new[] { ("failed", "강화 실패"), ("destroyed", "장비 파괴") })
        {
            // The server decides the outcome; the panel is shown each way over the worn weapon.
            yield return Stop("BQUIWindow_FieldPopUp_EquipmentReinforce_Result-" + outcome, g =>
            {
                // The popup must be open on the worn weapon first, because its m_equipment is
                // handed to the result panel below.
                OpenWornWeapon(g);
                var popup = BQUIField.Instance!.m_Window_EquipmentReinforce!;
                popup.m_Win_Result.SetEquipment(popup, popup.m_equipment!);
                // Anything other than "failed" takes the destroyed branch, so a third outcome
                // added to the list would need a case here.
                if (outcome == "failed")
                {
                    popup.m_Win_Result.ShowFailed();
                }
                else
                {
                    popup.m_Win_Result.ShowDestroyed(120);
                }

                // Skips the hammer, then allows 70 steps before the outcome's words are looked
                // for.
                g.Tap("Button_skip");
                g.Step(70);
                g.Expect(words);
            });
        }

        yield return Stop("BQUIWindow_FieldPopUp_HeroDetail-statHelp", g =>
        {
            // Shown directly from a hero model, so the hero need not be owned; model 41 must
            // exist.
            BQUIField.Instance!.m_Window_HeroDetail!.ShowWindow_HeroDetail(BQGameData.Instance.ModelData.FindHeroModel(41)!, null);
            g.Step(30);
            g.Tap("btn_help_stat");
            g.Step(30);
        });
        yield return Stop("BQUIWindow_FieldPopUp_HeroDetail", g =>
        {
            BQUIField.Instance!.m_Window_HeroDetail!.ShowWindow_HeroDetail(BQGameData.Instance.ModelData.FindHeroModel(41)!, null);
            g.Step(30);
        });
        yield return Stop("BQUIWindow_FieldPopUp_HeroDetail-oneSkill", g =>
        {
            // The same popup as the stop before, with model 20 in place of 41.
            BQUIField.Instance!.m_Window_HeroDetail!.ShowWindow_HeroDetail(BQGameData.Instance.ModelData.FindHeroModel(20)!, null);
            g.Step(30);
        });
    }

    private static void OpenWornWeapon(HeadlessGame g)
    {
        g.Tap("Button_WEAPON");
        g.Step(5);
        g.TapAt(HeadlessGame.CenterOf(Detail.m_UI_Inventory.m_EquipmentChange.m_EquipChange_Current.m_Button_Reinforce.node));
        g.Expect("강화 성공 확률");
    }

    /// <summary>
    /// Looked up afresh on each use. It needs the hero window to exist, and the cast throws if its
    /// detail is of another type.
    /// </summary>
    private static BQUIWindow_Field_Hero_Detail Detail => (BQUIWindow_Field_Hero_Detail)BQUIWindow_Field_Hero.Instance!.m_HeroDetail!;

    /// <summary>A veteran in the field with the detail of its first warrior open, then <paramref name="stage"/>.</summary>
    private static TourStop Stop(string name, Action<HeadlessGame> stage) => new(name, () => VeteranTour.Start("growth", seed: 3), g =>
    {
        VeteranTour.ReachField(g);
        g.Tap("Button_MainTab_hero");
        // The hero list must come to rest before the name is tapped, or the tap could miss a label
        // still moving.
        g.StepUntilQuiet();
        g.Step(30);
        g.Tap(Hakken);
        g.Step(20);
        stage(g);
        // Steps also run after the stage, so a stage cannot hold the screen at an exact moment of
        // an animation.
        g.StepUntilQuiet();
        g.Step(10);
    });
}
