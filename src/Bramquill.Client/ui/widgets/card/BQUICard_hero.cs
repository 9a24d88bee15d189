/*
 * Draws one hero card from whichever kind of record it is given. The main SetCard methods choose
 * the filled or empty group, store or clear the bound record, and call setCard_Hero_id for what
 * the model decides: portrait, name, class, stars and background. SetEvolveFrame comes after it,
 * because it needs the model's job and, for a card without an evolve degree, overrides the
 * background. Cards are refilled in place, so a setter must also undo what an earlier one left
 * behind. Sprites and frame colours come from BQUIDatas, and parts a layout lacks stay null and
 * are skipped.
 */
using System.Globalization;
using Bramquill.Engine;
using HeroModel = Bramquill.Client.Records.BQServerDataType_ModelData.c_hero;
using OwnedHero = Bramquill.Client.Records.BQServerDataType_PlayerData.c_hero;
using RunHero = Bramquill.Client.Records.BQServerDataType_DungeonData.c_run_hero;

namespace Bramquill.Client.UI;

/// <summary>
/// The hero card of every list and picker: an owned hero, a run's copy, a bare model, an evolve ingredient or an
/// empty place. Every part is optional, so one class serves the large and the small layouts; the card keeps the
/// record it shows for the screen to read back on a tap.
/// </summary>
public sealed partial class BQUICard_hero : Component
{
    private static readonly Color MissingIngredient = new(0.2f, 0.2f, 0.2f, 1);

    public Node? m_GO_Exist;
    public Node? m_GO_Empty;
    public TBXButton? m_Button;
    public Image? m_Image_pic;
    public Image? m_Image_frame;
    public Image? m_Image_frame_bg;
    public Image? m_Image_frame_cover;
    public Image? m_Image_bg;
    public Label? m_Text_name;
    public Label? m_Text_enhance;
    public Image? m_Image_job;
    /// <summary>
    /// Filled from the left: a grade of 3 shows indexes 0 to 2, and a grade above the length shows
    /// them all.
    /// </summary>
    public Image?[] m_Array_Image_grade = [];
    public Label? m_Text_Evolve;
    public Image? m_Image_evolve_icon;
    public Image? m_Image_New;
    public Image? m_Image_Partied;
    public Image? m_Image_Partied2;
    public Image? m_Image_Partied3;
    public Image? m_Image_Partied4;
    public object?[] m_Array_UserData = new object?[4];
    /// <summary>
    /// SetCard_Hero fills this and nulls the run record, and SetCard_RunHero does the reverse, so a
    /// tap finds one of the two.
    /// </summary>
    public OwnedHero? m_heroData;
    public RunHero? m_runHeroData;
    /// <summary>
    /// Written by setCard_Hero_id even when no model has the id; ClearData leaves it as it is.
    /// </summary>
    public int m_heroId;
    /// <summary>
    /// This card's own copy of the portrait material, made on the first SetColorful that finds a
    /// greyscale one.
    /// </summary>
    public Material? m_grayMaterial;

    public OwnedHero? HeroData => m_heroData;

    public RunHero? RunHeroData => m_runHeroData;

    public int HeroId => m_heroId;

    private static BQGameData Data => BQGameData.Instance;

    public void ClearData()
    {
        m_heroData = null;
        m_runHeroData = null;
    }

    public void SetButtonEnable(bool bEnable) => m_Button?.SetButtonEnableDisable(bEnable);

    public void SetCard_Hero(OwnedHero heroData)
    {
        ShowGroups(exist: true);
        SetActive(m_Image_New, Data.ClientConfig.GetPlayerData().m_List_newHeroes.Contains(heroData.hero_id));
        m_heroData = heroData;
        m_runHeroData = null;
        SetText(m_Text_enhance, Level(heroData.enhance));
        var model = setCard_Hero_id(heroData.hero_id);
        // An unknown hero has no model, so the title is then built from an empty job.
        SetEvolveFrame(heroData.evolve, model?.GetJobString() ?? string.Empty);
        SetButtonEnable(true);
    }

