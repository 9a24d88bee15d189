/*
 * Reads the shipped tables and rule files through TableFiles and checks that they agree with one
 * another and with the art folder. The tests are independent of each other and change nothing.
 * Many gather their findings in a problems list that is asserted empty at the end, while plain
 * assertions guard conditions the rest of a test builds on and stop it at once. The private
 * helpers at the bottom hold the rules that several tests share: which rewards exist, what makes a
 * dungeon elite, how leagues and level curves rise, and which pictures the rows need.
 */
using System.Text;
using System.Text.Json;
using static Bramquill.Server.Tests.Tables.TableFiles;

namespace Bramquill.Server.Tests.Tables;

/// <summary>
/// Lints the shipped tables: the shape the client reads, every id, script and picture a row names, and the
/// rules the client silently assumes of the content. Each test lists every problem it finds.
/// </summary>
public sealed class TableLintTests
{
    /// <summary>
    /// The known jobs: heroes must cover exactly these, and the job rules of equipment may name no
    /// others.
    /// </summary>
    private static readonly string[] Jobs = ["warrior", "swordman", "assassin", "mage"];

    // The client draws heroines 1 to 9 and the arena leagues with these faces of the hero set.
    private static readonly string[] HeroineAndLeagueFaces =
        ["h_096", "h_089", "h_092", "h_101", "h_082", "h_099", "h_083", "h_085", "h_104", "h_102", "h_081", "h_080", "h_098", "h_100", "h_073", "h_079"];

    /// <summary>
    /// Works in two steps: first the file as a whole, with its single root key, then each part
    /// listed in TableShapes.All with the keys and value kinds its elements must have.
    /// </summary>
    [Fact]
    public void EveryTableHasItsShapeAndValueKinds()
    {
        var problems = new List<string>();
        foreach (var model in Models)
        {
            var text = Text(model);
            // The first and last characters must be the braces themselves, so even a newline at
            // the end of the file is reported.
            if (text.Length == 0 || text[0] != '{' || text[^1] != '}' || text.StartsWith('\uFEFF'))
            {
                problems.Add($"{model}: not a bare JSON object");
            }

            var root = Table(model);
            if (root.EnumerateObject().Count() != 1 || !root.TryGetProperty(model + "_model", out _))
            {
                problems.Add($"{model}: the only root key must be {model}_model");
            }
        }

        foreach (var (model, part, isList, keys) in TableShapes.All)
        {
            var container = TableFiles.Model(model);
            // An empty part means the model value itself is checked; the lookup is then skipped
            // and container stays as it is.
            if (part.Length > 0 && !container.TryGetProperty(part, out container))
            {
                problems.Add($"{model}: missing {part}");
                continue;
            }

            // A single object is wrapped as a list of one, so both cases share the loop below. A
            // list part that is not an array becomes null and is reported instead of throwing.
            var elements = isList ? (container.ValueKind == JsonValueKind.Array ? [.. container.EnumerateArray()] : null) : new[] { container };
            if (elements == null || elements.Length == 0)
            {
                problems.Add($"{model}.{part}: {(isList ? "an empty or absent list" : "absent")}");
                continue;
            }

            foreach (var (e, i) in elements.Select((e, i) => (e, i)))
            {
                foreach (var format in keys.Split(' '))
                {
                    // The last character of a format is the kind and the one before it is a
                    // separator, so cutting two characters leaves the key. A four-character format
                    // thus names a two-letter key.
                    var key = format[..^2];
                    var kind = format[^1];
                    if (!e.TryGetProperty(key, out var v))
                    {
                        problems.Add($"{model}.{part}[{i}]: no {key}");
                    }
                    else if (!HasKind(v, kind))
                    {
                        problems.Add($"{model}.{part}[{i}].{key}: {v.GetRawText()} is not of kind {kind}");
                    }
                }
            }
        }

        Assert.Empty(problems);
    }

    /// <summary>
    /// Searches the tables at any depth, so a new field whose name ends in _refresh_sec is covered
    /// without a change here.
    /// </summary>
    [Fact]
    public void EveryRefreshPeriodIsAboveZero()
    {
        var problems = new List<string>();
        foreach (var model in Models)
        {
            Walk(Table(model), model, (path, name, v) =>
            {
                // The kind is tested before GetDouble because that call throws on a value that is
                // not a number.
                if ((name.EndsWith("_refresh_sec", StringComparison.Ordinal) || name == "ticket_tick") && (v.ValueKind != JsonValueKind.Number || v.GetDouble() <= 0))
                {
                    problems.Add($"{path}.{name} = {v.GetRawText()}");
                }
            });
        }

        Assert.Empty(problems);
    }

    /// <summary>
    /// Checks heroes against skills first, then the cost and level tables that go with them. The
    /// assertions before the loop come first because the lookups in it rely on unique ids.
    /// </summary>
    [Fact]
    public void HeroesAndTheirSkillsHoldTogether()
    {
        var problems = new List<string>();
        var heroes = Rows("hero", "hero");
        // ToDictionary throws on a repeated key, so this also proves that skill ids are unique.
        var skills = ListTable("skill").ToDictionary(s => s.Int("id"));
        Assert.True(heroes.Length >= 40, "at least 40 heroes");
        Assert.Equal(heroes.Length, heroes.Select(h => h.Int("id")).Distinct().Count());
        Assert.Equal(Jobs.Order(), heroes.Select(h => h.Str("job")).Distinct().Order());
        foreach (var job in Jobs)
        {
            // For each job the grades found must be exactly 1 to 5, so a job without a hero of
            // some grade fails.
            Assert.Equal([1, 2, 3, 4, 5], heroes.Where(h => h.Str("job") == job).Select(h => h.Int("grade")).Distinct().Order());
        }

        var byId = heroes.ToDictionary(h => h.Int("id"));
        // These hero ids must stay in the table; removing one of them breaks the war presets.
        foreach (var leader in new[] { 41, 31, 24 })
        {
            Assert.True(byId.ContainsKey(leader), $"war preset leader {leader}");
        }

        Assert.True(skills.ContainsKey(0), "skill row 0 for unused slots");
        // The reserved faces may not be used as a hero's image, so a hero never looks like a
        // heroine or a league.
        Assert.DoesNotContain(heroes, h => HeroineAndLeagueFaces.Contains(h.Str("image")));
        foreach (var h in heroes)
        {
            var id = h.Int("id");
            var ing = h.Int("ingredient_hero");
            // Three things must hold: the ingredient is not the hero itself, it exists, and it has
            // the same grade.
            if (ing == id || !byId.TryGetValue(ing, out var other) || other.Int("grade") != h.Int("grade"))
            {
                problems.Add($"hero {id}: ingredient_hero {ing} is not another hero of its grade");
            }

            if (h.Str("attack_type") is not ("physical" or "magical"))
            {
                problems.Add($"hero {id}: attack_type");
            }

            for (var k = 1; k <= 5; k++)
            {
                var s = h.Int("skill" + k);
                // Slot 1 must hold a real skill. Slots 2 to 5 may hold 0, which finds the row for
                // unused slots required above.
                if (!skills.TryGetValue(s, out var row) || (k == 1 && s == 0))
                {
                    problems.Add($"hero {id}: skill{k} {s} has no row");
                    // Without a usable row there is no explanation to look at, so the slot is left
                    // after one report.
                    continue;
                }

                // Split gives one piece more than there are markers: "deals %d damage" makes two
                // pieces and so counts 1.
                var percents = row.Str("explanation").Split("%d").Length - 1;
                if (k == 1 && percents != 1)
                {
                    problems.Add($"hero {id}: first skill {s} must show its value once with %d");
                }

                if (k > 1 && percents != 0)
                {
                    problems.Add($"hero {id}: skill{k} {s} must use literal numbers");
                }
            }

            // Range(2, 4) is a start and a count, so it covers slots 2, 3, 4 and 5. From grade 4
            // on none of them may be 0.
            if (h.Int("grade") >= 4 && Enumerable.Range(2, 4).Any(k => h.Int("skill" + k) == 0))
            {
                problems.Add($"hero {id}: an evolvable hero needs skills 2 to 5");
            }
        }

        var enhance = Rows("hero", "enhance_cost").Select(r => r.Int("enhance")).ToArray();
        // The rows must stand in the file in order, 1 to the number of rows, without a gap.
        Assert.Equal(Enumerable.Range(1, enhance.Length), enhance);
        // The last row is the highest enhancement, from which nothing more can be bought, so its
        // cost is 0.
        Assert.Equal(0, Rows("hero", "enhance_cost")[^1].Int("cost"));
        Assert.Equal([1, 2, 3, 4], Rows("hero", "evolve_cost").Select(r => r.Int("evolve")));
        var skillCost = Rows("hero", "skill_power_up_cost");
        // Unlike the enhancement rows, these start at level 0.
        Assert.Equal(Enumerable.Range(0, skillCost.Length), skillCost.Select(r => r.Int("level")));
        // Only the last row may have no enhancement requirement: with five rows the list of
        // indexes must be exactly 4. An earlier row with 0 or less adds its index and fails.
        Assert.Equal([skillCost.Length - 1], skillCost.Select((r, i) => (r, i)).Where(x => x.r.Int("enhance_required") <= 0).Select(x => x.i));
        Assert.Equal([1, 2, 3, 4, 5], Rows("gacha", "gacha").Select(r => r.Int("grade")).Order());
        // A player level may not allow an enhancement beyond the last enhance_cost row.
        Assert.All(Rows("player", "level"), l => Assert.InRange(l.Int("max_enhance"), 1, enhance.Length));
        Assert.Empty(problems);
    }

