using static Bramquill.Client.Records.BQServerDataType_ModelData;

namespace Bramquill.Client.Modes;

/// <summary>The arena league badge: stars, the race's face and the league's name.</summary>
public sealed partial class BQUIArenaLeague : Component
{
    public const string UnknownName = "?";

    public Image m_Image_Pic = null!;
    public Image[] m_ArrayImage_Stars = [];
    public Label m_Text_LeagueName = null!;

    /// <summary>A league row, or none: then the face and stars hide and the name reads "?".</summary>
    public void ShowArenaLeague(c_league? arenaLeagueModel)
    {
        node.SetActive(true);
        var nStarCount = 0;
        var strName = UnknownName;
        string? strFace = null;
        arenaLeagueModel?.GetLeagueFaceAndName(out nStarCount, out strFace, out strName);
        for (var i = 0; i < m_ArrayImage_Stars.Length; i++)
        {
            m_ArrayImage_Stars[i].node.SetActive(i < nStarCount);
        }

        m_Image_Pic.node.SetActive(strFace != null);
        if (strFace != null)
        {
            m_Image_Pic.sprite = BQUIDatas.Instance?.GetSprite("hero", strFace);
        }

        m_Text_LeagueName.text = strName;
    }

    /// <summary>The face drawn grey (1) or in colour (0), through a copy of its material made once.</summary>
    public Material GrayMaterial(ref Material? copy)
    {
        copy ??= new Material(m_Image_Pic.material ?? new Material(Material.Greyscale));
        m_Image_Pic.material = copy;
        return copy;
    }
}