    public void SetCard_RunHero(RunHero runHeroData)
    {
        ShowGroups(exist: true);
        // A run's copy never carries the new mark, which SetCard_Hero may have left showing on a
        // reused card.
        SetActive(m_Image_New, false);
        m_runHeroData = runHeroData;
        m_heroData = null;
        SetText(m_Text_enhance, Level(runHeroData.enhance));
        var model = setCard_Hero_id(runHeroData.hero_id);
        SetEvolveFrame(runHeroData.evolve, model?.GetJobString() ?? string.Empty);
        SetButtonEnable(true);
    }

    /// <summary>A model as a fresh hero; the groups, the bindings and the button stay as they are.</summary>
    public void SetCard_HeroData(HeroModel heroData)
    {
        SetText(m_Text_enhance, "Lv.1");
        SetActive(m_Image_New, false);
        setCard_Hero_id(heroData.id);
        SetEvolveFrame(0, heroData.GetJobString());
    }

    public void SetCard_Hero_id(int hero_id)
    {
        ShowGroups(exist: true);
        SetActive(m_Image_New, false);
        ClearData();
        SetText(m_Text_enhance, string.Empty);
        setCard_Hero_id(hero_id);
        // Passing -1 means no evolve degree: the title and icon go, and the background returns to
        // grade 1 whatever the model's grade.
        SetEvolveFrame(-1, string.Empty);
        SetButtonEnable(true);
    }

    public void SetCard_Hero_empty()
    {
        ShowGroups(exist: false);
        SetActive(m_Image_New, false);
        ClearData();
        // The other setters that choose a group enable the button again, so an emptied card
        // becomes tappable once refilled.
        SetButtonEnable(false);
    }

    /// <summary>A required evolve ingredient: dark when the player lacks that hero, with the required stars.</summary>
    public void SetCard_EvolveIngredient_Hero_id(int hero_id, int nGrade)
    {
        ShowGroups(exist: true);
        SetActive(m_Image_New, false);
        ClearData();
        SetText(m_Text_enhance, string.Empty);
        if (Data.ModelData.FindHeroModel(hero_id) != null)
        {
            // Shown again because an earlier unknown ingredient may have hidden the portrait on
            // this card.
            SetActive(m_Image_pic, true);
            setCard_Hero_id(hero_id);
            if (m_Image_pic != null)
            {
                // Has to follow setCard_Hero_id, which sets the portrait white and would wipe out
                // the dark tint.
                m_Image_pic.color = Data.PlayerData.FindHero(hero_id) != null ? Color.white : MissingIngredient;
            }
        }
        else
        {
            SetActive(m_Image_pic, false);
            // The filled group stays on as well, so the stars of the requirement still show beside
            // the empty mark.
            m_GO_Empty?.SetActive(true);
        }

        // Runs after setCard_Hero_id so that the required grade replaces the stars of the model's
        // own grade.
        for (var i = 0; i < m_Array_Image_grade.Length; i++)
        {
            SetActive(m_Array_Image_grade[i], i < nGrade);
        }

        SetBackground(1);
        SetEvolveFrame(-1, string.Empty);
        SetButtonEnable(true);
    }

    public void SetEvolveFrame(int nEvolve, string strJob)
    {
        // A negative degree takes the first evolve colour; white is used when no holder is live.
        var color = BQUIDatas.Instance?.GetColorEvolveDegree(nEvolve) ?? Color.white;
        foreach (var frame in new[] { m_Image_frame, m_Image_frame_bg, m_Image_frame_cover })
        {
            if (frame != null)
            {
                frame.color = color;
            }
        }

        // Negative is "no degree", unlike 0, which is an unevolved hero that keeps its job title
        // and two-line plate and lacks just the icon.
        if (nEvolve < 0)
        {
            SetText(m_Text_Evolve, string.Empty);
            FitPlate(twoLines: false);
            SetActive(m_Image_evolve_icon, false);
            SetBackground(1);
            return;
        }

        var prefix = GetEvolvePrefix(nEvolve);
        // The space belongs to the prefix, so degree 0 shows the job alone with no leading gap.
        SetText(m_Text_Evolve, string.Format(CultureInfo.InvariantCulture, "{0}{1}", prefix.Length > 0 ? prefix + " " : prefix, strJob));
        FitPlate(twoLines: true);
        if (m_Text_Evolve != null)
        {
            m_Text_Evolve.color = color;
        }

        SetActive(m_Image_evolve_icon, nEvolve != 0);
        if (nEvolve != 0)
        {
            // Icon numbers run one ahead of the degree: degree 1 asks for evolve_grade_02.
            SetPicture(m_Image_evolve_icon, Sprite("ui", string.Format(CultureInfo.InvariantCulture, "evolve_grade_{0:00}", nEvolve + 1)));
        }
    }