    /// <summary>
    /// Ties the skill and monster tables to the rule files: ids must match, and the effects in use
    /// must cover the set given here.
    /// </summary>
    [Fact]
    public void SkillsCoverEveryKindTheCombatLogKnows()
    {
        var rules = Rules("skills").GetProperty("skills");
        var ids = ListTable("skill").Select(s => s.Int("id")).ToHashSet();
        // Compares both sides sorted, so a skill without a rule and a rule without a skill both
        // fail. The rule file keys its entries by id written as text, hence the parse.
        Assert.Equal(ids.Order(), rules.EnumerateObject().Select(p => int.Parse(p.Name, System.Globalization.CultureInfo.InvariantCulture)).Order());
        var effects = rules.EnumerateObject().Select(p => p.Value.Str("effect")).ToHashSet();
        // Not each rule has an abnormal field, and Str throws on a missing key, so those without
        // it are filtered out first.
        var abnormal = rules.EnumerateObject().Where(p => p.Value.TryGetProperty("abnormal", out _)).Select(p => p.Value.Str("abnormal")).ToHashSet();
        // Sets a lower bound only: each of these effects needs at least one skill, and others,
        // such as detect, may occur as well.
        foreach (var kind in new[] { "attack", "buff", "debuff", "abnormality", "heal", "cure", "counter", "shield" })
        {
            Assert.Contains(kind, effects);
        }

        foreach (var code in new[] { "slow", "silence", "stun", "bleed", "poison" })
        {
            Assert.Contains(code, abnormal);
        }

        // The loop above demands each of the five codes and this line forbids others, so together
        // they require exactly this set.
        Assert.Subset(new HashSet<string> { "slow", "silence", "stun", "bleed", "poison" }, abnormal);
        // For a detect skill effect_string names what it finds, and must be one of these words.
        var detects = rules.EnumerateObject().Where(p => p.Value.Str("effect") == "detect").Select(p => p.Value.Str("effect_string"));
        Assert.All(detects, d => Assert.Contains(d, new[] { "exit", "chest", "shrine", "monster", "campfire", "run_away", "chest_trap" }));

        var monsters = ListTable("monster");
        Assert.True(monsters.Length >= 30, "at least 30 monsters");
        Assert.All(monsters, m => Assert.Contains(m.Int("skill1"), ids));
        Assert.All(monsters, m => Assert.Contains(m.Int("skill2"), ids));
        var monsterRules = Rules("monsters").GetProperty("monsters");
        // The monster rules are keyed by id as text; a monster without an entry has no stats.
        Assert.All(monsters, m => Assert.True(monsterRules.TryGetProperty(m.Int("id").ToString(System.Globalization.CultureInfo.InvariantCulture), out _), $"stats of monster {m.Int("id")}"));
        // At least one monster must be marked as a boss.
        Assert.Contains(monsterRules.EnumerateObject(), p => p.Value.GetProperty("boss").GetBoolean());
    }

    /// <summary>
    /// Checks each item against the part, type, grade, level and quest tables, then checks that the
    /// set has no holes and that the upgrade tables are complete.
    /// </summary>
    [Fact]
    public void EquipmentRowsFollowTheClientsRules()
    {
        var problems = new List<string>();
        var parts = new[] { "WEAPON", "HELMET", "CHEST", "GLOVE", "SHOES", "ACCESSORY" };
        var items = Rows("equipment", "equipment");
        // A type may have one job rule only, since a repeated key throws here; the same goes for
        // the grades below.
        var jobRules = Rows("equipment", "job_available").ToDictionary(r => r.Str("type"), r => r.Str("job"));
        var grades = Rows("equipment", "grade").ToDictionary(r => r.Int("grade"));
        var levels = Rows("equipment", "level").Select(r => r.Int("level")).ToHashSet();
        var equipQuests = Rows("quest", "quest").Where(q => q.Str("type") == "equip").Select(q => q.Int("id")).ToHashSet();
        Assert.Equal([1, 2, 3, 4, 5], grades.Keys.Order());
        foreach (var e in items)
        {
            var id = e.Int("id");
            var icon = e.Str("icon");
            if (!parts.Contains(e.Str("part")))
            {
                problems.Add($"item {id}: part {e.Str("part")}");
            }

            // The job rule is a comma list, and one unknown job in it is enough for a report.
            if (!jobRules.TryGetValue(e.Str("type"), out var jobs) || jobs.Split(',').Any(j => !Jobs.Contains(j)))
            {
                problems.Add($"item {id}: no job rule for type {e.Str("type")}");
            }

            if (!grades.ContainsKey(e.Int("grade")) || !levels.Contains(e.Int("level")))
            {
                problems.Add($"item {id}: grade or level without a row");
            }

            // PictureKeys cuts the last four characters and puts 0001 in their place, so they must
            // be digits with at least one character before them.
            if (icon.Length < 5 || !icon[^4..].All(char.IsAsciiDigit))
            {
                problems.Add($"item {id}: icon {icon} must end in four digits");
            }

            foreach (var key in new[] { "base_option", "additional_option", "special_option" })
            {
                var opts = Options(e.Str(key));
                // Fractions are expected for codes outside FlatCodes: hp:0.1 passes and hp:10 is
                // reported, while dc:10 passes because dc is flat. Negative values are held to the
                // same limit through Abs.
                if (opts == null || opts.Any(o => !StatCodes.Contains(o.Code) || (!FlatCodes.Contains(o.Code) && Math.Abs(o.Value) >= 1)))
                {
                    problems.Add($"item {id}: {key} '{e.Str(key)}' (percentages are fractions)");
                }
            }

            if (e.Str("base_option").Length == 0)
            {
                problems.Add($"item {id}: no base option");
            }

            // A quest_id of 0 means the item has no quest.
            var quest = e.Int("quest_id");
            if (quest != 0 && !equipQuests.Contains(quest))
            {
                problems.Add($"item {id}: quest {quest} is no equip quest");
            }

            // Both or neither: an item with a quest but no special option is reported, and so is
            // the reverse.
            if ((quest != 0) != (e.Str("special_option").Length > 0))
            {
                problems.Add($"item {id}: a special option comes with its quest");
            }
        }

        // Six parts times five grades make 30 combinations, and each needs at least one item.
        foreach (var part in parts)
        {
            for (var g = 1; g <= 5; g++)
            {
                if (!items.Any(e => e.Str("part") == part && e.Int("grade") == g))
                {
                    problems.Add($"no {part} of grade {g}");
                }
            }
        }

        var safe = TableFiles.Model("equipment").GetProperty("const").Int("max_safe_reinforce");
        // The safe limit must lie below the highest reinforcement of grade 5: with a count of 10
        // it may be 1 to 9.
        Assert.InRange(safe, 1, grades[5].Int("reinforce_count") - 1);
        // Level 0 has a row too, so a count of 10 needs 11 rows, 0 to 10, in file order.
        Assert.Equal(Enumerable.Range(0, grades[5].Int("reinforce_count") + 1), Rows("equipment", "reinforce").Select(r => r.Int("reinforce")));
        // The last backpack row cannot be expanded further, so its cost is 0.
        Assert.Equal(0, Rows("player", "backpack")[^1].Int("expand_cost"));
        Assert.Equal(Enumerable.Range(0, Rows("player", "backpack").Length), Rows("player", "backpack").Select(r => r.Int("upgrade")));
        Assert.Empty(problems);
    }

