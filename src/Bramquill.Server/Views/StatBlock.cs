/*
 * Holds one hero's stats as numbers under the client's key names. A block starts with every key at
 * zero, is filled through the indexer or by AddOption, and is written out by ToJson. Percentage
 * options read a second block, the basis, so their result does not depend on the order in which
 * options are added.
 */
using System.Text.Json.Nodes;

namespace Bramquill.Server.Views;

/// <summary>A hero's stat block with the client's keys; option codes of equipment add into it.</summary>
internal sealed class StatBlock
{
    /// <summary>
    /// Maps short option codes to stat keys. Each target must also stand in Keys, because AddOption
    /// reads the old value before adding and a missing key would throw.
    /// </summary>
    private static readonly Dictionary<string, string> CodeKeys = new(StringComparer.Ordinal)
    {
        ["as"] = "attack_speed",
        ["ev"] = "evasion",
        ["dex"] = "dex",
        ["pen"] = "penetration",
        ["reg_pen"] = "regist_penetration",
        ["reg_pen_mag"] = "regist_penetration_mag",
        ["reg_pen_phy"] = "regist_penetration_phy",
        ["reg_mag"] = "regist_mag",
        ["reg_phy"] = "regist_phy",
        ["abnorm_reg"] = "abnormality_regist",
        ["slow_reg"] = "slow_regist",
        ["skill_prob"] = "skill_prob",
        ["reg_dec"] = "regist_decrease",
        ["dmg"] = "damage",
        ["dmg_dec"] = "damage_decrease",
        ["skill_lv"] = "skill_level",
    };

    /// <summary>
    /// The full set of stats and the order in which ToJson writes them. A new stat must be added
    /// here to exist in new blocks and in replies.
    /// </summary>
    private static readonly string[] Keys =
    [
        "hp", "atk", "def", "speed", "attack_speed", "evasion", "dex", "penetration", "regist_penetration",
        "abnormality_regist", "skill_prob", "regist_decrease", "regist_penetration_mag", "regist_penetration_phy",
        "regist_mag", "regist_phy", "slow_regist", "damage", "damage_decrease", "skill_level",
    ];

    private readonly Dictionary<string, double> values = Keys.ToDictionary(k => k, _ => 0.0, StringComparer.Ordinal);

    /// <summary>
    /// Reading a key outside Keys throws. Setting one stores it, but ToJson would not write it.
    /// </summary>
    public double this[string key]
    {
        get => values[key];
        set => values[key] = value;
    }

    /// <summary>
    /// The copy has its own dictionary, so options added to it leave this block as it was and
    /// usable as their basis.
    /// </summary>
    public StatBlock Clone()
    {
        var copy = new StatBlock();
        foreach ((string key, double value) in values)
        {
            copy.values[key] = value;
        }

        return copy;
    }

    /// <summary>Adds one option: hc, dc, ac, sc are flat; hp, dp, ap, sp are fractions of the base.</summary>
    public void AddOption(string code, double value, StatBlock basis)
    {
        switch (code)
        {
            case "hc": values["hp"] += value; break;
            // With a basis hp of 1000, two options of 0.1 add 100 each and give 1200, not 1210, as
            // long as the basis is a different block from this one.
            case "hp": values["hp"] += basis["hp"] * value; break;
            case "dc": values["def"] += value; break;
            case "dp": values["def"] += basis["def"] * value; break;
            case "ac": values["atk"] += value; break;
            case "ap": values["atk"] += basis["atk"] * value; break;
            case "sc": values["speed"] += value; break;
            case "sp": values["speed"] += basis["speed"] * value; break;
            default:
                // A code found neither above nor in the table is ignored without an error.
                if (CodeKeys.TryGetValue(code, out string? key))
                {
                    values[key] += value;
                }

                break;
        }
    }

    public JsonObject ToJson()
    {
        var json = new JsonObject();
        foreach (string key in Keys)
        {
            // Rounds only what is sent, so 0.12345678 goes out as 0.1235 while the block keeps
            // full precision.
            json[key] = Math.Round(values[key], 4);
        }

        return json;
    }
}