    public static string GetEvolvePrefix(int nEvolve) => nEvolve switch
    {
        1 => "상급",
        2 => "정예",
        3 => "마스터",
        4 => "전설",
        _ => string.Empty,
    };

    /// <summary>Greys the portrait (false) or shows it in colour; only a portrait on the greyscale material greys.</summary>
    public void SetColorful(bool bColorful)
    {
        if (m_Image_pic?.material is not { name: Material.Greyscale } material)
        {
            return;
        }

        if (m_grayMaterial == null)
        {
            // The layouts share one static material, so setting the progress on it directly would
            // grey other cards too.
            m_grayMaterial = new Material(material);
            m_Image_pic.material = m_grayMaterial;
        }

        m_grayMaterial.SetFloat(Material.Progress, bColorful ? 0 : 1);
    }

    /// <summary>
    /// Returns the model so that callers can read its job for SetEvolveFrame, or null after
    /// blanking what the previous hero left.
    /// </summary>
    private HeroModel? setCard_Hero_id(int hero_id)
    {
        m_heroId = hero_id;
        var model = Data.ModelData.FindHeroModel(hero_id);
        if (model == null)
        {
            SetPicture(m_Image_pic, null);
            SetText(m_Text_name, string.Empty);
            SetPicture(m_Image_job, null);
            foreach (var star in m_Array_Image_grade)
            {
                SetActive(star, false);
            }

            SetBackground(1);
            return null;
        }

        SetPicture(m_Image_pic, Sprite("hero", model.image));
        if (m_Image_pic != null)
        {
            m_Image_pic.color = Color.white;
        }

        SetText(m_Text_name, model.name);
        SetPicture(m_Image_job, Sprite("ui", "icon_class_" + model.job));
        for (var i = 0; i < m_Array_Image_grade.Length; i++)
        {
            SetActive(m_Array_Image_grade[i], i < model.grade);
        }

        SetBackground(model.grade);
        return model;
    }

    private void SetBackground(int grade)
    {
        // The 0 is fixed text, not padding: grade 3 gives box_gradient_03, so the names fit
        // single-digit grades.
        SetPicture(m_Image_bg, Sprite("ui", "box_gradient_0" + grade.ToString(CultureInfo.InvariantCulture)));
    }

    private void ShowGroups(bool exist)
    {
        m_GO_Exist?.SetActive(exist);
        m_GO_Empty?.SetActive(!exist);
    }

    private static Sprite? Sprite(string type, string name) => BQUIDatas.Instance?.GetSprite(type, name);

    private static string Level(int enhance) => string.Format(CultureInfo.InvariantCulture, "Lv.{0}", enhance);

    /// <summary>A picture at full alpha, or none and transparent: a missing picture never shows as a blank box.</summary>
    private static void SetPicture(Image? image, Sprite? sprite)
    {
        if (image == null)
        {
            return;
        }

        image.sprite = sprite;
        // Changes alpha alone, so a tint already on the image survives a change of picture.
        image.color = image.color.WithAlpha(sprite != null ? 1 : 0);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.text = text;
        }
    }

    /// <summary>
    /// Switches the whole node, so whatever hangs under the part goes with it.
    /// </summary>
    private static void SetActive(Component? part, bool active) => part?.node.SetActive(active);
}