    /// <summary>
    /// Splits the dungeons into normal and elite with IsElite and checks that they pair up by map
    /// position, then compares each one with the rule file.
    /// </summary>
    [Fact]
    public void DungeonsFollowTheMapAndTheirTwins()
    {
        var problems = new List<string>();
        var rows = Rows("dungeon", "dungeon");
        var normal = rows.Where(d => !IsElite(d)).ToArray();
        var elite = rows.Where(IsElite).ToArray();
        // Normal dungeons are exactly 1 to 20, and the next line ties each id to its place on the
        // map.
        Assert.Equal(Enumerable.Range(1, 20), normal.Select(d => d.Int("id")).Order());
        Assert.All(normal, d => Assert.Equal(d.Int("id"), d.Int("position")));
        // These two ids are fixed to their names; renumbering the dungeons would break the
        // pairing.
        Assert.Equal("마법사의 감시탑", normal.Single(d => d.Int("id") == 9).Str("name"));
        Assert.Equal("잃어버린 동굴", normal.Single(d => d.Int("id") == 20).Str("name"));
        var maxNormal = normal.Max(d => d.Int("id"));
        var missions = Rows("dungeon", "mission").Select(m => m.Int("id")).ToHashSet();
        var monsters = ListTable("monster").Select(m => m.Int("id")).ToHashSet();
        var rules = Rules("dungeons").GetProperty("dungeons");
        foreach (var d in normal)
        {
            // Twins are matched by position, not by id. Zero and two or more are both reported.
            var twins = elite.Where(e => e.Int("position") == d.Int("position")).ToArray();
            if (twins.Length != 1)
            {
                problems.Add($"dungeon {d.Int("id")}: {twins.Length} elite twins");
            }
        }

        foreach (var e in elite)
        {
            // IsElite is content with one mission above 0, so this is where all three are required
            // and looked up.
            if (e.Int("id") <= maxNormal || !Enumerable.Range(1, 3).All(k => missions.Contains(e.Int("mission" + k))))
            {
                problems.Add($"elite dungeon {e.Int("id")}: id above the normal ones and three known missions");
            }
        }

        foreach (var d in rows)
        {
            var id = d.Int("id");
            var way = d.Str("floor_way").Split(',');
            // The list is kept as text because the first stop is compared with "1" as written, so
            // 01 would not pass.
            if (way[0] != "1" || way.Any(w => !int.TryParse(w, out _)))
            {
                problems.Add($"dungeon {id}: floor_way '{d.Str("floor_way")}' must be numbers starting with 1");
            }

            if (!rules.TryGetProperty(id.ToString(System.Globalization.CultureInfo.InvariantCulture), out var rule))
            {
                problems.Add($"dungeon {id}: no rules");
                // The checks below need the rule entry, so a dungeon without one is left here.
                continue;
            }

            var floors = rule.Int("floors");
            // No stop may lie beyond the last floor. Dungeons 1 and 2 need at least 15 floors
            // because main quests ask for floor 15 there.
            if (way.Select(int.Parse).Any(f => f > floors) || ((id == 1 || id == 2) && floors < 15))
            {
                problems.Add($"dungeon {id}: {floors} floors");
            }

            // The boss is appended to the ordinary monsters so that one lookup covers both.
            if (!rule.GetProperty("monsters").EnumerateArray().Append(rule.GetProperty("boss")).All(m => monsters.Contains(m.GetInt32())))
            {
                problems.Add($"dungeon {id}: names a monster that does not exist");
            }

            if (d.Int("image") == 6)
            {
                problems.Add($"dungeon {id}: background 6 is the labyrinth's");
            }
        }

        // NotNull checks the form of the text only: an empty buff passes, and the stat codes are
        // not compared with StatCodes.
        Assert.All(Rows("dungeon", "shrine"), s => Assert.NotNull(Options(s.Str("buff_string"))));
        Assert.All(Rows("dungeon", "trap"), t => Assert.NotNull(Options(t.Str("debuff_string"))));
        Assert.Empty(problems);
    }

