using System.Globalization;
using Bramquill.Server.Model;

namespace Bramquill.Server.Combat;

/// <summary>Every skill of the skill table with its fight rule; skills without a rule do nothing.</summary>
public sealed class SkillBook
{
    private readonly Dictionary<int, SkillRule> rules;

    private SkillBook(Dictionary<int, SkillRule> rules) => this.rules = rules;

    /// <summary>Reads the skill table and its rules from a tables folder.</summary>
    public static SkillBook Load(string tablesDirectory) => From(ModelTables.Load(tablesDirectory));

    internal static SkillBook From(ModelTables tables)
    {
        var ruleSet = tables.Rule("skills")?["skills"];
        var rules = new Dictionary<int, SkillRule>();
        foreach (var row in tables["skill"].Root.Items())
        {
            int id = row.Int("id");
            rules[id] = new SkillRule(id, row, ruleSet?[id.ToString(CultureInfo.InvariantCulture)]);
        }

        return new SkillBook(rules);
    }

    public SkillRule? Find(int id) => rules.GetValueOrDefault(id);

    public IEnumerable<SkillRule> All => rules.Values;
}