    /// <summary>
    /// Collects a list of places with their boss ids and checks that no two of these bosses share a
    /// name or a picture.
    /// </summary>
    [Fact]
    public void TheFirstPlacesEachHaveABossOfTheirOwn()
    {
        // The intro's cave, then the dungeons of the map that have a boss of their own; each elite dungeon keeps its place's.
        var intro = Encoding.UTF8.GetString(Convert.FromBase64String(TableFiles.Model("dungeon").GetProperty("intro").Str("data1")));
        // Single demands exactly one token that starts with B. Its first number is the boss:
        // B12,3:4 gives 12.
        var places = new List<(string Place, int Boss)> { ("intro", int.Parse(intro.Split(' ').Single(t => t[0] == 'B')[1..].Split(',', ':')[0], System.Globalization.CultureInfo.InvariantCulture)) };
        var rules = Rules("dungeons").GetProperty("dungeons");
        int Boss(int id) => rules.GetProperty(id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Int("boss");
        // Dungeons left out of this list may share a boss with another place.
        int[] own = [1, 2, 3, 4, 6, 7, 11];
        places.AddRange(own.Select(id => ($"dungeon {id}", Boss(id))));
        // Relies on the elite dungeon's id being the normal one plus 20, so dungeon 3 is compared
        // with 23.
        Assert.All(Enumerable.Range(1, 20), id => Assert.True(Boss(id) == Boss(id + 20), $"elite dungeon {id + 20} has another boss than dungeon {id}"));
        var monsters = ListTable("monster").ToDictionary(m => m.Int("id"));
        foreach (var key in new[] { "name", "image" })
        {
            // Groups the places by the text of the field; a group of two or more becomes a message
            // that names the places.
            var shared = places.GroupBy(p => monsters[p.Boss].Str(key)).Where(g => g.Count() > 1).Select(g => $"{string.Join(", ", g.Select(p => p.Place))} share {g.Key}");
            Assert.Empty(shared);
        }
    }

    /// <summary>
    /// Checks the prepared intro in three stages: party and items, the map with what its data texts
    /// name, and the two recorded fights, which are replayed blow by blow.
    /// </summary>
    [Fact]
    public void TheIntroRunAndItsFightsAreSound()
    {
        var intro = TableFiles.Model("dungeon").GetProperty("intro");
        var heroes = Rows("hero", "hero").Select(h => h.Int("id")).ToHashSet();
        var items = Rows("equipment", "equipment").Select(e => e.Int("id")).ToHashSet();
        var party = intro.Str("hero").Split(',').Select(int.Parse).ToArray();
        Assert.InRange(party.Length, 3, 4);
        Assert.All(party, h => Assert.Contains(h, heroes));
        Assert.Contains(intro.Int("item_chest"), items);
        Assert.Contains(intro.Int("item_boss"), items);

        int sx = intro.Int("size_x"), sy = intro.Int("size_y");
        // The map has one byte per cell, row after row. The high four bits mark the kind of cell
        // and the low four bits are its doors.
        var map = Convert.FromBase64String(intro.Str("map"));
        Assert.Equal(sx * sy, map.Length);
        // The start position must point at a cell of kind 1, and the next lines allow one such
        // cell and one of kind 2.
        Assert.Equal(1, map[intro.Int("start_pos")] >> 4);
        Assert.Equal(1, map.Count(b => b >> 4 == 1));
        Assert.Equal(1, map.Count(b => b >> 4 == 2));
        for (var i = 0; i < map.Length; i++)
        {
            // Index to column and row: with sx = 5, cell 7 is x = 2, y = 1, and its upper
            // neighbour is cell 2.
            int x = i % sx, y = i / sx, doors = map[i] & 15;
            // Doors must match from both sides. Bit 1 leads up and needs bit 2 in the cell above,
            // and bit 4 leads left and needs bit 8 there. The bounds test comes first, which keeps
            // the index inside the map and makes a door on the outer edge fail.
            Assert.Equal((doors & 1) != 0, y > 0 && (map[i - sx] & 2) != 0);
            Assert.Equal((doors & 2) != 0, y < sy - 1 && (map[i + sx] & 1) != 0);
            Assert.Equal((doors & 4) != 0, x > 0 && (map[i - 1] & 8) != 0);
            Assert.Equal((doors & 8) != 0, x < sx - 1 && (map[i + 1] & 4) != 0);
        }

        // The room table of the intro script addresses these cells; the path runs through them in order.
        int[] rooms = [40, 30, 20, 21, 22, 12, 2];
        // A room number is row times ten plus column: 21 is row 2, column 1, which is cell 11 when
        // sx is 5. A cell of 0 has neither kind nor doors, so the path could not run through it.
        Assert.All(rooms, r => Assert.NotEqual(0, map[(r / 10 * sx) + (r % 10)]));
        var data = Encoding.UTF8.GetString(Convert.FromBase64String(intro.Str("data1")));
        var monsters = ListTable("monster").Select(m => m.Int("id")).ToHashSet();
        // After the leading letter each token is a list of numbers split by commas and colons, and
        // each number must be a monster id.
        Assert.All(data.Split(' '), t => Assert.All(t[1..].Split(',', ':').Select(int.Parse), m => Assert.Contains(m, monsters)));
        var shrine = Encoding.UTF8.GetString(Convert.FromBase64String(intro.Str("data2")));
        // In data2 only the tokens that start with S name shrines; the others are passed over.
        Assert.All(shrine.Split(' ').Where(t => t[0] == 'S').SelectMany(t => t[1..].Split(',', ':')), s =>
            Assert.Contains(int.Parse(s), Rows("dungeon", "shrine").Select(r => r.Int("id"))));

        foreach (var key in new[] { "battle_monster", "battle_boss" })
        {
            // The fight is a JSON document stored as a string inside the table, so it needs a
            // parse of its own.
            using var doc = JsonDocument.Parse(intro.Str(key));
            var combat = doc.RootElement.GetProperty("combat");
            Assert.True(combat.GetProperty("is_win").GetBoolean());
            var objects = combat.GetProperty("object").EnumerateArray().ToArray();
            Assert.All(objects, o => Assert.True(o.Num("max_hp") > 0 && o.Num("delay") > 0 && o.Num("start_hp") <= o.Num("max_hp")));
            // Side 1 is the player's party and must have as many fighters as the hero list.
            Assert.Equal(party.Length, objects.Count(o => o.Int("side") == 1));
            // The running health of each fighter, keyed by side and slot. Two fighters in the same
            // place would throw here.
            var hp = objects.ToDictionary(o => (o.Int("side"), o.Int("slot")), o => o.Num("start_hp"));
            var lastSeq = 0;
            // Starts below zero so that a first action at time 0 counts as later.
            var lastT = -1.0;
            foreach (var a in combat.GetProperty("action").EnumerateArray())
            {
                // Several rows may share one seq, and otherwise it rises by exactly 1: 1, 1, 2
                // passes and 1, 3 fails.
                Assert.True(a.Int("seq") == lastSeq || a.Int("seq") == lastSeq + 1, "one seq a turn");
                Assert.True(a.Num("t") > lastT || a.Int("seq") == lastSeq, "t rises with each turn");
                // Tested before this row's damage is taken off, so the actor's health is the
                // result of the earlier rows only.
                Assert.True(hp[(a.Int("side"), a.Int("slot"))] > 0, "the dead do not act");
                // A hit must carry a value above 0, and any other result must not.
                Assert.Equal(a.Str("result") == "hit", a.Num("value") > 0);
                lastSeq = a.Int("seq");
                lastT = a.Num("t");
                var target = (a.Int("target_side"), a.Int("target_slot"));
                // Stops at 0, so a blow of 50 on 30 health leaves 0 and the check after the loop
                // can ask for exactly 0.
                hp[target] = Math.Max(0, hp[target] - a.Num("value"));
            }

            // The recorded fight claims a win, so the replay must leave each fighter of side 2 at
            // 0.
            Assert.All(objects.Where(o => o.Int("side") == 2), o => Assert.Equal(0, hp[(2, o.Int("slot"))]));
        }
    }

    /// <summary>
    /// Checks each heroine's treasure pieces, options and gift lines, then the tables of gifts,
    /// favour and requests around them.
    /// </summary>
    [Fact]
    public void HeroinesTreasuresAndGiftsHoldTogether()
    {
        var problems = new List<string>();
        var heroines = Rows("heroine", "heroine");
        Assert.Equal(Enumerable.Range(1, 9), heroines.Select(h => h.Int("id")).Order());
        // A piece must be both obtainable, as some dungeon's treasure, and known, as a row of the
        // treasure table.
        var dungeonPieces = Rows("dungeon", "dungeon").Select(d => d.Int("treasure")).ToHashSet();
        var treasureRows = Rows("heroine", "treasure").Select(t => t.Int("id")).ToHashSet();
        var gifts = Rows("heroine", "gift").ToDictionary(g => g.Int("id"));
        var scripts = ListTable("script");
        foreach (var h in heroines)
        {
            var id = h.Int("id");
            foreach (var prefix in new[] { "treasure_piece", "elite_treasure_piece" })
            {
                var pieces = Enumerable.Range(1, 4).Select(k => h.Int(prefix + k)).ToArray();
                // Takes the pieces up to the first -1, which marks an unused slot.
                var used = pieces.TakeWhile(p => p != -1).ToArray();
                // Used slots must come first: 7, 8, -1, -1 passes, while 7, -1, 8, -1 fails
                // because a piece follows a gap. At least one slot must be used.
                if (used.Length == 0 || pieces.Skip(used.Length).Any(p => p != -1) || used.Any(p => p <= 0 || !dungeonPieces.Contains(p) || !treasureRows.Contains(p)))
                {
                    problems.Add($"heroine {id}: {prefix}s {string.Join(",", pieces)}");
                }

                if (id == 1 && used.Length != 1)
                {
                    problems.Add("heroine 1 uses only piece 1");
                }
            }

            foreach (var key in new[] { "treasure_option", "elite_treasure_option", "hostess_option" })
            {
                var opts = Options(h.Str(key));
                // Here an empty option text is a fault as well. Unlike for equipment, the size of
                // the values is not checked.
                if (opts == null || opts.Count == 0 || opts.Any(o => !StatCodes.Contains(o.Code)))
                {
                    problems.Add($"heroine {id}: {key}");
                }
            }

            foreach (var kind in new[] { "gold", "dia", "adv" })
            {
                // The commas on both sides keep a kind from matching inside a longer word, and
                // they work because of the line form required below.
                if (!scripts.Any(s => s.Str("type") == "gift" && s.Int("heroine_id") == id && s.Str("script").Contains("," + kind + ",", StringComparison.Ordinal)))
                {
                    problems.Add($"heroine {id}: no gift line for {kind}");
                }
            }
        }

        Assert.Equal(1, Rows("heroine", "heroine").Single(h => h.Int("id") == 1).Int("treasure_piece1"));
        // A gift line starts with a bracket that lists its kinds, each followed by a comma, and
        // must have text after it: "<,gold,dia,>Thanks" passes, "<,gold>Thanks" does not.
        Assert.All(scripts.Where(s => s.Str("type") == "gift"), s => Assert.Matches("^<,([a-z]+,)+>.+", s.Str("script")));
        Assert.All(gifts.Values, g => Assert.Contains(g.Str("type"), new[] { "gold", "cash", "adv" }));
        foreach (var f in Rows("heroine", "favorability"))
        {
            // Each favour level refers to four gifts, and each reference must be a row of the gift
            // table.
            Assert.All(Enumerable.Range(1, 4), k => Assert.True(gifts.ContainsKey(f.Int("gift" + k)), $"favour level {f.Int("level")} gift{k}"));
        }

        AssertCumulative(Rows("heroine", "favorability").Select(f => f.Int("next_level_favorability")).ToArray(), "favour");
        AssertCumulative(Rows("player", "level").Select(l => l.Int("exp")).ToArray(), "clan experience");
        // A request needs a known heroine and a script of type request under its script_id.
        Assert.All(Rows("heroine", "request"), r =>
        {
            Assert.Contains(r.Int("heroine_id"), heroines.Select(h => h.Int("id")));
            Assert.Contains(scripts, s => s.Str("type") == "request" && s.Int("id") == r.Int("script_id"));
        });
        Assert.Empty(problems);
    }

    /// <summary>
    /// Compares the league names of arena and war with fixed lists and leaves the order of ids,
    /// scores and ranks to AssertLeagueOrder.
    /// </summary>
    [Fact]
    public void LeaguesCarryTheirNamesAndRewards()
    {
        var arena = Rows("arena", "league");
        string[] races = ["goblin", "kobold", "orc", "troll", "human", "elf", "werewolf", "ogre", "asmodian"];
        // Nine races with three steps each make 27 names. Sorting both sides ignores the order in
        // the file but still finds a missing, extra or doubled name.
        Assert.Equal(races.SelectMany(r => new[] { r + "1", r + "2", r + "3" }).Order(), arena.Select(l => l.Str("name")).Order());
        AssertLeagueOrder(arena);
        var war = Rows("war", "league");
        // Five names with four steps and one with seven also make 27.
        var warNames = new[] { "tutorial", "brotherland", "garia", "wintergarden", "eia" }.SelectMany(n => Enumerable.Range(1, 4).Select(k => n + k))
            .Concat(Enumerable.Range(1, 7).Select(k => "gloriousland" + k));
        Assert.Equal(warNames.Order(), war.Select(l => l.Str("name")).Order());
        AssertLeagueOrder(war);
        Assert.All(war, l => Assert.InRange(l.Int("max_range"), 1, 9));
        // Read as a 64-bit number, since Int would throw on a value beyond the 32-bit range.
        Assert.All(war, l => Assert.True(l.GetProperty("cell_occupy_sec").GetInt64() > 0));
    }

    /// <summary>
    /// Some product ids have a fixed meaning here: 1 gives food, 2 to 4 give gold without food, and
    /// 5 and 6 give interview tickets. A missing id throws at the lookup.
    /// </summary>
    [Fact]
    public void MarketProductsAndMileageTiersAreThoseTheClientNames()
    {
        var products = Rows("market", "market_product").ToDictionary(p => p.Int("id"));
        Assert.True(products[1].Int("food") > 0);
        Assert.All(new[] { 2, 3, 4 }, i => Assert.True(products[i].Int("gold") > 0 && products[i].Int("food") == 0));
        Assert.All(new[] { 5, 6 }, i => Assert.True(products[i].Int("interview_ticket") > 0));
        // Compared without sorting, so the tiers must also stand in this order in the file.
        Assert.Equal([50, 100, 500, 1000, 2000], Rows("market", "mileage_product").Select(m => m.Int("mileage")));
        var codes = Rules("store").GetProperty("products").EnumerateArray().Select(p => p.Str("code")).ToHashSet();
        // Together with the next line this makes keys and store codes match both ways. A product
        // with an empty key has no store code and is skipped.
        Assert.All(products.Values.Where(p => p.Str("key").Length > 0), p => Assert.Contains(p.Str("key"), codes));
        Assert.All(codes, c => Assert.Contains(products.Values, p => p.Str("key") == c));
        var views = Rules("market").GetProperty("views");
        // Each product's description id must have an entry in the market rules, which the ticket
        // check below reads from.
        Assert.All(products.Values, p => Assert.True(views.TryGetProperty(p.Int("product_desc_id").ToString(System.Globalization.CultureInfo.InvariantCulture), out _)));

        // The server pays these in special-refresh tickets, so their texts must not borrow the normal ticket's name.
        var tickets = products.Values.Where(p => p.Int("interview_ticket") > 0)
            .Select(p => views.GetProperty(p.Int("product_desc_id").ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.All(tickets, v => Assert.True(v.Str("title").StartsWith("특별모집권", StringComparison.Ordinal) && v.Str("desc").StartsWith("특별모집권", StringComparison.Ordinal), v.ToString()));
    }

    /// <summary>
    /// The goblin shop's window writes a line under a good only for soul stones, the two recruits it knows, the
    /// extra-reinforcement scroll and the evolution stone; anything else would read "-".
    /// </summary>
    [Fact]
    public void GoblinShopGoodsAreThoseItsWindowDescribes()
    {
        // Prefixes of a reward text. A single letter must be followed by a digit, and the asterisk
        // in h5* keeps an id such as 50 from passing as 5.
        string[] described = ["p", "X", "v", "h5*", "h45*"];
        var vague = Rows("shop", "shop_product")
            .Where(p => p.Str("reward_item").Split(',').Any(r => !described.Any(d => r.StartsWith(d, StringComparison.Ordinal) && (d.Length > 1 || char.IsDigit(r[1])))))
            .Select(p => $"{p.Int("id")}: {p.Str("reward_item")}");
        Assert.Empty(vague);
    }

    /// <summary>
    /// Checks the first eleven main quests against fixed kinds, follows the chain of main quests
    /// from the first to the last, and then checks the references of quests of each type.
    /// </summary>
    [Fact]
    public void QuestsFollowTheMainChainAndNameRealScripts()
    {
        var problems = new List<string>();
        var quests = Rows("quest", "quest");
        var main = quests.Where(q => q.Str("type") == "main").ToDictionary(q => q.Int("id"));
        var scripts = ListTable("script");
        var questScripts = scripts.Where(s => s.Str("type") == "quest").Select(s => s.Int("id")).ToHashSet();
        var heroines = Rows("heroine", "heroine").Select(h => h.Int("id")).ToHashSet();
        var conditions = Rules("quests");
        // Position is quest id minus one, so quest 5 is reinforce. A change in the order of the
        // main quests has to be made here too.
        string[] kinds = ["hire", "party", "floor", "enhance_hero", "reinforce", "hostess", "floor", "floor", "arena", "kill", "floor"];
        for (var id = 1; id <= 11; id++)
        {
            Assert.True(main.ContainsKey(id), $"main quest {id}");
            Assert.Equal(kinds[id - 1], conditions.GetProperty("main").GetProperty(id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Str("kind"));
        }

        var floorQuests = conditions.GetProperty("main").EnumerateObject().Where(p => p.Value.Str("kind") == "floor").Select(p => p.Value).ToArray();
        // A condition's max is the floor to reach: quests must ask for floors 9 and 15 in dungeon
        // 1 and floor 15 in dungeon 2.
        Assert.Contains(floorQuests, c => c.Int("dungeon") == 1 && c.Int("max") == 9);
        Assert.Contains(floorQuests, c => c.Int("dungeon") == 1 && c.Int("max") == 15);
        Assert.Contains(floorQuests, c => c.Int("dungeon") == 2 && c.Int("max") == 15);
        Assert.Equal(20, conditions.GetProperty("main").GetProperty("10").Int("max"));
        // Range(3, 18) covers dungeons 3 to 20, and each must be the goal of some floor quest.
        Assert.All(Enumerable.Range(3, 18), d => Assert.Contains(floorQuests, c => c.Int("dungeon") == d));

        var seen = new HashSet<int>();
        // Follows next_quest from quest 1 until 0. Add returns false for an id already seen, so a
        // loop in the data ends the walk instead of hanging the test.
        for (var id = 1; id != 0 && seen.Add(id); id = main[id].Int("next_quest"))
        {
            // Looks ahead because the loop's own step reads main[id] and would throw on an id that
            // does not exist.
            if (!main.ContainsKey(main[id].Int("next_quest")) && main[id].Int("next_quest") != 0)
            {
                problems.Add($"main quest {id}: next quest missing");
                break;
            }
        }

        // If the walk has seen fewer quests than there are, some main quest cannot be reached from
        // the first.
        Assert.Equal(main.Count, seen.Count);
        foreach (var q in quests)
        {
            var name = $"{q.Str("type")} quest {q.Int("id")}";
            if (q.Int("heroine_id") != 0 && !heroines.Contains(q.Int("heroine_id")))
            {
                problems.Add($"{name}: heroine");
            }

            foreach (var key in new[] { "start_script", "dungeon_script", "end_script" })
            {
                var s = q.Int(key);
                // 0 means no script. Script 1 is refused although it exists, because it is the
                // intro.
                if (s == 1 || (s != 0 && !questScripts.Contains(s)))
                {
                    problems.Add($"{name}: {key} {s}");
                }
            }

            // Only an equip quest may leave its reward empty; a reward that is given must be valid
            // for it too.
            if ((q.Str("type") != "equip" || q.Str("reward").Length > 0) && !RewardNamesRealThings(q.Str("reward")))
            {
                problems.Add($"{name}: reward {q.Str("reward")}");
            }

            // Conditions are grouped by quest type and then keyed by id, so the same id may occur
            // under two types.
            if (!conditions.GetProperty(q.Str("type")).TryGetProperty(q.Int("id").ToString(System.Globalization.CultureInfo.InvariantCulture), out _))
            {
                problems.Add($"{name}: no condition");
            }
        }

        // There must be at least as many daily quests as are handed out in a day.
        Assert.True(TableFiles.Model("quest").GetProperty("const").Int("daily_quest_count") <= quests.Count(q => q.Str("type") == "daily"));
        Assert.Empty(problems);
    }

    /// <summary>
    /// Checks the numbering and form of script lines first, then what a tutorial needs from the
    /// scripts of its main quests.
    /// </summary>
    [Fact]
    public void ScriptsAreWellFormed()
    {
        var problems = new List<string>();
        var scripts = ListTable("script");
        var heroines = Rows("heroine", "heroine").Select(h => h.Int("id")).ToHashSet();
        var dungeons = Rows("dungeon", "dungeon").Select(d => d.Int("id")).ToHashSet();
        foreach (var g in scripts.GroupBy(s => (s.Str("type"), s.Int("id"))))
        {
            // Type and id together make one script. Its seq values may stand in any order in the
            // file, but a gap or a repeat fails.
            if (!g.Select(s => s.Int("seq")).Order().SequenceEqual(Enumerable.Range(1, g.Count())))
            {
                problems.Add($"script {g.Key}: seq must run 1..{g.Count()}");
            }
        }

        // These quest scripts must exist by id, whether or not a quest row refers to them.
        foreach (var id in new[] { 1, 10000, 10100, 10110, 10200 })
        {
            Assert.Contains(scripts, s => s.Str("type") == "quest" && s.Int("id") == id);
        }

        foreach (var s in scripts)
        {
            var line = s.Str("script");
            var where = $"script {s.Str("type")} {s.Int("id")}/{s.Int("seq")}";
            // Intro lines name a face picture instead; their own lint checks those.
            var isIntro = s.Str("type") == "quest" && s.Int("id") == 1;
            if (s.Int("heroine_id") != 0 && !isIntro && !heroines.Contains(s.Int("heroine_id")))
            {
                problems.Add($"{where}: heroine {s.Int("heroine_id")}");
            }

            if (line.Length == 0)
            {
                problems.Add($"{where}: empty line");
            }

            // Command gives null for lines of another kind, so they pass by. A tutorial line has
            // exactly two pieces, a verb from this list and its target.
            if (Command(line, "<t,") is { } t && (t.Pieces.Length != 2 || !new[] { "open", "close", "click", "show", "wait" }.Contains(t.Pieces[0])))
            {
                problems.Add($"{where}: tutorial line '{line}'");
            }

            // An unclosed bracket gives no pieces, so it is caught here as well as a command
            // without an argument.
            if (s.Int("id") == 1 && s.Str("type") == "quest" && Command(line, "<i,") is { } i && (i.Pieces.Length < 2 || i.Pieces[1].Length == 0))
            {
                problems.Add($"{where}: intro line '{line}'");
            }

            // A floor marker has a dungeon, a number and a word, as in "<d,1,9,end>". The count is
            // tested first, so the pieces can be read by index after it.
            if (Command(line, "<d,") is { } d && (d.Pieces.Length != 3 || !int.TryParse(d.Pieces[0], out var dungeon) || !dungeons.Contains(dungeon)
                || !int.TryParse(d.Pieces[1], out _) || !new[] { "start", "end", "exitonly" }.Contains(d.Pieces[2])))
            {
                problems.Add($"{where}: floor marker '{line}'");
            }
        }

        var intro = scripts.Where(s => s.Str("type") == "quest" && s.Int("id") == 1).Select(s => s.Str("script")).ToArray();
        // The last entry is left open because the argument of clanname is free text, while the two
        // others are complete commands.
        foreach (var needed in new[] { "<i,start,dungeon>", "<i,end,dungeon>", "<i,clanname," })
        {
            Assert.Contains(intro, l => l.StartsWith(needed, StringComparison.Ordinal));
        }

        // A tutorial quest opens its start script with a command line; the last of them is the second dungeon's end.
        var quests = Rows("quest", "quest").Where(q => q.Str("type") == "main").ToArray();
        // Joins a quest to the line with seq 1 of its start script; only quests whose script
        // begins with a t command count as tutorial.
        var tutorial = quests.Where(q => scripts.Any(s => s.Str("type") == "quest" && s.Int("id") == q.Int("start_script") && s.Int("seq") == 1
            && s.Str("script").StartsWith("<t", StringComparison.Ordinal))).Select(q => q.Int("id")).ToArray();
        // The number of the last tutorial quest also sets how far the loop below goes.
        Assert.Equal(11, tutorial.Max());

        // A restart replays a script from its first line with no window open: each opens one itself, and an end
        // script's last step collects the reward, which moves the chain on.
        string[] Lines(int id) => [.. scripts.Where(s => s.Str("type") == "quest" && s.Int("id") == id).OrderBy(s => s.Int("seq")).Select(s => s.Str("script"))];
        // Takes each main quest up to the last tutorial one, so one in between that lost its
        // opening command is still checked and reported.
        foreach (var q in quests.Where(q => q.Int("id") <= tutorial.Max()))
        {
            foreach (var (key, lines) in new[] { ("start_script", Lines(q.Int("start_script"))), ("end_script", Lines(q.Int("end_script"))) })
            {
                if (lines.Length == 0 || !lines[0].StartsWith("<t,open,", StringComparison.Ordinal))
                {
                    problems.Add($"main quest {q.Int("id")}: {key} must begin with an open step");
                }
            }

            // The pattern fails on an empty script too. As the first line must be an open step and
            // the last one the reward, an end script needs at least two lines.
            if (Lines(q.Int("end_script")) is not [.., var last] || !last.StartsWith("<t,click,reward>", StringComparison.Ordinal))
            {
                problems.Add($"main quest {q.Int("id")}: end script must end with the reward");
            }
        }

        // Each of these menus must be opened by a line in the start script of some main quest.
        foreach (var menu in new[] { "tavern", "hero", "inventory", "heroine", "pvp" })
        {
            Assert.Contains(quests, q => scripts.Any(s => s.Str("type") == "quest" && s.Int("id") == q.Int("start_script") && s.Str("script").StartsWith($"<t,open,{menu}>", StringComparison.Ordinal)));
        }

        Assert.Empty(problems);
    }

    /// <summary>
    /// Runs the reward texts of attendance, shops, labyrinth, leagues and war through
    /// RewardNamesRealThings, and checks the ids these tables share with the mail, monster and
    /// shrine data.
    /// </summary>
    [Fact]
    public void AttendanceShopsLabyrinthAndWarNameRealRewards()
    {
        var problems = new List<string>();
        // Adds to the problems list instead of asserting, so that one run shows the bad rewards of
        // these tables together.
        void Check(string where, string reward)
        {
            if (!RewardNamesRealThings(reward))
            {
                problems.Add($"{where}: reward '{reward}'");
            }
        }

        var attend = Rows("attend", "attend").ToDictionary(a => a.Int("id"));
        Assert.True(attend.ContainsKey(TableFiles.Model("attend").GetProperty("attend_const").Int("start_attend_id")));
        var mails = Rules("mails").GetProperty("mails");
        foreach (var a in attend.Values)
        {
            Check($"attend {a.Int("id")}", a.Str("reward"));
            // A next_attend_id of 0 ends the series; another value must be a known row.
            Assert.True(a.Int("next_attend_id") == 0 || attend.ContainsKey(a.Int("next_attend_id")));
            Assert.True(mails.TryGetProperty(a.Int("mail_content_id").ToString(System.Globalization.CultureInfo.InvariantCulture), out _));
        }

        Assert.All(Rows("market", "mileage_product"), m => Assert.True(mails.TryGetProperty(m.Int("reward_mail").ToString(System.Globalization.CultureInfo.InvariantCulture), out _)));
        foreach (var p in Rows("shop", "shop_product"))
        {
            Check($"shop product {p.Int("id")}", p.Str("reward_item"));
            // A good is paid for in the currency of its own shop, so the two fields must be equal.
            if (p.Str("shop_type") is not ("honor" or "green_stone") || p.Str("cost_type") != p.Str("shop_type"))
            {
                problems.Add($"shop product {p.Int("id")}: shop and cost type");
            }
        }

        var floors = Rows("labyrinth", "labyrinth");
        // Floors must stand in the file in order from 1 without a gap.
        Assert.Equal(Enumerable.Range(1, floors.Length), floors.Select(f => f.Int("floor")));
        var monsterImages = ListTable("monster").Select(m => m.Str("image")).ToHashSet();
        foreach (var f in floors)
        {
            Check($"labyrinth floor {f.Int("floor")}", f.Str("reward"));
            Assert.InRange(f.Int("length"), 1, 10);
            // A floor shows the picture of a monster, so its image must occur in the monster
            // table.
            Assert.Contains(f.Str("image"), monsterImages);
        }

        foreach (var l in Rows("arena", "league").Concat(Rows("war", "league")))
        {
            // Arena and war leagues go through the same loop, so a key that a row lacks is skipped
            // and not reported.
            foreach (var key in new[] { "win_reward", "season_reward1", "season_reward2" })
            {
                if (l.TryGetProperty(key, out var v))
                {
                    Check($"league {l.Str("name")}", v.GetString() ?? "");
                }
            }
        }

        foreach (var c in Rows("war", "cell"))
        {
            Check($"war cell {c.Int("id")}", c.Str("reward"));
        }

        Check("link reward", TableFiles.Model("player").GetProperty("const").Str("link_reward"));
        var warConst = TableFiles.Model("war").GetProperty("const");
        // The position check below reads a cell as two decimal digits, which only works on a map
        // of ten by ten.
        Assert.Equal((10, 10), (warConst.Int("size_x"), warConst.Int("size_y")));
        var cellTypes = Rows("war", "cell").Select(c => c.Int("id")).ToHashSet();
        foreach (var p in Rules("war").GetProperty("special_cells").EnumerateObject())
        {
            var pos = int.Parse(p.Name, System.Globalization.CultureInfo.InvariantCulture);
            // The tens digit is pos / 10 and the ones digit pos % 10, and they may differ by at
            // most 2, so the usable cells form a band along the diagonal: 35 passes, 36 does not.
            if (pos <= 0 || pos > 99 || Math.Abs((pos % 10) - (pos / 10)) > 2 || !cellTypes.Contains(p.Value.GetInt32()))
            {
                problems.Add($"war special cell {p.Name}: off the map or of no cell type");
            }
        }

        var monsters = ListTable("monster").Select(m => m.Int("id")).ToHashSet();
        var labRules = Rules("labyrinth").GetProperty("floors").EnumerateArray().ToArray();
        // The rules must list the same floors in the same order as the table.
        Assert.Equal(floors.Select(f => f.Int("floor")), labRules.Select(r => r.Int("floor")));
        Assert.All(labRules, r => Assert.All(r.GetProperty("monsters").EnumerateArray().Append(r.GetProperty("boss")), m => Assert.Contains(m.GetInt32(), monsters)));
        foreach (var row in Rules("labyrinth").GetProperty("season_rewards").EnumerateArray())
        {
            // Season rewards may hold several entries, and Reward accepts just one, so the list is
            // split first.
            foreach (var reward in row.Str("reward").Split(','))
            {
                Check($"labyrinth season reward {row.Int("floor")}", reward);
            }
        }

        var shrines = Rows("dungeon", "shrine").Select(s => s.Int("id")).ToHashSet();
        Assert.All(Rules("labyrinth").GetProperty("shrines").EnumerateArray(), s => Assert.Contains(s.GetInt32(), shrines));
        Assert.Empty(problems);
    }

    /// <summary>
    /// Looks one way only: a key that the rows need must be listed, but the list may hold more.
    /// </summary>
    [Fact]
    public void EveryPictureKeyIsListedForTheArt()
    {
        // Empty lines and lines that start with # are skipped, and the key is what stands before
        // the first tab.
        var listed = File.ReadAllLines(Path.Combine(ArtDir, "KEYS-tables.txt")).Where(l => l.Length > 0 && l[0] != '#').Select(l => l.Split('\t')[0]).ToHashSet();
        Assert.Empty(PictureKeys().Distinct().Except(listed).Order());
    }

    [Fact]
    public void EveryPictureKeyExists()
    {
        var pictures = Directory.EnumerateFiles(ArtDir, "*.svg", SearchOption.AllDirectories);
        // Brings file paths into the form of the keys: relative to the assets folder, with forward
        // slashes and without the four characters of ".svg", as in art/hero/h_096. The comparison
        // is case-sensitive whatever the file system does.
        var present = pictures.Select(f => Path.GetRelativePath(Path.Combine(Root, "assets"), f).Replace('\\', '/')[..^4]).ToHashSet();
        Assert.Empty(PictureKeys().Distinct().Where(k => !present.Contains(k)).Order());
    }

    /// <summary>
    /// Builds the picture keys from the rows, with the number formats the file names use. It yields
    /// repeats, since rows can share a picture, and the callers remove them.
    /// </summary>
    private static IEnumerable<string> PictureKeys()
    {
        foreach (var h in Rows("hero", "hero"))
        {
            yield return "art/hero/" + h.Str("image");
        }

        foreach (var f in HeroineAndLeagueFaces)
        {
            yield return "art/hero/" + f;
        }

        foreach (var h in Rows("heroine", "heroine"))
        {
            // Four digits: heroine 3 gives heroine_0003.
            yield return $"art/HeroinePrefab/heroine_{h.Int("id"):0000}";
            foreach (var icon in new[] { h.Int("treasure_icon"), h.Int("elite_treasure_icon") })
            {
                yield return $"art/treasure/treasure_base_{icon:0000}";
                yield return $"art/treasure/treasure_{icon:0000}";
            }
        }

        for (var g = 1; g <= 5; g++)
        {
            yield return $"art/treasure/base_{g}";
        }

        foreach (var g in Rows("heroine", "gift"))
        {
            yield return $"art/treasure/boutique_{g.Int("icon"):00}";
        }

        foreach (var s in ListTable("skill"))
        {
            yield return "art/skillicon/" + s.Str("icon");
        }

        foreach (var e in Rows("equipment", "equipment"))
        {
            yield return "art/item/" + e.Str("icon");
            // Each icon also needs the 0001 picture of its series. The cut of four characters
            // relies on the icon form that the equipment test demands.
            yield return "art/item/" + e.Str("icon")[..^4] + "0001";
            // One picture per part, such as weapon_0000.
            yield return "art/item/" + e.Str("part").ToLowerInvariant() + "_0000";
        }

        foreach (var m in ListTable("monster"))
        {
            yield return "art/Monster/" + m.Str("image");
        }

        foreach (var f in Rows("labyrinth", "labyrinth"))
        {
            yield return "art/Monster/" + f.Str("image");
        }

        // Adds background 6 by hand: it belongs to the labyrinth, and the dungeon test keeps
        // dungeon rows from using it.
        foreach (var image in Rows("dungeon", "dungeon").Select(d => d.Int("image")).Append(6).Distinct())
        {
            yield return $"art/DungeonBG/dungeon_{image:00}";
        }

        foreach (var p in Rows("market", "market_product").Concat(Rows("market", "mileage_product")))
        {
            yield return "art/ui/" + p.Str("icon_image");
        }

        foreach (var c in Rows("war", "cell"))
        {
            yield return "art/ui_war/" + c.Str("image");
        }
    }

    /// <summary>
    /// Takes a single reward: Reward checks its form, and the switch decides by letter whether the
    /// id means something.
    /// </summary>
    private static bool RewardNamesRealThings(string text)
    {
        if (Reward(text) is not { } r)
        {
            return false;
        }

        // H and p need a hero, E an item, and h one of three fixed ids. For the other letters the
        // id has no meaning and must be 0, so g0*500 passes and g3*500 does not.
        return r.Kind switch
        {
            'H' or 'p' => Rows("hero", "hero").Any(h => h.Int("id") == r.Id),
            'E' => Rows("equipment", "equipment").Any(e => e.Int("id") == r.Id),
            'h' => r.Id is 4 or 5 or 45,
            _ => r.Id == 0,
        };
    }

    /// <summary>
    /// One mission above 0 is enough to count as elite, so a half-filled row lands among the elite
    /// dungeons, where the missing missions are reported.
    /// </summary>
    private static bool IsElite(JsonElement d) => Enumerable.Range(1, 3).Any(k => d.Int("mission" + k) > 0);

    /// <summary>
    /// Shared by arena and war. Ids must run from 1 without gaps, and scores must start at 0 and
    /// rise strictly with the id.
    /// </summary>
    private static void AssertLeagueOrder(JsonElement[] leagues)
    {
        var ids = leagues.Select(l => l.Int("id")).Order().ToArray();
        Assert.Equal(Enumerable.Range(1, ids.Length), ids);
        var byId = leagues.OrderBy(l => l.Int("id")).Select(l => l.Int("score")).ToArray();
        // Zip pairs each score with the next one: 0, 100, 300 gives (0, 100) and (100, 300). Equal
        // neighbours fail.
        Assert.True(byId.Zip(byId.Skip(1)).All(p => p.First < p.Second), "a higher league needs a higher score");
        Assert.Equal(0, byId[0]);

        // A league held by rank shows "max_rank ~ min_rank": the best place is max_rank.
        Assert.All(leagues, l => Assert.True((l.Int("min_rank") == 0 && l.Int("max_rank") == 0) || l.Int("min_rank") >= l.Int("max_rank") && l.Int("max_rank") >= 1,
            $"league {l.Str("name")}: ranks"));
    }

    /// <summary>
    /// Checks a level curve given in file order, for example 100, 300, 600, -1: totals above zero
    /// that rise strictly, closed by one negative value for the top level.
    /// </summary>
    private static void AssertCumulative(int[] values, string what)
    {
        Assert.True(values[^1] < 0, $"{what}: the top row is negative");
        var body = values[..^1];
        Assert.True(body.All(v => v > 0) && body.Zip(body.Skip(1)).All(p => p.First < p.Second), $"{what}: cumulative and rising");
    }

    /// <summary>
    /// The letters are those of the shape list. For i and l a number written with a point is
    /// refused, so 1.0 fails, while f takes whole numbers as well. An unknown letter gives false
    /// and shows up as a problem.
    /// </summary>
    private static bool HasKind(JsonElement v, char kind) => kind switch
    {
        'i' => v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out _) && !v.GetRawText().Contains('.', StringComparison.Ordinal),
        'l' => v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out _) && !v.GetRawText().Contains('.', StringComparison.Ordinal),
        'f' => v.ValueKind == JsonValueKind.Number,
        's' => v.ValueKind == JsonValueKind.String,
        _ => false,
    };

    /// <summary>
    /// Visits the properties of a JSON tree depth first, a parent before its children. Array items
    /// are not visited themselves but are searched, and their index goes into the path, as in
    /// list[0].
    /// </summary>
    private static void Walk(JsonElement e, string path, Action<string, string, JsonElement> visit)
    {
        if (e.ValueKind == JsonValueKind.Object)
        {
            foreach (var p in e.EnumerateObject())
            {
                visit(path, p.Name, p.Value);
                Walk(p.Value, path + "." + p.Name, visit);
            }
        }
        else if (e.ValueKind == JsonValueKind.Array)
        {
            var i = 0;
            foreach (var item in e.EnumerateArray())
            {
                Walk(item, $"{path}[{i++}]", visit);
            }
        }
    }
}
